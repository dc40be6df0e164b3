namespace Veldrun.Platform;

public static class HostMessages
{
    /// <summary>Hands an answer of the host to the root object of that name, if there is one.</summary>
    public static void Deliver(this Engine engine, string objectName, string method, string text)
    {
        engine.MakeCurrent();
        engine.Tree.FindRoot(objectName)?.Find<IHostMessageReceiver>()?.Receive(method, text);
    }
}
