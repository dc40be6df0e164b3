namespace Veldrun.Platform;

/// <summary>The Android side of the game. A failure over there is thrown as a <see cref="HostException"/>.</summary>
public interface IAndroidHost
{
    /// <summary>The activity that a static field of the host's player class holds, or none.</summary>
    IHostActivity? GetActivity(string fieldName);
}
