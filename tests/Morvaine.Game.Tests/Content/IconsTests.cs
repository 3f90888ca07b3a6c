using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using SkiaSharp;

namespace Morvaine.Game.Tests;

public sealed class IconsTests
{
    // Path data is only parsed when it is first drawn, so a slip in it would otherwise wait for a player to find it.
    [Fact]
    public void EveryIconDrawsAndLooksLikeNoOther()
    {
        var named = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Icon>();
        var pictures = named.Concat(Icons.Ranks).Select(Draw).ToList();

        Assert.All(pictures, picture => Assert.Contains(picture, alpha => alpha > 200));
        Assert.Distinct(pictures.Select(Convert.ToHexString));
    }

    private static byte[] Draw(Icon icon)
    {
        using var bitmap = new SKBitmap(24, 24, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        icon.Draw(canvas, Rect.Around(new Vector2(12), new Vector2(24)), Colour.White, paint);
        return bitmap.Bytes;
    }
}
