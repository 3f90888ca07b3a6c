using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> from a file into an <see cref="Image"/>, in unscaled time. Disabling it lets the clip go.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? clip;
    private Image? screen;
    private int request;

    /// <summary>The file that <see cref="Prepare"/> opens.</summary>
    public string Path { get; set; } = "";

    /// <summary>Never comes true for a file that cannot be played.</summary>
    public bool IsPrepared => clip is not null;

    public bool IsPlaying => screen is not null;

    /// <summary>Opens the file on another thread, in place of whatever was open.</summary>
    public async void Prepare()
    {
        Release();
        var (mine, path) = (request, Path);
        var opened = await Task.Run(() => VideoClip.Open(path));
        if (mine == request)
            clip = opened;
        else
            opened?.Dispose();
    }

    /// <summary>Shows the prepared clip in <paramref name="image"/>, in a loop.</summary>
    public void Play(Image image)
    {
        if (clip is null)
            return;
        screen = image;
        Show(SKImage.FromBitmap(clip.Picture));
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && clip!.Advance(Clock.RealDelta))
            Show(SKImage.FromBitmap(clip.Picture));
    }

    protected override void OnDisabled() => Release();

    private void Release()
    {
        request++;
        Show(null);
        screen = null;
        clip?.Dispose();
        clip = null;
    }

    private void Show(SKImage? frame)
    {
        if (screen is null)
            return;
        screen.Picture?.Dispose();
        screen.Picture = frame;
    }
}
