/*
 * Builds the screens over a running race: the HUD with its progress bars, the countdown message,
 * the booster message and the pause menu. The frame comes from HudLayout and PauseLayout; only the
 * bars are made here. The shade handed out belongs to the HUD and is passed on to the result
 * screen by RaceScreens.
 */
namespace Morvaine.Content;

/// <summary>What lies over a race: the run's HUD with progress bars for its meter, the messages and the pause.</summary>
public static class RaceHudLayout
{
    private const float NameWidth = 112;
    private const float GoalWidth = 92;

    public static Node[] Build(out DarkBloom shade)
    {
        // Made first because its PauseGame goes to both the HUD's button and the pause screen,
        // while the object itself is attached to the HUD.
        var pause = new PanelRaceUp();
        var messages = HudLayout.Message(TextStyles.Hero with { Size = 56 }, Anchor.Centre, -110, out var countdown);
        // The minimum width keeps the plate from shrinking around a short text.
        countdown.Node.Padded(30, 16).Box.MinSize = new Vector2(104, 0);
        return
        [
            HudLayout.Group("Race HUD", pause.PauseGame, hasBoosters: false, out shade, Bars().Wide(590).At(Anchor.Top, 0, 14))
                .With(new PanelRaceHUD(), pause),
            messages.With(new PanelRaceMessage { Message = countdown }),
            HudLayout.BoosterMessage(152),
            PauseLayout.Screen("PanelRacePause", pause.PauseGame, () => PanelRacePause.Instance.BackToHome(),
                out var zoom, out var height).With(new PanelRacePause { ZoomSlider = zoom, HeightSlider = height }),
        ];
    }

    /// <summary>
    /// The player's own bar is made at once. Those of the others come from the template and join
    /// the same column, below it. MakingWay gets the column's box, so the area it watches is the
    /// one it fades.
    /// </summary>
    private static Node Bars()
    {
        var plate = new Image { Colour = Palette.Ink.WithAlpha(0.5f), CornerRadius = 14 };
        var bars = Kit.Column(plate, Bar(Palette.Amber, 10, 20, out var goal).Ref(out RaceBar own))
            .Named("Bars").Spaced(2).Padded(10, 8);
        goal.With(
            Kit.Icon(Icons.Flag, 24),
            Kit.Text(Words.Later, TextStyles.Value with { Size = 20, Weight = 800 }).Wide().Left().Ref(out Label distance));
        return bars.With(new MakingWay(bars.Box), new PanelRaceDistance
        {
            OwnBar = own,
            OtherBarTemplate = () => Bar(Palette.FogLight, 5, 13, out _).EasedIn(),
            OtherBarParent = bars,
            TextRaceDistance = distance,
        });
    }

    /// <summary>
    /// The goal's slot keeps its width even when nothing is put in it, as for the other runners, so
    /// that all the tracks start and end at the same place. The height follows the marker: 28 for
    /// the own bar, 21 for the others.
    /// </summary>
    private static Node Bar(Colour colour, float thickness, float markerSize, out Node goal)
    {
        var row = Kit.Row(
            Kit.Text(Words.Plain(), new TextStyle(15, 700, colour)).Wide(NameWidth).Tall().Right().Ref(out Label name),
            Kit.Stack(
                Kit.ProgressBar(colour, thickness).Tinted(Palette.Text.WithAlpha(0.18f)).Ref(out ProgressBar bar),
                RaceKit.Cube(markerSize, colour).At(Anchor.Left).Ref(out UiBox marker)).Filling(),
            Kit.Row().Wide(GoalWidth).Spaced(6).Ref(out goal)).Named("Bar").Tall(markerSize + 8).Spaced(12);
        // The fill is taken as the last image below the progress bar, so it depends on the order
        // in which Kit.ProgressBar nests its images.
        return row.With(new RaceBar { Name = name, Bar = bar, Fill = bar.Node.AllBelow<Image>()[^1], Marker = marker });
    }
}
