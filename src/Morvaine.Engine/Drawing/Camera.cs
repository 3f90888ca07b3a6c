namespace Morvaine.Engine;

/// <summary>An orthographic view of the world, centred on its node. It never turns, and sees nothing behind itself.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through, for callers that only run where there is one.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? MainOrNull => Runtime.Current.Renderer.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>What shows where nothing is drawn.</summary>
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The view's width over its height.</summary>
    public float Aspect => Screen.Size.X / Math.Max(Screen.Size.Y, 1);

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Node.Position.XY(), new Vector2(Aspect, 1) * (2 * Size));

    /// <summary>Whether the main camera's viewport holds the point, edges included. Never, without a camera.</summary>
    public static bool IsOnScreen(Vector3 world) =>
        MainOrNull?.ToViewport(world) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>(0, 0) is the bottom left of the view and (1, 1) its top right.</summary>
    public Vector2 ToViewport(Vector3 world)
    {
        var view = View;
        return (world.XY() - view.Min) / view.Size;
    }

    /// <summary>In pixels from the top left.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var point = ToViewport(world);
        return new Vector2(point.X, 1 - point.Y) * Screen.Size;
    }

    protected override void OnEnabled() => Runtime.Current.Renderer.Camera = this;

    protected override void OnDisabled()
    {
        if (MainOrNull == this)
            Runtime.Current.Renderer.Camera = null;
    }
}
