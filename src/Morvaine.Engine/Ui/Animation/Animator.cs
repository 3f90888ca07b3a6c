namespace Morvaine.Engine;

/// <summary>
/// Small animations that the game starts by name. Each is a function of its progress, 0 to 1, and may move anything, on a
/// canvas or in the world: <c>new Animator().OnFlag("IsShow", 0.2f, t => panel.Box.Opacity = Ease.Out(t))</c>.
/// Several may share a name. Deactivating the node clears the flags and ends what is playing.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<Track> tracks = [];
    private readonly HashSet<string> flags = [];

    private enum Kind
    {
        Flag,
        Trigger,
        Entrance,
        Loop,
    }

    /// <summary>Goes on at its own pace when game time is slowed or stopped.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Runs to 1 while the flag is set and back to 0 while it is not. With no seconds it switches at once.</summary>
    public Animator OnFlag(string flag, float seconds, Action<float> pose) => With(new Track(Kind.Flag, flag, seconds, pose));

    /// <summary>Plays once from the start, each time the trigger is fired.</summary>
    public Animator OnTrigger(string trigger, float seconds, Action<float> pose) =>
        With(new Track(Kind.Trigger, trigger, seconds, pose));

    /// <summary>Plays once each time the node is activated.</summary>
    public Animator OnEntrance(float seconds, Action<float> pose) => With(new Track(Kind.Entrance, null, seconds, pose));

    /// <summary>Goes round for ever, or while <paramref name="flag"/> is set; it rests at 0.</summary>
    public Animator Looping(float seconds, Action<float> pose, string? flag = null) =>
        With(new Track(Kind.Loop, flag, seconds, pose));

    public bool IsSet(string flag) => flags.Contains(flag);

    public void SetFlag(string flag, bool isSet)
    {
        if (isSet ? flags.Add(flag) : flags.Remove(flag))
            Settle(flag, isSet, longest: 0);
    }

    /// <summary>Sets a flag and goes straight to its pose.</summary>
    public void JumpToFlag(string flag, bool isSet)
    {
        SetFlag(flag, isSet);
        Settle(flag, isSet, longest: float.MaxValue);
    }

    public void Fire(string trigger)
    {
        foreach (var track in tracks)
        {
            if (track.Kind == Kind.Trigger && track.Name == trigger)
                track.Play();
        }
    }

    protected override void OnEnabled()
    {
        foreach (var track in tracks)
        {
            if (track.Kind == Kind.Flag)
                track.Pose(track.Progress);
        }

        foreach (var track in tracks)
        {
            if (track.Kind == Kind.Entrance)
                track.Play();
        }
    }

    protected override void OnUpdate()
    {
        var elapsed = IsRealTime ? Clock.RealDelta : Clock.Delta;
        foreach (var track in tracks)
        {
            var step = track.Seconds > 0 ? elapsed / track.Seconds : 1;
            var isOn = track.Name is null || flags.Contains(track.Name);
            track.MoveTo(track.Kind switch
            {
                Kind.Flag => Maths.Approach(track.Progress, isOn ? 1 : 0, step),
                Kind.Loop => isOn ? (track.Progress + step) % 1 : 0,
                _ => MathF.Min(1, track.Progress + step),
            });
        }
    }

    protected override void OnDisabled()
    {
        flags.Clear();
        foreach (var track in tracks)
            track.MoveTo(track.Rest);
    }

    private Animator With(Track track)
    {
        track.Progress = track.Rest;
        tracks.Add(track);
        return this;
    }

    private void Settle(string flag, bool isSet, float longest)
    {
        foreach (var track in tracks)
        {
            if (track.Kind == Kind.Flag && track.Name == flag && track.Seconds <= longest)
                track.MoveTo(isSet ? 1 : 0);
        }
    }

    private sealed record Track(Kind Kind, string? Name, float Seconds, Action<float> Pose)
    {
        public float Progress { get; set; }

        public float Rest => Kind is Kind.Trigger or Kind.Entrance ? 1 : 0;

        public void Play() => Pose(Progress = 0);

        // A track at rest leaves its subject alone, so that the game and other tracks may move it.
        public void MoveTo(float progress)
        {
            if (progress != Progress)
                Pose(Progress = progress);
        }
    }
}
