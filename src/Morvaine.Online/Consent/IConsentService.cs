namespace Morvaine.Online;

/// <summary>Asks for the consent that advertisements need in some countries. Each callback gets an error, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> updated);

    void ShowFormIfRequired(Action<string?> dismissed);

    void LoadForm(Action<string?> loaded);

    /// <summary>Lets the player change their answer.</summary>
    void ShowPrivacyOptions(Action<string?> dismissed);

    /// <summary>Forgets the answer.</summary>
    void Reset();
}
