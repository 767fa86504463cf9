/*
 * Passes DesktopApp.Run and the arguments to CommandLine.Run, whose result is the exit code.
 */
namespace Lagoon.Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(DesktopApp.Run, args);
}
