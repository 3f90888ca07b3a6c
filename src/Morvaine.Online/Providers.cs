/*
 * Hands out one set of services per game. Each getter builds its default on first use and keeps
 * it, and a setter replaces it for later callers only, so put a substitute in before anyone takes
 * the default. The local analytics, attribution, social and audience services share the one Events
 * file, and with it its queue and lock.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Who serves each outside service in this game. Each is made when first asked for, unless another was put in.</summary>
public sealed class Providers
{
    private static readonly PerGame<Providers> OfGame = new(() => new());

    public static Providers Current => OfGame.Value;

    public EventFile Events => field ??= new EventFile(Settings.Get<EventFileSettings>().MaxBytes);

    public IAnalytics Analytics
    {
        // The switch is read once, when the default is made, so changing it later does not affect
        // that object.
        get => field ??= new LocalAnalytics(Events, isAvailable: !Settings.Get<EventFileSettings>().FailsToStart);
        set;
    }

    public IAttribution Attribution { get => field ??= new LocalAttribution(Events); set; }

    public ISocialNetwork Social { get => field ??= new LocalSocialNetwork(Events); set; }

    public IAudienceNetwork Audience { get => field ??= new LocalAudienceNetwork(Events); set; }

    public IConsentService Consent { get => field ??= new LocalConsent(); set; }

    public IMediation Mediation { get => field ??= new HouseMediation(); set; }

    public IBackfill Backfill { get => field ??= new HouseBackfill(); set; }

    public IHeaderBidding Bidding { get => field ??= new HouseBidding(); set; }

    public IAudioAds AudioAds { get => field ??= new HouseAudioAds(); set; }
}
