namespace Morvaine.Playtest;

/// <summary>How far to keep from danger, in units and in seconds; and how much of an edge to leave unused.</summary>
internal readonly record struct Caution(float Distance, float Seconds, float Edge);
