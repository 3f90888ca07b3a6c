/*
 * Describes one backfill banner, whose loading, clicks and payments are reported through events
 * rather than return values.
 */
namespace Morvaine.Online;

public interface IBackfillBanner
{
    string Response { get; }

    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Clicked;

    /// <summary>With the amount and its currency.</summary>
    event Action<double, string>? Paid;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
