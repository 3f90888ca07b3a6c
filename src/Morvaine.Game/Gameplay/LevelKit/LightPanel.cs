namespace Morvaine.Game;

/// <summary>A faint pane of light in the colour of its parent.</summary>
public sealed class LightPanel : Component
{
    public float alpha { get; init; } = 0.15f;

    protected override void OnStarted()
    {
        if (Node.Parent?.Find<Drawable>() is { } source)
            Node.Get<Drawable>().Colour = source.Colour.WithAlpha(alpha);
    }
}
