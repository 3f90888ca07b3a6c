namespace Morvaine.Online;

/// <summary>The second source of advertisements. It and all that it hands out call back on other threads.</summary>
public interface IBackfill
{
    bool PausesAppInBackground { get; set; }

    /// <summary>Null leaves it unspecified.</summary>
    bool? IsForChildren { get; set; }

    void Start(Action started);

    /// <param name="width">Null spans the screen.</param>
    IBackfillBanner CreateBanner(string unit, float? width, BannerPlace place);

    /// <param name="answer">Gets the advertisement, or else an error.</param>
    void LoadInterstitial(string unit, Action<IBackfillCard?, string?> answer);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unit, Action<IBackfillCard?, string?> answer);
}
