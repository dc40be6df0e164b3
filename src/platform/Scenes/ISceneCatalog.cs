namespace Veldrun.Platform;

/// <summary>The scenes of a game, by index.</summary>
public interface ISceneCatalog
{
    int Count { get; }

    string NameOf(int index);

    /// <summary>Places the objects of a scene. Their creation callbacks run afterwards, in the order of placing.</summary>
    void Build(int index);
}
