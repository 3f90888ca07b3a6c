/*
 * Shows the mediation's banner through AdStage. Create must come first, and Show also needs
 * IsLoaded. Hide removes the node but keeps look and load for another Show; Destroy clears all
 * three.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

internal sealed class HouseMediatedBanner() : HouseMediatedFormat("BANNER"), IMediatedBanner
{
    private BannerLook? look;
    private Node? showing;

    public event Action<string, AdInfo>? Clicked;

    /// <summary>
    /// A second Create changes nothing until Destroy: the first place stands.
    /// </summary>
    public void Create(string unit, BannerPlace place) => look ??= new BannerLook(place);

    /// <summary>
    /// Ignored before Create. A banner already up keeps its colour; the next Show uses the new one.
    /// </summary>
    public void SetBackground(string unit, Colour colour) => look = look is null ? null : look with { Background = colour };

    // The house keeps no reports by spot.
    public void SetPlacement(string unit, string name)
    {
    }

    public override void Show(string unit)
    {
        if (look is null || !IsLoaded || showing is not null || Faults.HasFlag(AdFaults.Show))
            return;
        showing = AdStage.Instance.ShowBanner(look, () => Clicked?.Invoke(unit, InfoOf(unit)));
        Pay(unit);
    }

    public void Hide(string unit)
    {
        showing?.Destroy();
        showing = null;
    }

    public void Destroy(string unit)
    {
        Hide(unit);
        (look, IsLoaded) = (null, false);
    }
}
