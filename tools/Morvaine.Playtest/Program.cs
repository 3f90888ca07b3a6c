/*
 * Makes the invariant culture the threads' default, then hands over to the harness, whose result
 * becomes the exit code.
 */
using System.Globalization;

namespace Morvaine.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return Harness.Run(arguments, Console.Out);
    }
}
