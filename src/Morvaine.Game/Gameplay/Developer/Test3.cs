namespace Morvaine.Game;

/// <summary>Blacks out its node, to see it as a silhouette.</summary>
public sealed class Test3 : Component
{
    protected override void OnStarted() => Node.Get<Drawable>().Colour = Colour.Black;
}
