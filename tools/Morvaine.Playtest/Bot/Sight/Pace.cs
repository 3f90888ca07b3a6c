namespace Morvaine.Playtest;

/// <summary>Measures a node that goes left and right at one speed.</summary>
internal sealed class Pace(Node node)
{
    private float x = node.LocalPosition.X;
    private double time = Clock.Time;

    /// <summary>The highest seen: the last stride before a stop is a short one.</summary>
    public float Speed { get; private set; }

    /// <summary>The way it went last.</summary>
    public int Heading { get; private set; }

    public bool IsMoving { get; private set; }

    public void Watch()
    {
        if (Clock.Time == time)
            return;
        var stride = node.LocalPosition.X - x;
        IsMoving = stride != 0;
        if (IsMoving)
            (Heading, Speed) = (Math.Sign(stride), Math.Max(Speed, Math.Abs(stride) / (float)(Clock.Time - time)));
        (x, time) = (node.LocalPosition.X, Clock.Time);
    }
}
