/*
 * Shows a single banner through AdStage and raises its events from another thread. Load must come
 * before Show. Hide removes the node but keeps the load, so Show can build it again, while Destroy
 * drops both.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

internal sealed class HouseBackfillBanner(string unit, BannerLook look) : IBackfillBanner
{
    private Node? showing;
    private bool isLoaded;

    public string Response => House.Network;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public event Action<double, string>? Paid;

    public void Load()
    {
        // Set at once, so Show works even before Loaded is raised.
        isLoaded = HouseBackfill.CanFill(unit);
        House.SoonFromAnotherThread(isLoaded ? () => Loaded?.Invoke() : () => LoadFailed?.Invoke(House.NoFill));
    }

    public void Show()
    {
        if (!isLoaded || showing is not null || HouseBackfill.Faults.HasFlag(AdFaults.Show))
            return;
        showing = AdStage.Instance.ShowBanner(look, () => House.SoonFromAnotherThread(() => Clicked?.Invoke()));
        // Paid is raised for each showing, so hiding and showing again reports it twice.
        House.SoonFromAnotherThread(() => Paid?.Invoke(0, House.Currency));
    }

    public void Hide()
    {
        showing?.Destroy();
        showing = null;
    }

    public void Destroy()
    {
        Hide();
        isLoaded = false;
    }
}
