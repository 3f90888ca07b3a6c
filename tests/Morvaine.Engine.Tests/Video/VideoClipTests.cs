/*
 * Writes small clip files from hex text to a temporary path and checks what VideoClip makes of
 * them. One test samples the colour of a playing clip; the other damages the same bytes and
 * expects Open to return null.
 */
using SkiaSharp;

namespace Morvaine.Engine.Tests;

public sealed class VideoClipTests : IDisposable
{
    // One pixel: red for 0.1 s, then blue for 0.3 s.
    private const string RedThenBlue = "474946383961" + "01000100800000" + "FF0000" + "0000FF"
        + "21F904000A000000" + "2C000000000100010000" + "0202440100"
        + "21F904001E000000" + "2C000000000100010000" + "02024C0100" + "3B";

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void EachFrameStaysForItsOwnTimeAndTheClipLoops()
    {
        File.WriteAllBytes(path, Convert.FromHexString(RedThenBlue));
        using var clip = VideoClip.Open(path)!;

        var seen = "";
        // The step is just over 0.05 s, so no sample lands on a change of frame: 0 and 0.0501 are
        // red, 0.1002 to 0.3507 blue, and 0.4008 has wrapped to red.
        for (var i = 0; i < 10; i++, clip.Advance(0.0501f))
            seen += clip.Picture.GetPixel(0, 0) == SKColors.Red ? 'r' : 'b';
        Assert.Equal("rrbbbbbbrr", seen);
    }

    [Theory]
    [InlineData(RedThenBlue, "")]
    [InlineData("474946383961", "3C68746D6C3E")]
    [InlineData("01000100800000", "FF7FFF7F800000")]
    public void AnEmptyAForeignOrAVastFileIsNoClip(string bytes, string replacement)
    {
        File.WriteAllBytes(path, Convert.FromHexString(RedThenBlue.Replace(bytes, replacement)));
        Assert.Null(VideoClip.Open(path));
    }
}
