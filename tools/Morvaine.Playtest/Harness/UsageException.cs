namespace Morvaine.Playtest;

/// <summary>The command line asks for something that the verb does not offer.</summary>
public sealed class UsageException(string message) : Exception(message);
