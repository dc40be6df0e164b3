/*
 * Prints each message as a line on standard error, with warnings and errors prefixed and passed
 * through Info.
 */
namespace Veldrun.Desktop;

/// <summary>Writes the log to standard error.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string message) => Console.Error.WriteLine(message);

    public void Warning(string message) => Info("warning: " + message);

    public void Error(string message) => Info("error: " + message);
}
