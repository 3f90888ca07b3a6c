/*
 * Shows and hides the notice through its animator's IsShow flag, which IsShowing reads back, so no
 * second state has to be kept in step.
 */
namespace Morvaine.Game;

/// <summary>The notice that playing needs a network.</summary>
public sealed class PanelInternetRequest : Sole<PanelInternetRequest>
{
    public required Node background { get; init; }

    public bool IsShowing => background.Get<Animator>().IsSet("IsShow");

    public void ShowPanelInternetRequest(bool isShow) => background.Get<Animator>().SetFlag("IsShow", isShow);

    public void ButtonClose() => ShowPanelInternetRequest(false);
}
