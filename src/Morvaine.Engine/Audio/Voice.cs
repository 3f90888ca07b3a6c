namespace Morvaine.Engine;

/// <summary>One playing of a clip, as the game sees it. The sound thread writes only its <see cref="Playhead"/>.</summary>
internal sealed class Voice(Clip clip, SoundSource? source)
{
    /// <summary>How far the sound thread may lag behind the frames, in seconds, and still play a voice whole.</summary>
    public const float Slack = 0.25f;

    private const float WidestPan = 0.5f;

    private readonly int era = source?.Era ?? 0;
    private float sinceOver;

    public Clip Clip => clip;

    public Playhead Playhead { get; } = new();

    public float Volume { get; set => field = value > 0 ? Math.Min(value, 4) : 0; }

    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.1f, 4); }

    public bool Loops { get; init; }

    /// <summary>The seconds of the clip that the frames have covered.</summary>
    public double Elapsed { get; private set; }

    public float LeftGain { get; private set; }

    public float RightGain { get; private set; }

    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || (!Loops && Elapsed + FrameClock.Tolerance >= clip.Duration);

    /// <summary>Over for so long that the sound thread has no more use for it.</summary>
    public bool IsSpent => sinceOver > Slack;

    public void Stop() => IsStopped = true;

    public void Advance(float seconds)
    {
        if (source is not null && (source.Era != era || source.IsDestroyed))
            Stop();
        if (IsOver)
            sinceOver += seconds;
        Elapsed += seconds * Pitch;
    }

    public void Aim(Vector3? ear, bool isMuted)
    {
        var (gain, pan) = (isMuted || IsStopped ? 0 : Volume, 0f);
        if (gain > 0 && ear is { } from && source?.Falloff is { } falloff)
        {
            var offset = source.Node.Position - from;
            gain *= falloff.GainAt(new Vector2(offset.X, offset.Y).Length());
            pan = WidestPan * Math.Clamp(2 * offset.X / falloff.Far, -1, 1);
        }

        // Written so that a position that is not a number comes out as silence.
        var isHeard = gain > 0 && float.IsFinite(pan);
        LeftGain = isHeard ? gain * Math.Min(1, 1 - pan) : 0;
        RightGain = isHeard ? gain * Math.Min(1, 1 + pan) : 0;
    }
}
