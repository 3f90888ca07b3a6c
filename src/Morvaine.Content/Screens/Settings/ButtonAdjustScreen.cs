/*
 * Builds the dialog in which the player drags the run's buttons about, over a sketch of ground and
 * cube. The pictures come from ControlsPanel, get a ButtonDragDrop each, and are then both shown
 * here and given to PanelButtonAdjust, which also serves RESET.
 */
namespace Morvaine.Content;

/// <summary>The editor of the on-screen buttons, over a sketch of a run.</summary>
public static class ButtonAdjustScreen
{
    public static Node Build()
    {
        var buttons = ControlsPanel.Pictures();
        // The index ties a picture to its place in the list, the same place by which
        // PanelButtonAdjust receives it below. That call reads indexes 0 to 3, so the list needs
        // at least four pictures.
        foreach (var (index, button) in buttons.Index())
            button.Add(new ButtonDragDrop(index));
        var editor = new PanelButtonAdjust(buttons[0], buttons[1], buttons[2], buttons[3]);
        // The sketch's cube is placed 169 above the bottom while the ground is 170 tall, so the
        // two overlap by one unit and no gap shows.
        var cube = Kit.Block(Palette.Ink, 4).Sized(52, 52)
            .With(Kit.Block(Palette.Text, 2).Sized(10, 12).At(Anchor.TopRight, -8, 8));

        // The two buttons lie over whatever is dragged, so that no layout can shut the player in.
        return Kit.Screen("PanelButtonAdjust", ScreenOrder.Dialog,
                new Image { Colour = Palette.FogDeep, Fade = Fade.Down, FadeTo = Palette.Fog },
                Kit.Block(Palette.Ink).Wide().Tall(170).At(Anchor.Bottom),
                cube.At(Anchor.Bottom, 0, -169))
            .With(buttons)
            .With(
                Kit.Column(
                    Kit.Title("MOVE THE BUTTONS"),
                    Kit.Paragraph("Drag each button to where your hand finds it.").With(new AdjustWarning()),
                    Kit.Row(
                        Kit.Button("RESET", Icons.Restart, editor.ResetPositions),
                        Kit.MainButton("OK", Icons.Check, () => PanelSettings.Instance.ShowPanelButtonAdjust(false)).Tall(60))
                    .Padded(0, 10))
                .Named(KitModifiers.EasedPart).Wide(520).At(Anchor.Top, 0, 90))
            .Blocking().EasedByFlag().With(editor);
    }
}
