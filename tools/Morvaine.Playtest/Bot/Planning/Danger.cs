namespace Morvaine.Playtest;

/// <summary>A place that kills: always, or in a rhythm.</summary>
internal readonly record struct Danger(Area Area, Rhythm? Rhythm = null);
