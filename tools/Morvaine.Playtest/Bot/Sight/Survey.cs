namespace Morvaine.Playtest;

/// <summary>The pilot's eyes: keeps track of what stands near the cube, and makes a forecast of it.</summary>
internal sealed class Survey(Sight sight)
{
    private const float Behind = 20;
    private const float Ahead = 50;

    // The scene is searched only this often; what was found is looked at in every frame.
    private const double SearchInterval = 0.5;

    private const double FloorMemory = 1.5;

    private readonly Dictionary<Component, Lookout> lookouts = [];
    private readonly List<Solid> grounds = [];
    private readonly Dictionary<Solid, (Area Area, double Time)> floorsSeen = [];
    private double nextSearch;
    private double lastLook;

    /// <summary>What the forecast is cut to: the camera's view, or all the world.</summary>
    public Area Seen { get; private set; }

    public void Look(float x, Forecast forecast)
    {
        Seen = sight == Sight.Screen && Camera.MainOrNull is { View: var view }
            ? new Area(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y)
            : Area.Everywhere;

        // Beats that went unseen would spoil the rhythms.
        if (Clock.Time - lastLook > SearchInterval)
            lookouts.Clear();
        lastLook = Clock.Time;
        if (Clock.Time >= nextSearch)
            Search(new Area(x - Behind, 0, x + Ahead, 0));

        forecast.Clear();
        foreach (var ground in grounds)
        {
            // A broken platform is put far behind the world before it goes.
            if (ground.IsRunning && ground.Node.Position.Z > -1 && Recall(ground, forecast.CanFly) is { } seen)
                forecast.Floors.Add(new Floor(seen) { IsBrittle = ground.Node.Parent?.Find<OneTouchPlatform>() is not null });
        }

        foreach (var (obstacle, lookout) in lookouts)
        {
            // A rhythm is learnt only by watching it.
            if (!obstacle.IsRunning || !lookout.Shows(Seen))
                continue;
            lookout.Watch();
            lookout.Describe(forecast);
        }

        for (var i = 0; i < Scene.Roots.Count; i++)
        {
            if (Scene.Roots[i].Find<BulletThing>() is { } bullet && Seen.Touches(bullet.Node.Position.X, bullet.Node.Position.Y, 0))
                forecast.AddShot(bullet.Node, bullet.velocity);
        }

        forecast.CutTo(Seen);
        if (sight == Sight.Screen && !forecast.CanFly)
            Beware(forecast);
    }

    // What is out of sight ahead might be anything, so a walker plans nothing there; a flyer can still turn back up.
    // Below, no floor is seen, and none is landed on.
    private void Beware(Forecast forecast) =>
        forecast.Dangers.Add(new Danger(new Area(Seen.Right, Seen.Bottom - Lookout.Sky, Seen.Right + Lookout.Sky, Seen.Top + Lookout.Sky)));

    public void SearchSoon() => nextSearch = 0;

    // A floor stays where it was seen: what a view that bobbed with a jump has just shown is still known for a moment.
    // A flyer goes by what it sees now, which in the cave has served it better.
    private Area? Recall(Solid ground, bool isFlying)
    {
        var visible = Area.Of(ground).Within(Seen);
        if (sight == Sight.Full || isFlying)
            return visible;
        var isRecalled = floorsSeen.TryGetValue(ground, out var before) && Clock.Time - before.Time < FloorMemory;
        if (visible is { } seen)
            floorsSeen[ground] = (isRecalled ? Area.Union(seen, before.Area) : seen, Clock.Time);
        return floorsSeen.TryGetValue(ground, out var known) && Clock.Time - known.Time < FloorMemory ? known.Area : null;
    }

    private void Search(Area view)
    {
        nextSearch = Clock.Time + SearchInterval;
        grounds.Clear();
        foreach (var forgotten in floorsSeen.Where(floor => Clock.Time - floor.Value.Time >= FloorMemory).ToList())
            floorsSeen.Remove(forgotten.Key);
        foreach (var gone in lookouts.Keys.Where(known => !known.IsRunning || !view.Spans(known.Node.Position.X, 0)))
            lookouts.Remove(gone);
        foreach (var component in Scene.All<Component>())
        {
            if (component is Solid { Node.Layer: Layers.Ground, Tag: not Tags.GroundCheckFree } solid)
            {
                if (Area.Of(solid).Spans(view.Middle, view.Width / 2) && solid.Node.FindAbove<MovingPlatform>() is null)
                    grounds.Add(solid);
            }
            else if (view.Spans(component.Node.Position.X, 0) && !lookouts.ContainsKey(component))
            {
                if (Lookout.For(component, sight) is { } lookout)
                    lookouts[component] = lookout;
            }
        }
    }
}
