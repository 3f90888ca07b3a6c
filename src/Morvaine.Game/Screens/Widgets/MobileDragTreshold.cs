namespace Morvaine.Game;

/// <summary>Lengthens the way that a finger must go to start a drag, on dense screens.</summary>
public sealed class MobileDragTreshold : Component
{
    private const float ReferenceDotsPerInch = 160;

    // The threshold outlives a scene: scaling the scaled one again would make it grow with every load.
    private static readonly PerGame<int> Unscaled = new(() => Ui.DragThreshold);

    protected override void OnStarted() =>
        Ui.DragThreshold = Math.Max(Unscaled.Value, (int)(Unscaled.Value * Device.Facts.DotsPerInch / ReferenceDotsPerInch));
}
