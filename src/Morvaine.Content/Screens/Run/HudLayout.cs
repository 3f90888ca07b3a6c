namespace Morvaine.Content;

/// <summary>What lies over the game while it is played. The race builds its own from the same pieces.</summary>
public static class HudLayout
{
    private const float ShadeHeight = 150;
    private const float ShadeOpacity = 0.55f;

    // Full white would dazzle in so dark a game, and hide the next hazard.
    private const float FlashOpacity = 0.5f;

    /// <summary>The HUD, the boosters' message and the flash of the single-player modes.</summary>
    public static Node[] Build(out DarkBloom shade)
    {
        var pause = new PanelUp();
        var group = Group("HUD", pause.PauseGame, hasBoosters: true, out shade, Meter())
            .With(new PanelHUD(), pause, new FPSDisplay(), BoosterBanner(112));
        var flash = Kit.Screen("Flash", ScreenOrder.Flash, new Image { Colour = Colour.Clear }, new PanelFade());
        flash.Box.Opacity = FlashOpacity;
        return Settings.Get<ScreensSettings>().ShowsDebugText ? [group, flash, DebugLog()] : [group, flash];
    }

    /// <summary>The name of the running booster, <paramref name="y"/> below the top.</summary>
    public static Node BoosterMessage(float y) => Kit.Screen("Messages", ScreenOrder.Hud, BoosterBanner(y));

    /// <summary>The pause button and the on-screen controls around <paramref name="top"/>, shown by the flag "IsShow".</summary>
    public static Node Group(string name, Action onPause, bool hasBoosters, out DarkBloom shade, Node top) =>
        Kit.Screen(name, ScreenOrder.Hud,
            Shade().Ref(out shade),
            top,
            Kit.IconButton("Pause", Icons.Pause, onPause).At(Anchor.TopRight, -24, 24),
            ControlsPanel.Build(hasBoosters))
        .EasedByFlag();

    /// <summary>A screen with the label of a <see cref="MessagePanel{T}"/>.</summary>
    public static Node Message(TextStyle style, Vector2 anchor, float y, out TextChanger text) =>
        Kit.Screen("Messages", ScreenOrder.Hud, Banner(style, anchor, y, out text));

    // Below the banner's corner, where no control lies.
    private static Node DebugLog() =>
        Kit.Screen("Debug Text", ScreenOrder.Hud,
            Kit.Paragraph(Words.Plain(), TextStyles.Body with { Size = 15 }).Wide(520).At(Anchor.TopLeft, 24, 80)
                .With(new DebugText()));

    private static Node BoosterBanner(float y) =>
        Kit.Stack(Banner(TextStyles.Overline with { Size = 24, Weight = 800 }, Anchor.Top, y, out var text))
            .Filling().With(new PanelMessage { Message = text });

    private static Node Banner(TextStyle style, Vector2 anchor, float y, out TextChanger text)
    {
        var plate = new Image { Colour = Palette.Ink.WithAlpha(0.55f), CornerRadius = 24 };
        var label = new Node("Message", new UiBox(), plate).With(Words.Later.Parts(style, wraps: false))
            .Padded(22, 8).At(anchor, 0, y).Hidden().Ref(out text);
        label.Animated().OnFlag("IsHide", 0.2f, t => label.Box.Opacity = 1 - t);
        return label.PoppingIn();
    }

    private static Node Shade()
    {
        var ink = Palette.Ink;
        var image = new Image { Colour = ink.WithAlpha(DarkBloom.PlayAlpha), Fade = Fade.Down, FadeTo = ink.WithAlpha(0) };
        return new Node("Shade", new UiBox { Opacity = ShadeOpacity }, image, new DarkBloom())
            .Wide().Tall(ShadeHeight).At(Anchor.Top);
    }

    private static Node Meter()
    {
        var figures = Kit.Text(Words.Later, TextStyles.Meter).Ref(out Label value);
        figures.Animated().OnTrigger("Collect", 0.22f, t => figures.LocalScale = new Vector3(1 + (0.2f * Ease.ThereAndBack(t))));
        return Kit.Column(Kit.Caption("DISTANCE").Tinted(Palette.FogLight).Ref(out Label header), figures)
            .Named("Meter").Spaced(0).Wide(560).At(Anchor.Top, 0, 20)
            .With(new MakingWay(figures.Box))
            .With(new PanelDistance { Header = header, Value = value, PointsHeaderColour = new Colour(0.5f, 0.5f, 0.5f) });
    }
}
