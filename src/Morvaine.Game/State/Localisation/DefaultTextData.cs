using System.Collections.Immutable;

namespace Zor.TextLocalization;

/// <summary>The texts as they were written, before translation.</summary>
public sealed record DefaultTextData(ImmutableArray<string> TEXTS);
