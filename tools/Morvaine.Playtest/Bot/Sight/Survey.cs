namespace Morvaine.Playtest;

/// <summary>The pilot's eyes: keeps track of what stands near the cube, and makes a forecast of it.</summary>
internal sealed class Survey
{
    private const float Behind = 20;
    private const float Ahead = 50;

    // The scene is searched only this often; what was found is looked at in every frame.
    private const double SearchInterval = 0.5;

    private readonly Dictionary<Component, Lookout> lookouts = [];
    private readonly List<Solid> grounds = [];
    private double nextSearch;
    private double lastLook;

    public void Look(float x, Forecast forecast)
    {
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
            if (ground.IsRunning && ground.Node.Position.Z > -1)
                forecast.Floors.Add(new Floor(Area.Of(ground)) { IsBrittle = ground.Node.Parent?.Find<OneTouchPlatform>() is not null });
        }

        foreach (var (obstacle, lookout) in lookouts)
        {
            if (!obstacle.IsRunning)
                continue;
            lookout.Watch();
            lookout.Describe(forecast);
        }

        for (var i = 0; i < Scene.Roots.Count; i++)
        {
            if (Scene.Roots[i].Find<BulletThing>() is { } bullet)
                forecast.AddShot(bullet.Node, bullet.velocity);
        }
    }

    public void SearchSoon() => nextSearch = 0;

    private void Search(Area view)
    {
        nextSearch = Clock.Time + SearchInterval;
        grounds.Clear();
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
                if (Lookout.For(component) is { } lookout)
                    lookouts[component] = lookout;
            }
        }
    }
}
