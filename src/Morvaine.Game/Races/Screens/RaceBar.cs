namespace Multiplayer;

/// <summary>One player's progress: a name, a bar, and a small cube at its tip.</summary>
public sealed class RaceBar : Component
{
    public required Label Name { get; init; }

    public required ProgressBar Bar { get; init; }

    public required Image Fill { get; init; }

    public required UiBox Marker { get; init; }

    /// <summary>Held to 0..1.</summary>
    public float Value
    {
        get => Bar.Value;
        set
        {
            Bar.Value = value;
            Marker.Anchor = Marker.Anchor with { X = Bar.Value };
        }
    }

    public void Tint(Colour colour) => Name.Colour = Fill.Colour = Marker.Node.Get<Image>().Colour = colour;
}
