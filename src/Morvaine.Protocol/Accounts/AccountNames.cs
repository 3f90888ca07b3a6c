namespace Morvaine.Protocol;

/// <summary>
/// The rule for a player's display name, which the server holds every name to and the game its own record: one line of at
/// most <see cref="AccountLimits.MaxNameLength"/> characters that reads as it is written (<see cref="ShownText"/>).
/// </summary>
public static class AccountNames
{
    public static bool IsName(string name) => name.Length <= AccountLimits.MaxNameLength && ShownText.IsName(name);

    /// <summary>
    /// A name that the version before the rule took, such as one with a zero-width space or a direction mark in it, as it
    /// showed: without the characters that hid. A name is returned as it is; one of which nothing showed becomes empty, which
    /// is a name still to be chosen.
    /// </summary>
    public static string Clean(string name)
    {
        if (IsName(name))
            return name;
        string shown = ShownText.WithoutHidden(name);
        return IsName(shown) ? shown : "";
    }
}
