namespace Morvaine.Playtest;

/// <summary>Named before it is performed, so that the one that throws is on record.</summary>
public sealed record MonkeyAction(string Name, Action Perform);
