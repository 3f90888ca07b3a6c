namespace Morvaine.Game;

/// <summary>Builds the layers of the skyline for a camera.</summary>
public sealed class ParallaxBackgroundGenerator : Component
{
    private const float LayerGap = 0.1f;

    private readonly List<ParallaxBackgroundMovement> parallaxBackgroundMovements = [];
    private float screenHeight;
    private float screenWidth;

    public required Template LayerTemplate { get; init; }

    public int layerCount { get; init; } = 3;

    /// <summary>Bars to a screen's width in the first layer; the second has twice as many, and so on.</summary>
    public int amount { get; init; } = 10;

    public required float layerDepth { get; init; }

    public required float[] layerSpeed { get; init; }

    public required Colour[] layerColors { get; init; }

    public IReadOnlyList<ParallaxBackgroundMovement> Layers => parallaxBackgroundMovements;

    public void SetBackground(Camera camera)
    {
        Node.Position = camera.Node.Position;
        Node.SetParent(camera.Node);
        screenHeight = 2 * camera.Size;
        screenWidth = screenHeight * camera.Aspect;
        CreateParallaxBackgroundObjects(camera);
    }

    /// <summary>Takes the layers away at the frame's end, so that the skyline can be laid out anew for another screen.</summary>
    public void RemoveLayers()
    {
        foreach (var layer in parallaxBackgroundMovements)
            layer.Node.Destroy();
        parallaxBackgroundMovements.Clear();
    }

    public void CreateParallaxBackgroundObjects(Camera camera)
    {
        for (var i = 0; i < layerCount; i++)
        {
            var layer = LayerTemplate.Spawn<ParallaxBackgroundMovement>(Node.Position);
            layer.Amount = amount * (i + 1);
            layer.LayerIndex = i;
            layer.LayerDepth = ((i + 1) * LayerGap) + layerDepth;
            layer.Speed = layerSpeed[i];
            layer.LayerColor = layerColors[i];
            layer.ScreenHeight = screenHeight;
            layer.ScreenWidth = screenWidth;
            layer.Camera = camera;
            layer.LastCamPosition = camera.Node.Position;
            parallaxBackgroundMovements.Add(layer);
        }
    }
}
