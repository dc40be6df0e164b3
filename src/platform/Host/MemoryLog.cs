/*
 * Collects log messages in one list in call order; a prefix marks warnings and errors, while
 * information stays bare.
 */
namespace Veldrun.Platform;

public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add(message);

    public void Warning(string message) => Lines.Add("warning: " + message);

    public void Error(string message) => Lines.Add("error: " + message);
}
