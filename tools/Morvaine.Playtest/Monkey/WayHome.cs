namespace Morvaine.Playtest;

/// <summary>Gets back to the start menu as a player who is lost would: by what looks like a way out, or by Escape.</summary>
public static class WayHome
{
    private const int MostSteps = 40;
    private const double SecondsPerStep = 0.5;

    private static readonly string[] WaysOut =
        ["HOME", "LOBBY", "LEAVE", "NOT NOW", "CANCEL", "CLOSE", "Close", "BACK", "OK", "Accept", "DECLINE"];

    /// <summary>Each step is chosen once the one before has been performed. Throws where they lead nowhere.</summary>
    public static IEnumerable<MonkeyAction> Steps(PlayedGame game)
    {
        for (var steps = 0; !game.CanClick("PanelStartMenu/RUN"); steps++)
        {
            var widgets = game.Host.Clickable();
            if (steps == MostSteps)
                throw new InvalidOperationException($"There is no way home by [{string.Join(", ", widgets.Select(w => w.Name))}].");
            var step = Choose(game.Host, widgets);
            yield return new MonkeyAction($"homewards: {step.Name}", () =>
            {
                step.Perform();
                game.Host.Pass(SecondsPerStep);
            });
        }
    }

    private static MonkeyAction Choose(HeadlessHost host, List<Node> widgets)
    {
        if (WaysOut.SelectMany(name => widgets.Where(widget => widget.Name == name)).FirstOrDefault() is { } wayOut)
            return new MonkeyAction($"click {wayOut.Name}", () => host.Tap(wayOut.Box.ScreenRect.Centre));
        var key = (Scenes)Scene.Index is Scenes.SPLASH or Scenes.FIRST_SETTINGS or Scenes.NEW_SEASON ? Key.Enter : Key.Escape;
        return new MonkeyAction($"press {key}", () => host.Press(key));
    }
}
