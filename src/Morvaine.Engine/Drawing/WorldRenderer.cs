using SkiaSharp;

namespace Morvaine.Engine;

internal sealed class WorldRenderer
{
    public void Draw(SKCanvas canvas, Vector2 size) => canvas.Clear(SKColors.Black);
}
