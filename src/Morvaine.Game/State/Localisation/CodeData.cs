using System.Collections.Immutable;

namespace Zor.TextLocalization;

/// <summary>The codes of the languages that have a table, in the tables' order.</summary>
public sealed record CodeData(ImmutableArray<string> CODES);
