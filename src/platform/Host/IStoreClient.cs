namespace Veldrun.Platform;

/// <summary>The desktop store's record of achievements.</summary>
public interface IStoreClient
{
    void UnlockAchievement(string identifier);
}
