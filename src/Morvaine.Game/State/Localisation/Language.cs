using System.Collections.Immutable;

namespace Zor.TextLocalization;

/// <summary>One language's table. The same index holds the same text in every language.</summary>
public sealed record Language(ImmutableArray<string> TEXTS);
