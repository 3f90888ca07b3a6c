using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>An animated GIF or WebP, decoded a frame at a time into one picture, so its length costs no memory.</summary>
public sealed class VideoClip : IDisposable
{
    // A small file can claim a huge picture.
    private const long MaxPixels = 1920 * 1080;

    // Files give a frame no time at all to mean "the usual".
    private const float ShortestFrame = 0.02f;
    private const float UsualFrame = 0.1f;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private int index;
    private float shownFor;

    private VideoClip(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        Picture = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    /// <summary>The current frame. Its pixels change as the clip plays.</summary>
    public SKBitmap Picture { get; }

    private float FrameLength => frames[index].Duration / 1000f is >= ShortestFrame and var length ? length : UsualFrame;

    /// <summary>Reads the file and decodes its first frame. Safe on any thread.</summary>
    /// <returns>Null when the file is missing, too large or not a clip.</returns>
    public static VideoClip? Open(string path)
    {
        using var data = File.Exists(path) ? SKData.Create(path) : null;
        if (data is null || SKCodec.Create(data) is not { } codec)
            return null;

        if (codec.EncodedFormat is not (SKEncodedImageFormat.Gif or SKEncodedImageFormat.Webp)
            || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            codec.Dispose();
            return null;
        }

        var clip = new VideoClip(codec);
        if (clip.Decode(0, prior: -1))
            return clip;
        clip.Dispose();
        return null;
    }

    /// <summary>
    /// Plays on, in a loop. At most one frame is decoded: after a stall the clip goes on rather than catches up.
    /// </summary>
    /// <returns>Whether the picture changed.</returns>
    public bool Advance(float seconds)
    {
        if (frames.Length < 2 || (shownFor += seconds) < FrameLength)
            return false;

        shownFor = (shownFor - FrameLength) % FrameLength;
        var next = (index + 1) % frames.Length;
        var buildsOnCurrent = next > 0 && frames[next].RequiredFrame >= 0
            && frames[index].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;

        // A damaged frame ends the loop early.
        return Decode(next, buildsOnCurrent ? index : -1) || Decode(0, prior: -1);
    }

    public void Dispose()
    {
        codec.Dispose();
        Picture.Dispose();
    }

    private bool Decode(int frame, int prior)
    {
        index = frame;
        var result = codec.GetPixels(Picture.Info, Picture.GetPixels(), new SKCodecOptions(frame, prior));
        Picture.NotifyPixelsChanged();
        return result == SKCodecResult.Success;
    }
}
