/*
 * Works out whether the player must be asked for consent, shows the form and keeps the answer in
 * the preferences. Update must succeed first, because until then Status is Unknown and no form is
 * available. ShowFormIfRequired asks only while no answer is stored, whereas ShowPrivacyOptions
 * asks again. Answers that need no form are posted to the runtime rather than called directly.
 */
using System.Security.Cryptography;
using System.Text;
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Asks once, in a form in the window, and keeps the answer on this machine. Either lets the game go on.</summary>
public sealed class LocalConsent : IConsentService
{
    public const string AnswerKey = "consent.personalisedAds";

    /// <summary>
    /// Null until an Update succeeds. A later Update that fails leaves the earlier result standing.
    /// </summary>
    private bool? isRequired;

    public ConsentStatus Status => isRequired switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required,
    };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool IsFormAvailable => isRequired == true && ConsentStage.InstanceOrNull is { IsAsking: false };

    private string? FormError => IsFormAvailable ? null : "No form is available.";

    public void Update(ConsentRequest request, Action<string?> updated)
    {
        var settings = Settings.Get<ConsentSettings>();
        if (settings.FailsToUpdate)
        {
            Answer(updated, "The consent information cannot be had.");
            return;
        }

        // Being under age rules the question out, even in a listed country. Otherwise DE, which is
        // in the default list, gives true, and US gives true only for a listed test device when
        // the request treats those as European.
        isRequired = !request.IsUnderAge && (settings.Countries.Split(' ', ',').Contains(Device.Facts.Country)
            || (request.TreatsTestDevicesAsEuropean && request.TestDevices.Any(IsThisDevice)));
        Answer(updated, null);
    }

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptions(dismissed);
        else
            Answer(dismissed, null);
    }

    public void LoadForm(Action<string?> loaded) => Answer(loaded, FormError);

    public void ShowPrivacyOptions(Action<string?> dismissed)
    {
        if (FormError is { } error)
        {
            Answer(dismissed, error);
            return;
        }

        ConsentStage.Instance.Ask(isGiven =>
        {
            // A refusal is stored too, as 0. Status looks only for the key, so either answer
            // counts as Obtained.
            Preferences.SetInt(AnswerKey, isGiven ? 1 : 0);
            dismissed(null);
        });
    }

    /// <summary>
    /// Leaves isRequired alone, so Status goes from Obtained back to Required and the form can be
    /// asked for again.
    /// </summary>
    public void Reset() => Preferences.Remove(AnswerKey);

    private static void Answer(Action<string?> callback, string? error) => Runtime.Current.Post(() => callback(error));

    private static bool IsThisDevice(string hash) => hash.Length > 0
        && Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Device.Id)))
            .Equals(hash, StringComparison.OrdinalIgnoreCase);
}
