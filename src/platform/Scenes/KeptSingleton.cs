namespace Veldrun.Platform;

/// <summary>A single behaviour that outlives scene changes. A second copy removes itself before it is created.</summary>
public abstract class KeptSingleton<T> : Singleton<T> where T : KeptSingleton<T>
{
    private protected override void OnAttach()
    {
        if (instance != null)
        {
            Remove();
            return;
        }

        base.OnAttach();
        Object.KeepAcrossScenes();
    }
}
