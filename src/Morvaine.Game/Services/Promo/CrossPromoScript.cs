/*
 * Shows one promoted game per switch-on, using the lists that CrossPromoController has read.
 * OnEnabled hides everything, takes the next index and starts a routine that fills in the texts,
 * waits for the clip and then plays it. The download button uses the same index, so it opens the
 * store page of the game on show.
 */
namespace Morvaine.Game;

/// <summary>The panel beside the end of a run that shows the next promoted game each time it is switched on.</summary>
public sealed class CrossPromoScript : Singleton<CrossPromoScript>
{
    private const float CheckInterval = 0.1f;

    private int showIndex;

    public required Node Frame { get; init; }

    public required Node Bg { get; init; }

    /// <summary>Drawn only while it has a picture.</summary>
    public required Image rawImage { get; init; }

    public required VideoPlayer videoPlayer { get; init; }

    public required Label nameText { get; init; }

    public required Label buttonPlayText { get; init; }

    public void ButtonDownload()
    {
        // With no controller, no list, an index past its end or an empty package id, no page is
        // opened.
        if (CrossPromoController.instance?.AndroidAppBundleID?.ElementAtOrDefault(showIndex) is { Length: > 0 } packageId)
            Links.Open(Settings.Get<LinkSettings>().StorePageOf("market://details?id=" + Uri.EscapeDataString(packageId)));
        FirebaseEvents.Instance.CrossPromoClicked();
    }

    protected override void OnEnabled()
    {
        // Hidden first, so the panel stays empty when no list has been read yet.
        Frame.Active = Bg.Active = rawImage.Enabled = false;
        if (CrossPromoController.instance is not { Names: { } names, VideoClipLocalURL: { } clips } controller)
            return;

        // The index moves on before it is returned: with three games and a start at 0, the panel
        // shows games 1, 2, 0 and so on.
        showIndex = controller.GetShowIndex();
        Run(PlayVideo(names, clips));
    }

    /// <summary>
    /// Ends a wait for a clip that is still being prepared, which has no time limit of its own.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    /// <summary>
    /// Chinese needs a second part to choose its script: "zh-Hans-CN" gives the simplified text and
    /// "zh-TW" the traditional one, while a bare "zh" falls to "PLAY".
    /// </summary>
    private static string PlayText(string language) => language.ToLowerInvariant().Split('-') switch
    {
        ["ar", ..] => "لعب",
        ["nl", ..] => "SPELEN",
        ["fr", ..] => "JOUER",
        ["de", ..] => "SPIELEN",
        ["it", ..] => "GIOCA",
        ["ja", ..] => "プレイ",
        ["ko", ..] => "플레이",
        ["pt", ..] => "JOGAR",
        ["ru", ..] => "ИГРАТЬ",
        ["es", ..] => "JUGAR",
        ["th", ..] => "เล่น",
        ["tr", ..] => "OYNA",
        ["zh", "hans" or "cn" or "sg", ..] => "开始",
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "開始",
        _ => "PLAY",
    };

    private IEnumerator<Wait> PlayVideo(IReadOnlyList<string> names, IReadOnlyList<string> clips)
    {
        if (showIndex >= clips.Count)
            yield break;

        Frame.Active = Bg.Active = true;
        nameText.IsPlain = true;
        nameText.Text = names[showIndex];
        buttonPlayText.Text = PlayText(Device.Facts.Language);
        videoPlayer.Path = clips[showIndex];
        videoPlayer.Prepare();

        do
            yield return Wait.Seconds(CheckInterval);
        while (!videoPlayer.IsPrepared);

        // The picture waits for the prepared clip, while the frame and the name are already
        // visible. The showing is reported after this point, so a panel closed earlier is not
        // counted.
        rawImage.Enabled = true;
        videoPlayer.Play(rawImage);
        FirebaseEvents.Instance.CrossPromoShowed();
    }
}
