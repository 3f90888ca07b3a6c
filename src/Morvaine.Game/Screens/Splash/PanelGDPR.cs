/*
 * Decides at start whether the player must see the consent texts. Off Android it goes on at once;
 * on Android it first asks a geolocation service for the country. A listed place hides the splash
 * picture and shows the texts, which stay until AcceptAndContinue is called. The other paths, a
 * failed lookup among them, call that method themselves.
 */
using System.Text.Json;

namespace Morvaine.Game;

/// <summary>Shows the terms and the privacy policy at the start, on Android, where the law asks for it.</summary>
public sealed class PanelGDPR : Component
{
    /// <summary>
    /// Tells the analytics event how the check ended: empty off Android or after the texts,
    /// otherwise the suffix set in GetCountryCode.
    /// </summary>
    private string eventExtention = "";

    public required Node splashScreen { get; init; }

    public required Node GDPRScreen { get; init; }

    public required Label TextDescription { get; init; }

    public required Label TextAccept { get; init; }

    public bool isTREnable { get; init; }

    public void SetGDPRScreen() => Run(GetCountryCode());

    public void AcceptAndContinue(bool isComplete)
    {
        DefaultDataControl.Instance.SetGDPRScreenShowed(true);
        GDPRScreen.Active = false;

        // The splash's timer stands still while its picture is hidden, so it must come back for the game to go on.
        splashScreen.Active = true;
        FirebaseEvents.Instance.GDPRComplete(isComplete, eventExtention);
        if (!DefaultDataControl.Instance.IsFirstSettingsShowed)
            SceneManagerExtensions.LoadScene(Scenes.FIRST_SETTINGS);
    }

    public void HideSplashScreen() => splashScreen.Active = false;

    public void SetTexts()
    {
        var (texts, links) = (ConsentTexts.For(Device.Facts.Language), Settings.Get<LinkSettings>());
        TextAccept.Text = texts.Button;
        TextDescription.Text = texts.Description(links.Terms, links.Privacy);
        GDPRScreen.Active = true;
    }

    protected override void OnStarted()
    {
        if (Device.Facts.IsAndroid)
            SetGDPRScreen();
        else
            AcceptAndContinue(true);
    }

    /// <summary>
    /// Gives null for a failed request as well as for text that is not valid JSON, so the caller
    /// has one failure case.
    /// </summary>
    private static IPInfo? Read(WebResult reply)
    {
        try
        {
            return reply.IsSuccess ? JsonSerializer.Deserialize<IPInfo>(reply.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> GetCountryCode()
    {
        var request = Web.GetAsync(Settings.Get<LinkSettings>().Geolocation);
        // Result is read once the task has ended, because reading it earlier would block the game.
        yield return Wait.Until(() => request.IsCompleted);
        // A reply without a country counts as a failure too.
        if (Read(request.Result) is not { country: { } country } info)
        {
            eventExtention = "_IP_ERROR";
            AcceptAndContinue(false);
            yield break;
        }

        Log.Info("COUNTRY: " + country);
        // Unless isTREnable is set, Turkey is looked up in the list as "TR_EX" instead of "TR".
        if (country == "TR" && !isTREnable)
            country = "TR_EX";
        if (GDPRConstants.COUNTRY_CODES.Contains(country) || (country == "US" && info.region == "California"))
        {
            Log.Info("GDPR: I am IN ip block");
            HideSplashScreen();
            SetTexts();
        }
        else
        {
            eventExtention = "_OUT_IP";
            Log.Info("GDPR: I am OUT ip block");
            AcceptAndContinue(true);
        }
    }
}
