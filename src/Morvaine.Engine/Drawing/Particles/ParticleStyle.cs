namespace Morvaine.Engine;

/// <summary>How particles look and fly, in world units and seconds of game time. Share one between many emitters.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Without one, the colour fades out.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Degrees from the node's right: 90 is its up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>How far from its birthplace any part of a particle can get.</summary>
    internal float Reach =>
        (Speed.Largest * Coast(Life.Largest)) + Math.Abs(Fall(Life.Largest)) + (Size.Largest * Math.Max(1, EndScale));

    /// <summary>The distance covered by <paramref name="age"/> for each unit of starting speed.</summary>
    internal float Coast(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    internal float Fall(float age) => Gravity * age * age / 2;

    internal Colour ColourAt(float progress)
    {
        var colour = Colour.Mix(Colour, EndColour ?? Colour.WithAlpha(0), EndColour is null ? progress * progress : progress);
        return progress < FadeIn ? colour.WithAlpha(colour.A * progress / FadeIn) : colour;
    }
}
