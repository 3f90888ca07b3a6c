namespace Morvaine.Engine;

/// <summary>
/// An emitter, which starts afresh whenever it is enabled. It follows its node's position and angle but not its scale.
/// One that stands still makes its particles only when it is drawn, catching up with those that would be alive by then.
/// </summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    private static readonly PerGame<Random> Source = new(() => new Random(1));

    private readonly List<Particle> living = [];
    private double startTime;
    private double emittedUntil;
    private double owed;
    private int waitingBurst;
    private Vector2 lastPosition;
    private (Vector2 Min, Vector2 Max) birthplaces;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles made at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>For how long from the start <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box in which particles are born, in world units.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The centre of that box, in world units from the node.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Particles stay behind when the node moves on, as a trail.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Starts as if it had been running for a long time.</summary>
    public bool IsWarm { get; init; }

    /// <summary>While off, <see cref="Rate"/> makes nothing and the living particles fly on.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            if (field != value && IsRunning)
                CatchUp(Clock.Time);
            field = value;
        }
    } = true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        living.Clear();
        startTime = Clock.Time;
        emittedUntil = IsWarm ? startTime - Style.Life.Largest : startTime;
        waitingBurst = Burst;
        lastPosition = Node.Position.XY();
        birthplaces = (lastPosition, lastPosition);
    }

    // A burst waits until here, so that whoever spawned the effect can still turn and size it.
    protected override void OnLateUpdate()
    {
        if (waitingBurst > 0 || (InWorldSpace && Node.Position.XY() != lastPosition))
            CatchUp(Clock.Time);
    }

    protected override bool Touches(Rect view)
    {
        if (living.Count == 0 && Rate <= 0)
            return false;
        var here = Node.Position.XY();
        var (min, max) = InWorldSpace ? (Vector2.Min(birthplaces.Min, here), Vector2.Max(birthplaces.Max, here)) : (here, here);
        var reach = new Vector2(Style.Reach + Offset.Length() + (Area.Length() / 2));
        return view.Overlaps(new Rect(min - reach, max - min + (2 * reach)));
    }

    protected override void Draw(Painter painter)
    {
        var now = Clock.Time;
        CatchUp(now);
        painter.Enter(lastPosition, 0, Vector2.One);
        foreach (var particle in living)
            particle.Draw(painter, Style, Colour, InWorldSpace ? -lastPosition : Vector2.Zero, now);
    }

    private void CatchUp(double now)
    {
        var position = Node.Position.XY();
        if (IsEmitting && Rate > 0)
            EmitSteadily(now, position);
        for (; waitingBurst > 0; waitingBurst--)
            Bear(now, position);
        (emittedUntil, lastPosition) = (now, position);
        DropDead(now);
    }

    // Births are spread along the way that the node came, so a trail is even at any frame rate.
    private void EmitSteadily(double now, Vector2 position)
    {
        var from = Math.Max(emittedUntil, now - Style.Life.Largest);
        var until = Math.Min(now, startTime + Duration);
        if (until <= from)
            return;
        for (owed += (until - from) * Rate; owed >= 1; owed--)
        {
            var birth = until - ((owed - 1) / Rate);
            Bear(birth, Vector2.Lerp(lastPosition, position, (float)((birth - emittedUntil) / (now - emittedUntil))));
        }
    }

    private void Bear(double birth, Vector2 position)
    {
        var random = Source.Value;
        var inBox = Offset + (Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        var origin = Maths.Rotate(new Vector3(inBox, 0), Node.Angle).XY() + (InWorldSpace ? position : Vector2.Zero);
        var velocity = Maths.Rotate(Vector3.UnitX, Node.Angle + Style.Direction.Pick(random)).XY() * Style.Speed.Pick(random);
        var (life, size, spin) = (Style.Life.Pick(random), Style.Size.Pick(random), Style.Spin.Pick(random));
        living.Add(new Particle(birth, life, origin, velocity, size, spin));
    }

    private void DropDead(double now)
    {
        birthplaces = (lastPosition, lastPosition);
        var kept = 0;
        for (var i = 0; i < living.Count; i++)
        {
            var particle = living[i];
            if (now - particle.Birth >= particle.Life)
                continue;
            living[kept++] = particle;
            birthplaces = (Vector2.Min(birthplaces.Min, particle.Origin), Vector2.Max(birthplaces.Max, particle.Origin));
        }

        living.RemoveRange(kept, living.Count - kept);
    }
}
