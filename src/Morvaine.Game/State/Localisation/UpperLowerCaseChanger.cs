namespace Zor.TextLocalization;

/// <summary>Pairs two labels. It does nothing with them yet.</summary>
public sealed class UpperLowerCaseChanger(IText textSource, IText textResult) : Component
{
    public IText TextSource => textSource;

    public IText TextResult => textResult;
}
