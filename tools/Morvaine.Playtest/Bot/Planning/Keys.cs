namespace Morvaine.Playtest;

/// <summary>The keys of one step. The heading is -1, 0 or 1.</summary>
internal readonly record struct Keys(int Heading, bool Jumps = false);
