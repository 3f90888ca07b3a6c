namespace Morvaine.Game;

/// <summary>The overlays that explain a mode before its first play.</summary>
public sealed class PanelHelpScreen : Sole<PanelHelpScreen>
{
    /// <summary>In the order of <see cref="HelpScreenTypes"/>.</summary>
    public required IReadOnlyList<Node> helpScreens { get; init; }

    public void ShowHelpScreen(HelpScreenTypes type) => Show(type, true);

    public void HideHelpScreen(HelpScreenTypes type) => Show(type, false);

    private void Show(HelpScreenTypes type, bool isShow) => helpScreens[(int)type].Get<Animator>().SetFlag("IsShow", isShow);
}
