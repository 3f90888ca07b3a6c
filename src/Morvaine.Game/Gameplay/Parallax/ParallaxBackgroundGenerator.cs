namespace Morvaine.Game;

/// <summary>Builds the layers of the skyline for a camera.</summary>
public sealed class ParallaxBackgroundGenerator : Component
{
    private const float LayerGap = 0.1f;

    private readonly List<ParallaxBackgroundMovement> parallaxBackgroundMovements = [];
    private float screenHeight;
    private float screenWidth;

    public required Template LayerTemplate { get; init; }

    public int LayerCount { get; init; } = 3;

    /// <summary>Bars to a screen's width in the first layer; the second has twice as many, and so on.</summary>
    public int Amount { get; init; } = 10;

    public required float LayerDepth { get; init; }

    public required float[] LayerSpeed { get; init; }

    public required Colour[] LayerColors { get; init; }

    public IReadOnlyList<ParallaxBackgroundMovement> Layers => parallaxBackgroundMovements;

    public void SetBackground(Camera camera)
    {
        Node.Position = camera.Node.Position;
        Node.SetParent(camera.Node);
        screenHeight = 2 * camera.Size;
        screenWidth = screenHeight * camera.Aspect;
        CreateParallaxBackgroundObjects(camera);
    }

    public void CreateParallaxBackgroundObjects(Camera camera)
    {
        for (var i = 0; i < LayerCount; i++)
        {
            var layer = LayerTemplate.Spawn<ParallaxBackgroundMovement>(Node.Position);
            layer.Amount = Amount * (i + 1);
            layer.LayerIndex = i;
            layer.LayerDepth = ((i + 1) * LayerGap) + LayerDepth;
            layer.Speed = LayerSpeed[i];
            layer.LayerColor = LayerColors[i];
            layer.ScreenHeight = screenHeight;
            layer.ScreenWidth = screenWidth;
            layer.Camera = camera;
            layer.LastCamPosition = camera.Node.Position;
            parallaxBackgroundMovements.Add(layer);
        }
    }
}
