namespace Morvaine.Playtest;

/// <summary>The world around the cube, and what it is expected to do. Its times count physics steps from now.</summary>
internal sealed class Forecast
{
    private const float UnderpassHeight = 1.3f;
    private const float BulletRadius = 0.3f;

    public List<Floor> Floors { get; } = [];

    public List<Danger> Dangers { get; } = [];

    public List<Shot> Shots { get; } = [];

    public List<Area> Waters { get; } = [];

    /// <summary>The next one only.</summary>
    public Robot? Robot { get; set; }

    public CubeState Start { get; set; }

    /// <summary>The view that the forecast was last cut to, or all the world.</summary>
    public Area View { get; private set; } = Area.Everywhere;

    public bool CanFly { get; set; }

    /// <summary>The game's time at the last step.</summary>
    public double Time { get; set; }

    /// <summary>The game's time that has passed since the last step.</summary>
    public float Unstepped { get; set; }

    public float StepLength { get; set; }

    public float FrameLength { get; set; }

    /// <summary>Keys are read once a frame, so of two steps in one frame the second goes as the first did.</summary>
    public bool CanSteerAt(int step) => FrameLength <= StepLength || FrameOf(step) != FrameOf(step - 1);

    public void Clear()
    {
        Floors.Clear();
        Dangers.Clear();
        Shots.Clear();
        Waters.Clear();
        Robot = null;
        View = Area.Everywhere;
    }

    /// <summary>Forgets what lies outside <paramref name="view"/>, and keeps of the rest only the part inside it.</summary>
    public void CutTo(Area view)
    {
        View = view;
        Cut(Waters, view, water => water, (_, cut) => cut);
        Cut(Dangers, view, danger => danger.Area, (danger, cut) => danger with { Area = cut });

        // A bullet that shows is known whole, and where it flies.
        Cut(Shots, view, shot => shot.Area, (shot, _) => shot);

        // Where its ground ends out of sight, so does the robot's charge, as far as anyone can tell; and a ferry turns
        // where its pit goes out of sight, or where its deck is if that is further.
        if (Robot is { } robot && robot.Ground.Within(view) is { } seen)
            Robot = robot with { Ground = seen };
        for (var i = 0; i < Floors.Count; i++)
        {
            if (Floors[i] is { Ferry: { } ferry } floor && ferry.Pit.Within(view) is { } pit)
                Floors[i] = floor with { Ferry = ferry with { Pit = Area.Union(pit, floor.Area) } };
        }
    }

    /// <summary>A bullet, which flies until it meets the ground.</summary>
    public void AddShot(Node bullet, Vector3 velocity)
    {
        var place = bullet.Get<Body>().SolvedPosition;
        var range = Physics.Ray(place, velocity.Direction(), layers: LayerSet.Of(Layers.Ground))?.Distance ?? float.MaxValue;
        var area = new Area(-BulletRadius, -BulletRadius, BulletRadius, BulletRadius).Shifted(place.X, place.Y);
        Shots.Add(new Shot(area, velocity.XY(), range / velocity.Length()));
    }

    /// <summary>A place that may be walked through in its rhythm, and never jumped through.</summary>
    public void AddUnderpass(Area area, Rhythm rhythm)
    {
        Dangers.Add(new Danger(area, rhythm));
        Dangers.Add(new Danger(area with { Bottom = area.Bottom + UnderpassHeight }));
    }

    private static void Cut<T>(List<T> things, Area view, Func<T, Area> area, Func<T, Area, T> with)
    {
        var kept = 0;
        for (var i = 0; i < things.Count; i++)
        {
            if (area(things[i]).Within(view) is { } cut)
                things[kept++] = with(things[i], cut);
        }

        things.RemoveRange(kept, things.Count - kept);
    }

    private int FrameOf(int step) => (int)MathF.Ceiling((((step + 1) * StepLength) - Unstepped - 1e-6f) / FrameLength);
}
