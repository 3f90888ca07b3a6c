/*
 * Holds the image white for a moment and then blends it from one colour to another. It counts
 * Clock.RealDelta, and EMPEffect stops a flash still running before it starts the next.
 */
namespace Morvaine.Game;

/// <summary>A flash over the whole window, in the image on its node.</summary>
public sealed class PanelFade : Sole<PanelFade>
{
    private const float FlashSeconds = 0.75f;
    private const float Hold = 0.05f;

    public void EMPEffect()
    {
        StopRoutines();
        Run(Fade(Colour.White, Colour.Clear, FlashSeconds));
    }

    public IEnumerator<Wait> Fade(Colour startColor, Colour targetColor, float duration)
    {
        var image = Node.Get<Image>();
        // The hold is white whatever the start colour, and comes on top of the duration.
        image.Colour = Colour.White;
        yield return Wait.Seconds(Hold);

        for (var elapsed = Clock.RealDelta; elapsed < duration; elapsed += Clock.RealDelta)
        {
            image.Colour = Colour.Mix(startColor, targetColor, elapsed / duration);
            yield return Wait.Frame;
        }

        // The last blend falls short of the target, so it is set exactly.
        image.Colour = targetColor;
    }
}
