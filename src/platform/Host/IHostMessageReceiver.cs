namespace Veldrun.Platform;

/// <summary>A behaviour that takes the host's answers by method name.</summary>
public interface IHostMessageReceiver
{
    void Receive(string method, string text);
}
