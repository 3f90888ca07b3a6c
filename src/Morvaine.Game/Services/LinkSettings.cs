using Morvaine.Protocol;

namespace Morvaine.Game;

/// <summary>
/// Every outside address that the game opens or asks. One that is set as a bare path belongs to our own server, as all do by
/// default, and reads back as a full address.
/// </summary>
public sealed class LinkSettings
{
    public string Store { get => Resolve(field); set; } = Routes.Pages + "/store";

    /// <summary>The game's page in the other platform's store.</summary>
    public string OtherStore { get => Resolve(field); set; } = Routes.Pages + "/store";

    /// <summary>The short link that goes with a shared picture.</summary>
    public string Share { get => Resolve(field); set; } = Routes.Pages + "/share";

    public string Privacy { get => Resolve(field); set; } = Routes.Pages + "/privacy";

    public string Terms { get => Resolve(field); set; } = Routes.Pages + "/terms";

    /// <summary>Where feedback goes while there is no <see cref="SupportMail"/>.</summary>
    public string Support { get => Resolve(field); set; } = Routes.Pages + "/support";

    /// <summary>A mail address, or empty.</summary>
    public string SupportMail { get; set; } = "";

    public string Facebook { get => Resolve(field); set; } = Routes.Pages + "/social";

    public string Instagram { get => Resolve(field); set; } = Routes.Pages + "/social";

    public string Twitter { get => Resolve(field); set; } = Routes.Pages + "/social";

    public string Discord { get => Resolve(field); set; } = Routes.Pages + "/social";

    /// <summary>The same page in the network's own app, as are the next two.</summary>
    public string FacebookApp { get; set; } = "fb://page/0";

    public string InstagramApp { get; set; } = "instagram://user?username=";

    public string TwitterApp { get; set; } = "twitter://user?screen_name=";

    /// <summary>Answers a JSON object with "country" and "region".</summary>
    public string Geolocation { get => Resolve(field); set; } = Routes.Country;

    /// <summary>The host of the cross-promotion list and clips.</summary>
    public string PromoHost { get => Resolve(field); set; } = "/";

    /// <summary>Where a link in a phone store's own scheme leads here: to <see cref="Store"/>, with the link's query.</summary>
    public string StorePageOf(string storeLink) => new UriBuilder(Store) { Query = new Uri(storeLink).Query }.Uri.AbsoluteUri;

    private static string Resolve(string link) =>
        link.Contains(':') ? link : new Uri(Settings.Get<ServerSettings>().Address, link).AbsoluteUri;
}
