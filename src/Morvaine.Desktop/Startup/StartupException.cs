namespace Morvaine.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the one line that they see.</summary>
public sealed class StartupException(string message) : Exception(message);
