namespace Morvaine.Game;

/// <summary>Makes a canvas a part of the main camera's picture, behind the other screens.</summary>
public sealed class CanvasBackground(UiCanvas canvas) : Component
{
    protected override void OnCreated() => canvas.Camera = Camera.MainOrNull ?? Scene.Find<Camera>();
}
