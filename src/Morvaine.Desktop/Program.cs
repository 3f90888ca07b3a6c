/*
 * Starts the game and turns the outcome into an exit code: 0 after play or help, 2 when a
 * StartupException says why the game cannot start. Main parses the command line, and Play runs the
 * game until it quits.
 */
using System.Runtime.InteropServices;
using Morvaine.Content;

namespace Morvaine.Desktop;

internal static class Program
{
    private const int CannotStart = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else
                Play(commandLine);
            return 0;
        }
        catch (StartupException error)
        {
            string line = error.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(line);
            if (error.IsShownInWindow)
                Window.ShowRefusal(line);
            return CannotStart;
        }
    }

    private static void Play(CommandLine commandLine)
    {
        using var game = new WindowedGame(new MorvaineGame(), commandLine);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        game.Run();

        // A signal ends the game as the window's close button does, with everything saved. A second one is not held up.
        void Quit(PosixSignalContext signal)
        {
            // The first signal finds no request, so Cancel is true and the process lives on to
            // quit in order. The second finds one and gets the system's default, which ends the
            // process.
            signal.Cancel = !game.Runtime.IsQuitRequested;
            game.Runtime.IsQuitRequested = true;
        }
    }
}
