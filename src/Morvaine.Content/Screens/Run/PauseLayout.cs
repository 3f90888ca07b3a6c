namespace Morvaine.Content;

/// <summary>The pause panel, for the single-player modes and for the race.</summary>
public static class PauseLayout
{
    public static Node Build()
    {
        var restart = Kit.Button("RESTART", Icons.Restart, () => PanelPause.Instance.RestartGame());
        return Screen("PanelPause", () => PanelUp.Instance.PauseGame(), () => PanelPause.Instance.BackToHome(),
                out var zoom, out var height, restart)
            .With(new PanelPause { ZoomSlider = zoom, HeightSlider = height, RestartButton = restart });
    }

    /// <summary>Shown by the flag "IsShow".</summary>
    /// <param name="besideHome">Further buttons.</param>
    public static Node Screen(
        string name, Action onResume, Action onHome, out Slider zoom, out Slider height, params ReadOnlySpan<Entity> besideHome)
    {
        var screen = Kit.Modal(name, 540,
            Kit.Title("PAUSE"),
            Kit.Column(
                // The slider widens the view as it goes right, so its sign is the one of zooming out.
                CameraSetting("CAMERA ZOOM", Icons.ZoomOut).Ref(out zoom),
                CameraSetting("CAMERA HEIGHT", Icons.Height).Ref(out height)).Spaced(10).Padded(0, 6),
            Kit.MainButton("RESUME", Icons.Play, onResume),
            Kit.Row(Kit.Button("HOME", Icons.Home, onHome)).With(besideHome));

        // Lighter than other dialogs, so that what the sliders do can be seen.
        return screen.Tinted(Palette.Scrim.WithAlpha(0.4f)).EasedByFlag();
    }

    private static Node CameraSetting(string key, Icon icon) =>
        Kit.Card(Kit.Icon(icon, 30, Palette.Quiet), Kit.Column(Kit.Caption(key).Left(), Kit.Slider(key)).Spaced(0))
            .Padded(new Insets(18, 14, 22, 4)).Spaced(18);
}
