/*
 * Takes messages at three levels, so callers needn't know where they go.
 */
namespace Veldrun.Platform;

public interface ILog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
