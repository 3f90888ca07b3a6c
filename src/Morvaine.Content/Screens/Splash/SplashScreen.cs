namespace Morvaine.Content;

/// <summary>The first scene: the logo, and the consent screen that may take its place.</summary>
public static class SplashScreen
{
    private const float FadeSeconds = 0.7f;
    private const float LogoSeconds = 1.9f;

    public static Node[] Build()
    {
        var (cube, rotator) = (Vignette.Cube(116), new Node("Rotator"));
        var entrance = Settings.Get<ScreensSettings>().LogoEntrance;
        var logo = Kit.Stack(cube, rotator,
            new LogoAnimation { logoCube = cube, rotator = rotator, scaleSpeed = 6, startDelay = 0.3f, Entrance = entrance });

        // A growing logo is not seen before it grows.
        logo.LocalScale = entrance == LogoEntrance.GROW ? Vector3.Zero : Vector3.One;
        var picture = Kit.Column(
            Kit.Stack(Kit.Glow(Palette.Fog.WithAlpha(0.8f), 900).Floating(Anchor.Centre),
                Kit.Glow(Palette.FogLight.WithAlpha(0.8f), 380).Floating(Anchor.Centre), logo).Tall(190),
            Wordmark.Build());
        picture.Animated().OnEntrance(FadeSeconds, t => picture.Box.Opacity = Ease.InOut(t));

        // The timer is on the picture, so it waits while the consent screen is being read.
        var splash = Kit.Screen("Splash", ScreenOrder.Menu,
            new Image { Colour = Palette.Ink }, picture,
            new SplashControl { WaitForGDPR = !Settings.Get<ConsentSettings>().IsWithoutAds });
        return [splash, Consent(splash)];
    }

    private static Node Consent(Node splash)
    {
        var accept = Kit.MainButton(Words.Later).Named("Accept").Ref(out Label acceptText).Ref(out Button button);
        var screen = Kit.Screen("Consent", ScreenOrder.Page,
            new Image { Colour = Palette.FogDeep, Fade = Fade.Down, FadeTo = Palette.Ink },
            Kit.Panel(
                Kit.Icon(Icons.Privacy, 72, Palette.Amber),
                Kit.Paragraph(Words.Later, TextStyles.Body with { Size = 22 })
                    .With(new TextLinkClick()).Ref(out Label description),
                accept).Wide(680).Padded(40).Spaced(28)).Blocking().EasedIn().Hidden();
        var panel = new PanelGDPR
        {
            splashScreen = splash,
            GDPRScreen = screen,
            TextDescription = description,
            TextAccept = acceptText,

            // Where it has no country to ask for, it would take a new player away before the logo has shown.
            Enabled = Device.Facts.IsAndroid,
        };
        button.Clicked += () => panel.AcceptAndContinue(true);
        return new Node("PanelGDPR", panel, new LogoWait(panel, LogoSeconds), screen);
    }
}
