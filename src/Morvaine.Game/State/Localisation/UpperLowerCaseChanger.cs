namespace Zor.TextLocalization;

/// <summary>Pairs a source label with a result label. It has no behaviour of its own.</summary>
public sealed class UpperLowerCaseChanger(IText textSource, IText textResult) : Component
{
    public IText textSource { get; } = textSource;

    public IText textResult { get; } = textResult;
}
