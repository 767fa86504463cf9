/*
 * Hands DesktopApp.Run to the command line and returns its exit code.
 */
namespace Lagoon.Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Build(DesktopApp.Run).Parse(args).Invoke();
}
