namespace Morvaine.Game;

/// <summary>How the view hangs an eye near it, so that the eye's rail and lamp never run under the HUD.</summary>
public enum EyeHang
{
    /// <summary>The view stays: the eye is clear of the HUD already, or no place that clears it keeps the cube in view.</summary>
    Neither,

    /// <summary>The view rises until the eye's rail hangs below the HUD's band.</summary>
    UnderHud,

    /// <summary>The view sinks until the eye's lamp is above its top edge.</summary>
    AboveTop,
}
