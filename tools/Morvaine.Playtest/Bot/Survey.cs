/*
 * Rebuilds the forecast from the scene on each Look. Search refreshes the lists of solids, muds
 * and lookouts now and then, and Look reads them in between, skipping what has stopped running.
 * Lookouts outlive a search because their rhythms take time to learn.
 */
namespace Morvaine.Playtest;

/// <summary>The pilot's eyes: keeps track of what stands near the cube, and makes a forecast of it.</summary>
internal sealed class Survey
{
    private const float Behind = 12;
    private const float Ahead = 50;

    // The scene is searched only this often; what was found is looked at in every frame.
    private const double SearchInterval = 0.5;

    /// <summary>
    /// A null value marks an obstacle that has no lookout, so that later searches don't ask for one
    /// again.
    /// </summary>
    private readonly Dictionary<Component, Lookout?> lookouts = [];
    private readonly List<Solid> solids = [];
    private readonly List<Volume> muds = [];
    private double nextSearch;
    private double lastLook;

    public void Look(float x, Forecast forecast)
    {
        // Beats that went unseen would spoil the rhythms.
        if (Clock.Time - lastLook > SearchInterval)
            lookouts.Clear();
        lastLook = Clock.Time;
        // A gap long enough to clear the lookouts has also made a search due, so they are refilled
        // in this same call.
        if (Clock.Time >= nextSearch)
            Search(x);

        forecast.Floors.Clear();
        forecast.Dangers.Clear();
        forecast.Robot = null;
        foreach (var solid in solids)
        {
            if (solid.IsRunning && solid.Node.Position.Z > -1)
                forecast.Floors.Add(new Floor(Area.Of(solid)) { IsBrittle = solid.Node.FindAbove<OneTouchPlatform>() is not null });
        }

        foreach (var mud in muds)
        {
            if (mud.IsRunning)
                forecast.Dangers.Add(new Danger(Area.Of(mud)));
        }

        foreach (var (obstacle, lookout) in lookouts)
        {
            if (!obstacle.IsRunning)
                continue;
            // Watching comes first, so that the description includes this frame.
            lookout?.Watch();
            lookout?.Describe(forecast);
        }
    }

    public void SearchSoon() => nextSearch = 0;

    private void Search(float x)
    {
        nextSearch = Clock.Time + SearchInterval;
        var view = new Area(x - Behind, 0, x + Ahead, 0);
        solids.Clear();
        muds.Clear();
        // Lookouts are dropped later than they are taken on: with x at 100 they are added from 88
        // to 150 but kept from 76 to 162, so one at the edge keeps its rhythm.
        foreach (var obstacle in lookouts.Keys.Where(known => !known.IsRunning || !view.Spans(known.Node.Position.X, Behind)))
            lookouts.Remove(obstacle);
        foreach (var component in Scene.All<Component>())
        {
            if (component is Solid { Node.Layer: Layers.Ground, Tag: not Tags.GroundCheckFree } solid)
            {
                // Half the window's width as margin finds any floor that overlaps it, even one
                // whose centre is outside. A platform's deck is left to its lookout, which knows
                // its motion.
                if (Area.Of(solid).Spans(view.Middle, view.Width / 2) && solid.Node.FindAbove<MovingPlatform>() is null)
                    solids.Add(solid);
            }
            else if (component is DarkMud && view.Spans(component.Node.Position.X, Behind))
            {
                muds.Add(component.Node.Get<Volume>());
            }
            else if (component is ObstacleBase or RobotThornBase && view.Spans(component.Node.Position.X, 0))
            {
                if (!lookouts.ContainsKey(component))
                    lookouts[component] = Lookout.For(component);
            }
        }
    }
}
