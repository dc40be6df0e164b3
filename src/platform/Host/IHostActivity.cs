/*
 * Calls host methods by name; nothing is returned, and answers come through HostMessages.Deliver.
 */
namespace Veldrun.Platform;

public interface IHostActivity
{
    void Call(string method, params string[] arguments);
}
