namespace Veldrun.Platform;

/// <summary>A single behaviour that outlives scene changes. A second copy removes itself before it is created.</summary>
public abstract class KeptSingleton<T> : Singleton<T> where T : KeptSingleton<T>
{
    /// <summary>The only callback that a second copy gets.</summary>
    protected virtual void OnSecondCopy() { }

    private protected override void OnAttach()
    {
        if (instance != null)
        {
            OnSecondCopy();
            Remove();
            return;
        }

        base.OnAttach();
        Object.KeepAcrossScenes();
    }
}
