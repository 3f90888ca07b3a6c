namespace Morvaine.Content;

/// <summary>The scene around a screen that has one to itself: the fog and the skyline, dimmed.</summary>
public static class MenuScene
{
    public static Node[] Build(params ReadOnlySpan<Node> screens)
    {
        var canvas = new UiCanvas();
        return
        [
            new Node("Camera", new Camera { Size = 7, Background = Colour.White }, Backdrop.Build())
            {
                Position = new Vector3(0, 2, CameraTracker.cameraDepth),
            },
            new Node("Background", canvas, new CanvasBackground(canvas), Dusk()),
            .. screens,
        ];
    }

    /// <summary>Lets the scene's own background show behind a page.</summary>
    public static Node SeeThrough(this Node page)
    {
        page.Get<Image>().Enabled = false;
        return page;
    }

    /// <summary>Darkens the world enough for a page to be read over it.</summary>
    public static Image Dusk() =>
        new() { Colour = Palette.Ink.WithAlpha(0.28f), Fade = Fade.Down, FadeTo = Palette.Ink.WithAlpha(0.78f) };
}
