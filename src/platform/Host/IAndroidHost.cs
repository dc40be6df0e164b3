namespace Veldrun.Platform;

/// <summary>The Android side of the game. A failure over there is thrown as a <see cref="HostException"/>.</summary>
public interface IAndroidHost
{
    /// <summary>The activity that a static field of the host's player class holds, or none.</summary>
    IHostActivity? GetActivity(string fieldName);
}

public interface IHostActivity
{
    void Call(string method, params string[] arguments);
}

/// <summary>A behaviour that takes the host's answers by method name.</summary>
public interface IHostMessageReceiver
{
    void Receive(string method, string text);
}

public sealed class HostException(string message) : Exception(message);

public static class HostMessages
{
    /// <summary>Hands an answer of the host to the root object of that name, if there is one.</summary>
    public static void Deliver(this Engine engine, string objectName, string method, string text)
    {
        engine.MakeCurrent();
        engine.Tree.FindRoot(objectName)?.Find<IHostMessageReceiver>()?.Receive(method, text);
    }
}
