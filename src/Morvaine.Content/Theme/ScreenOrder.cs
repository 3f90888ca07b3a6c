namespace Morvaine.Content;

/// <summary>Which screen lies in front of which. Among equals, the one activated last does.</summary>
public static class ScreenOrder
{
    public const int Hud = 10;
    public const int Menu = 20;
    public const int Page = 30;
    public const int Dialog = 40;

    /// <summary>What stands beside a dialog and above its dimming.</summary>
    public const int Aside = 50;
    public const int Popup = 60;
    public const int Flash = 70;

    /// <summary>What the platform shows over the game: advertisements and the share sheet.</summary>
    public const int System = 1000;
}
