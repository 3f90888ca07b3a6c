namespace Morvaine.Playtest;

/// <summary>How far a monkey got, where it has been, and what stopped it, if anything did.</summary>
public sealed record MonkeyResult(
    int Actions, IReadOnlySet<Scenes> Scenes, IReadOnlySet<Menus> Menus, Exception? Fault, string LastActions);
