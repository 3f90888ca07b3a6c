/*
 * Fades the camera's background between two colours, one step a frame, in a routine that SetSlowMo
 * starts.
 */
namespace Morvaine.Game;

/// <summary>Tints the background while slow motion is on.</summary>
public sealed class CameraEffects : Singleton<CameraEffects>
{
    private const float FadeSeconds = 1;

    private Camera? camera;

    public required Colour colorBackgroundDefault { get; init; }

    public required Colour colorBackgroundSlowMo { get; init; }

    public void SetSlowMo(bool isEnable)
    {
        // Two fades at once would both write the background. The new one starts from its full
        // start colour, not from the mix reached.
        StopRoutines();
        Run(isEnable ? Fade(colorBackgroundDefault, colorBackgroundSlowMo) : Fade(colorBackgroundSlowMo, colorBackgroundDefault));
    }

    protected override void OnCreated() => camera = Node.FindBelow<Camera>();

    private IEnumerator<Wait> Fade(Colour start, Colour target)
    {
        for (var elapsed = 0f; elapsed < FadeSeconds;)
        {
            // Added before mixing, so the last step reaches the whole target share.
            elapsed += Clock.RealDelta;
            camera?.Background = Colour.Mix(start, target, elapsed / FadeSeconds);
            yield return Wait.Frame;
        }
    }
}
