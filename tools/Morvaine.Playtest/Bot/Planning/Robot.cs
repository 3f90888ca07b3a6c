namespace Morvaine.Playtest;

/// <summary>A thorn robot on its ground. Its heading is 0 while it stands.</summary>
internal sealed record Robot(Area Ground, Vector2 Position, int Heading, float Speed)
{
    /// <summary>Its wheel's, which is all of it that kills.</summary>
    public const float Radius = 0.53f;

    /// <summary>The fastest that any robot is made.</summary>
    public const float Fastest = 15;

    /// <summary>It pauses after each charge, as a race's does, whoever is on its ground.</summary>
    public bool RestsAtEnds { get; init; }

    /// <summary>It feels the cube's feet on all of its ground but the very ends.</summary>
    public bool Notices(float x, float margin = 0) => Ground.Spans(x, 0.48f - (Ground.Width * 0.025f) + margin);
}
