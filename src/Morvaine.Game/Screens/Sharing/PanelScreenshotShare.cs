using SkiaSharp;

namespace Morvaine.Game;

/// <summary>Takes a picture of a new record, shows it and hands it to the share sheet.</summary>
public sealed class PanelScreenshotShare : Sole<PanelScreenshotShare>
{
    private const string filename = "Screenshot.png";
    private const string Hashtags = "\n#halvostudio - #trelkmorvaine\n";
    private const float LoadDelay = 1;

    // The file may still hold an earlier record.
    private string? captureError;

    /// <summary>The whole view. Its animator hears "Captured" once the picture is taken.</summary>
    public required Image background { get; init; }

    public required Image imageScreenshot { get; init; }

    public void TakeScreenshot()
    {
        ShowBackground(true);
        background.Colour = Colour.Clear;
        imageScreenshot.Node.Active = false;
        CaptureScreenshot(ScreenshotCaptured);
    }

    public void ShowBackground(bool isShow)
    {
        StopRoutines();
        background.Node.Get<Animator>().SetFlag("IsShow", isShow);
        PanelDeathNew.Instance.ShowButtonBestScoreShare(true);
        PanelDeathNew.Instance.HideAds(false);
        BackButtonController.Instance.CurrentMenu = isShow ? Menus.SCREENSHOT_SHARE : Menus.DEATH_RUN;
    }

    public void CaptureScreenshot(Action<SKImage?> callback)
    {
        Run(Capture());
        Run(LoadScreenshot(callback));
    }

    /// <summary>The callback gets nothing if there is no picture, and otherwise disposes of it.</summary>
    public void GetScreenshotAsTexture(Action<SKImage?> callback) => Run(LoadScreenshot(callback));

    public string GetFullPath() => DataFolder.PathOf(filename);

    public void ShareScreenshot()
    {
        FirebaseEvents.Instance.BestScoreScreenshotShare();
        ShareSheet.Instance.Open("Trelk Morvaine", Hashtags + AppURL.SMART_URL, GetFullPath());
        ShowBackground(false);
    }

    protected override void OnDestroyed() => SetPicture(null);

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        try
        {
            SafeFile.Write(GetFullPath(), Screen.CapturePng());
            captureError = null;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            captureError = exception.Message;
        }

        background.Node.Get<Animator>().Fire("Captured");
    }

    private IEnumerator<Wait> LoadScreenshot(Action<SKImage?> loaded)
    {
        yield return Wait.Seconds(LoadDelay);
        using var file = captureError is null && File.Exists(GetFullPath()) ? SKData.Create(GetFullPath()) : null;

        // A copy, since the file is mapped and the next capture replaces it.
        var picture = file is null ? null : SKImage.FromEncodedData(file.ToArray());
        if (picture is null)
            Log.Warning("Error loading screenshot " + (captureError ?? "the file holds no picture"));
        loaded(picture);
    }

    private void ScreenshotCaptured(SKImage? picture)
    {
        if (picture is null)
            return;
        SetPicture(picture);
        background.Colour = Colour.Black;
        imageScreenshot.Node.Active = true;
    }

    private void SetPicture(SKImage? picture)
    {
        imageScreenshot.Picture?.Dispose();
        imageScreenshot.Picture = picture;
    }
}
