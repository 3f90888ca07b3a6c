using System.Collections.Immutable;

namespace Morvaine.Game;

/// <summary>The first three of a season, with their distances as they are shown.</summary>
public sealed record Winners(ImmutableArray<string> NAMES, ImmutableArray<string> SCORES);
