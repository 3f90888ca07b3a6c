namespace Morvaine.Engine;

/// <summary>Shows a share through the fill of an image.</summary>
public sealed class ProgressBar(Image bar) : Component
{
    /// <summary>Held to 0..1; what is not a number counts as 0.</summary>
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = value > 0 ? MathF.Min(value, 1) : 0;
    }
}
