/*
 * Passes the arguments to LaunchOptions.Parse and returns its exit code.
 */
namespace Veldrun.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args) => LaunchOptions.Parse(args, DesktopGame.Run);
}
