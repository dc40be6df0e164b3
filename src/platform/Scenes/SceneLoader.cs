namespace Veldrun.Platform;

/// <summary>Knows the active scene and changes it.</summary>
public sealed class SceneLoader(Engine engine, ISceneCatalog catalog)
{
    private int? requested;

    public int Count => catalog.Count;
    public int ActiveIndex { get; private set; }
    public string ActiveName => catalog.NameOf(ActiveIndex);

    internal OrthoCamera Camera { get; private set; } = null!;

    /// <summary>Asks for a scene, which replaces the active one when the frame ends.</summary>
    public void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        requested = index;
    }

    /// <summary>Loads a scene between two frames: for the host, at the start.</summary>
    public void LoadNow(int index)
    {
        engine.MakeCurrent();
        Load(index);
        LoadRequested();
    }

    internal void LoadRequested()
    {
        if (requested is not { } index) return;

        requested = null;
        engine.Tree.EndScene(keepMarked: true);
        engine.Scheduler.DropOrphans();
        engine.Singletons.DropRemoved();
        engine.Navigation.Mesh = null;

        ActiveIndex = index;
        Camera = SceneObject.Create<OrthoCamera>("main camera");
        using (engine.Behaviours.Building(joinOuter: false))
        {
            catalog.Build(index);
        }

        engine.Behaviours.StartNewcomers();
    }
}
