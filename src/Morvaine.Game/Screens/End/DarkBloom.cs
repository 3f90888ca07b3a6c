namespace Morvaine.Game;

/// <summary>The shade that the image on its node lays over play. It lifts while a result is shown.</summary>
public sealed class DarkBloom : Component
{
    public const float PlayAlpha = 0.7f;

    private const float Seconds = 0.5f;

    public void SetLifted(bool isLifted)
    {
        StopRoutines();
        Run(FadeTo(isLifted ? 0 : PlayAlpha));
    }

    private IEnumerator<Wait> FadeTo(float target)
    {
        var image = Node.Get<Image>();
        for (var elapsed = 0f; elapsed < Seconds;)
        {
            elapsed += Clock.RealDelta;
            image.Colour = image.Colour.WithAlpha(Maths.Mix(image.Colour.A, target, elapsed / Seconds));
            yield return Wait.Frame;
        }
    }
}
