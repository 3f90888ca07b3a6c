namespace Morvaine.Playtest;

/// <summary>The smallest letters that any picture of a walk shows, and where. Safe from the tours' threads.</summary>
public sealed class TextSizes
{
    private readonly Lock gate = new();

    public float SmallestPixels { get; private set; } = float.PositiveInfinity;

    public string Where { get; private set; } = "";

    public void Measure(HeadlessHost host, string shot)
    {
        if (host.SmallestText() is not { } label)
            return;
        lock (gate)
        {
            if (label.PixelSize < SmallestPixels)
                (SmallestPixels, Where) = (label.PixelSize, $"{shot}: {label.Node}: {label.Text.ReplaceLineEndings(" ")}");
        }
    }
}
