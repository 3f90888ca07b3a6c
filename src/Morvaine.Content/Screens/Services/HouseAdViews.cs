/*
 * Builds the views of the house advertisements and gives them to AdStage as functions, so that
 * each request makes a new view. Stage creates one Tips object for the banner and both cards, so
 * they draw on a single running order. A card keeps the tip it was built with, whereas the banner
 * changes its own: on a click, or when TipWatch calls Check and the tip no longer fits or the
 * language has changed. LogoScreen builds an empty anchor beside the banner and hands it out as
 * the place for the audio logo.
 */
namespace Morvaine.Content;

/// <summary>The game's own advertisements: the banner, the two full-screen cards and the audio logo.</summary>
internal static class HouseAdViews
{
    private const float BannerHeight = 50;
    private const float BannerInset = 6;
    /// <summary>
    /// The logo starts BannerInset below the top and ends level with the banner's lower edge: 6 +
    /// 44 = 50.
    /// </summary>
    private const float LogoSize = BannerHeight - BannerInset;
    private const float LogoSeconds = 4;

    public static Node Stage()
    {
        var tips = new Tips();
        return new Node("House advertisements", new AdStage
        {
            Interstitial = () => Interstitial(tips.Next()),
            Rewarded = () => Rewarded(tips.Next()),
            Banner = look => Banner(look, tips),
            Logo = Logo,
        });
    }

    /// <summary>
    /// In the banner's strip, just right of it: the logo may still play when a continued run goes on, and that strip is
    /// the one part of the screen that the run keeps free of play.
    /// </summary>
    public static Node LogoScreen(out Node anchor)
    {
        anchor = Kit.Stack().Named("Logo anchor").Sized(LogoSize, LogoSize)
            .At(Anchor.TopLeft, BannerInset + BannerLook.StandardWidth + Kit.Margin / 2, BannerInset);
        return Kit.Screen("Audio advertisements", ScreenOrder.System - 1, anchor);
    }

    private static Node Banner(BannerLook look, Tips tips)
    {
        var tip = tips.Next();
        var strip = Kit.Row(
                Kit.Face(Palette.Panel.WithAlpha(0.72f), 8),
                Kit.Icon(tip.Icon, 24, Palette.Quiet).Ref(out Image picture),
                BannerText(tip).Ref(out Node text))
            .Named("Tip").Tall().Padded(12, 3).Spaced(10);
        // The language in which the text now on show was built. Together with tip and text it is
        // the banner's state, held by the local functions for as long as the banner lives.
        var language = Language;
        // Puts a tip on the strip. The language is recorded with it, or Check would find a
        // difference again at every round and rebuild the text each half second. The text is
        // replaced rather than changed, since its words were split into parts when it was built,
        // and the variable must follow the new node so that the next call destroys the right one.
        void Show(Tips.Tip shown)
        {
            (tip, language) = (shown, Language);
            picture.Icon = tip.Icon;
            text.Destroy();
            text = strip.Add(BannerText(tip));
        }

        // Fitness comes before language, because a new tip is built in the current language
        // anyway. If only the language has changed, the same tip is shown again. For example, a
        // booster tip left over from the menu is replaced once a race has loaded, as Fits is then
        // false.
        void Check()
        {
            if (!Tips.Fits(tip))
                Show(tips.Next());
            else if (language != Language)
                Show(tip);
        }

        strip.Clickable(() => Show(tips.Next())).With(new TipWatch { Check = Check });
        var frame = Kit.Stack(new Image { Colour = look.Background }, strip)
            .Wide(look.Width).Tall(BannerHeight).Padded(new Insets(6, 6, 0, 0)).At(look.Anchor);
        return Kit.Screen("Banner", ScreenOrder.System - 1, frame);
    }

    /// <summary>
    /// NONE stands for having no LanguageControl yet. When one appears with a real language, the
    /// value differs from the recorded one and Check rebuilds the text.
    /// </summary>
    private static LanguageCodes Language => LanguageControl.InstanceOrNull?.CurrentLanguage ?? LanguageCodes.NONE;

    // The strip is narrow, so its lines run to its edge rather than being evened out.
    private static Node BannerText(Tips.Tip tip) =>
        new Node("Text", new UiBox { Width = Length.Fill })
            .With(((Words)tip.Text).Parts(TextStyles.Note with { Size = 13 }, wraps: true, fillsLines: true)).Tall().Left();

    private static Node Interstitial(Tips.Tip tip)
    {
        // Made ahead of the node, since both the CONTINUE button and the close button inside Card
        // call this same object.
        var card = new HouseCard();
        return Card("Interstitial card", tip, card, Kit.MainButton("CONTINUE", onClick: card.Close).Wide(360));
    }

    private static Node Rewarded(Tips.Tip tip)
    {
        // The footer has a progress bar in place of a CONTINUE button, and the bar goes to the
        // HouseCard. The close button that Card adds in the corner is there from the start.
        var footer = Kit.Column(
                Kit.Row(Kit.ProgressBar().Ref(out ProgressBar progress), Kit.Icon(Icons.Gift, 36, Palette.Amber)),
                Kit.Note("Watch to the end to get your reward."))
            .Wide(520).Spaced(8);
        return Card("Rewarded card", tip, new HouseCard { Progress = progress }, footer);
    }

    /// <summary>
    /// The frame common to both full-screen cards. The HouseCard passed in becomes a component of
    /// the node built here, and the close button calls its Close, so a caller must not share one
    /// HouseCard between two cards.
    /// </summary>
    private static Node Card(string name, Tips.Tip tip, HouseCard card, Node footer)
    {
        var emblem = Kit.Stack(
                Kit.Glow(Palette.FogLight.WithAlpha(0.3f), 460).Floating(Anchor.Centre),
                Kit.Block(Palette.Ink, 24).Sized(156, 156),
                Kit.Icon(tip.Icon, 88, Palette.Amber))
            .Sized(156, 156);
        var content = Kit.Column(
                emblem,
                Kit.Space(12),
                Kit.Overline("DID YOU KNOW?"),
                Kit.Paragraph(tip.Text, TextStyles.Title with { Weight = 700, Spacing = 0.01f }),
                Kit.Space(12),
                footer)
            .Named(KitModifiers.EasedPart).Wide(960);
        return new Node(name,
                new UiCanvas { Order = ScreenOrder.System, TakesKeys = true },
                new UiBox(),
                new Image { Colour = Palette.FogDeep, Fade = Fade.Down, FadeTo = Palette.Ink },
                content,
                Kit.CloseButton(card.Close).At(Anchor.TopRight, -Kit.Margin, 26),
                card)
            .Blocking().EasedIn();
    }

    /// <summary>
    /// Makes one audio logo, which fills the node it is put under. A muteRadius of zero or less
    /// leaves out the mute button; above zero it sets the size of the button and its distance from
    /// the logo.
    /// </summary>
    private static Node Logo(float muteRadius)
    {
        // The sound setting is read once, when the logo is built: with the sound off the jingle
        // does not start by itself, though the logo is still shown.
        var jingle = new SoundSource { Clip = Sounds.AudioLogo, PlaysOnEnable = DefaultDataControl.Instance.IsSoundOn };
        var face = Kit.Column(Kit.Face(Palette.Panel), Kit.Icon(Icons.Cube, 22, Palette.Amber),
                Kit.ProgressBar(height: 4).Ref(out ProgressBar progress))
            .Named("Logo").Tall().Padded(6).Spaced(4).Gathered().Clickable();
        var logo = new AudioLogo { Seconds = LogoSeconds, Jingle = jingle, Face = face.Get<Button>(), Progress = progress };
        var node = Kit.Stack(jingle, logo, face).Named("Audio logo").Filling().EasedIn();
        return muteRadius > 0 ? node.With(MuteButton(logo, muteRadius)) : node;
    }

    // Beside the logo rather than on its corner, which would stand off the top of the screen.
    private static Node MuteButton(AudioLogo logo, float radius) =>
        Kit.Stack(Kit.Face(Palette.Raised, Image.Round), Kit.Icon(Icons.SoundOn, 2 * radius).Ref(out Image speaker))
            .Named("Mute").Sized(3 * radius, 3 * radius).At(Anchor.Right, 3.5f * radius, 0)
            .Clickable(() => speaker.Icon = (logo.IsMuted = !logo.IsMuted) ? Icons.SoundOff : Icons.SoundOn);
}
