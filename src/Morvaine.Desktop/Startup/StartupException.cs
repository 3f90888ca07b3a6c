namespace Morvaine.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the one line that they see.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>
    /// Said in a window as well as on the terminal, for a refusal that a player who started the game from a launcher, with no
    /// terminal to read, can meet: a mistyped option comes only from a terminal.
    /// </summary>
    public bool IsShownInWindow { get; init; }
}
