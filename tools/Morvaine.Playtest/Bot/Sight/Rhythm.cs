namespace Morvaine.Playtest;

/// <summary>Learns by watching when a place is deadly. Until it has seen a whole beat, it always is.</summary>
internal sealed class Rhythm
{
    private bool? isDeadly;
    private double now;
    private double began = double.NaN;
    private double ended = double.NaN;
    private double blow = double.NaN;
    private double rest = double.NaN;

    public void Watch(bool isDeadlyNow)
    {
        now = Clock.Time;
        if (isDeadly == !isDeadlyNow)
        {
            if (isDeadlyNow)
                (began, rest) = (now, now - ended);
            else
                (ended, blow) = (now, now - began);
        }

        isDeadly = isDeadlyNow;
    }

    public bool IsDeadlyAt(double time, float margin)
    {
        if (double.IsNaN(blow + rest))
            return true;

        // A phase that is overdue, as it may be in a race, is expected to end at any moment.
        var restBegins = isDeadly == true ? Math.Max(began + blow, now) : Math.Max(ended, now - rest);
        var phase = (time - restBegins) % (blow + rest);
        return phase <= margin + CubeModel.Step || phase > rest - margin;
    }
}
