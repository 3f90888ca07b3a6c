namespace Morvaine.Protocol;

public static class PlainFileName
{
    private const int MaxLength = 100;

    /// <summary>Whether a name from outside, joined to a folder, can only mean a visible file directly in that folder.</summary>
    public static bool IsValid(string name) =>
        name.Length is > 0 and <= MaxLength
        && char.IsLetterOrDigit(name[0])
        && char.IsLetterOrDigit(name[^1])
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '-' or '_' or ' ');
}
