/*
 * Marks the current tab by label colour and underline. A click glides the pages and marks its tab
 * at once, while a routine begun at start keeps marking the tab that the scroll destination falls
 * on, so pages moved without a click are followed too.
 */
namespace Morvaine.Game;

/// <summary>The shop's three tabs, kept in step with its pages.</summary>
public sealed class PanelShopSelection(IReadOnlyList<Label> tabLabels, IReadOnlyList<Node> underlines, ScrollView pages)
    : Component
{
    private const float scrollChangeValueMin = 0.3f;
    private const float scrollChangeValueMax = 0.9f;
    private const float CheckSeconds = 0.01f;

    public required Colour colorCurrent { get; init; }

    public required Colour colorDefault { get; init; }

    public void SetTabButtons(int targetTabButtonIndex)
    {
        for (var i = 0; i < tabLabels.Count; i++)
        {
            tabLabels[i].Colour = i == targetTabButtonIndex ? colorCurrent : colorDefault;
            underlines[i].Active = i == targetTabButtonIndex;
        }
    }

    public void TabButtonClick(int tabButtonIndex)
    {
        // Spreads the tabs over 0 to 1: with three, index 1 gives 1 / 2 = 0.5, which the routine
        // reads as tab 1.
        pages.GlideTo(tabButtonIndex / (tabLabels.Count - 1f));
        SetTabButtons(tabButtonIndex);
    }

    protected override void OnStarted()
    {
        SetTabButtons(0);
        Run(ScrollPositionControl());
    }

    private IEnumerator<Wait> ScrollPositionControl()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            SetTabButtons(pages.Destination switch { < scrollChangeValueMin => 0, < scrollChangeValueMax => 1, _ => 2 });
        }
    }
}
