using SkiaSharp;

namespace Morvaine.Engine;

internal sealed class UiSystem
{
    public void HandleInput()
    {
    }

    public void Arrange()
    {
    }

    public void Draw(SKCanvas canvas)
    {
    }
}
