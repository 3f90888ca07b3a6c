namespace Morvaine.Game;

/// <summary>
/// The one place to ask whether the cube can be seen. A cube that touches two pieces of ground at once is in a corner, and
/// fades into the dark.
/// </summary>
public class CornerHideControl : SolidSensor
{
    private const float FadeTime = 0.25f;

    private Routine? hiding;

    public required Drawable hideBox { get; init; }

    /// <summary>The fade is complete.</summary>
    public bool IsHiding { get; set; }

    public bool IsInvisible { get; set; }

    public bool IsDisable
    {
        get;
        set
        {
            field = value;
            OnTouchesChanged();
        }
    }

    private int contactCount => IsDisable ? 0 : TouchCount;

    protected override bool Counts(Shape other) => other.Tag != Tags.GroundSafeArea;

    protected override void OnTouchesChanged()
    {
        if (contactCount >= 2)
        {
            hiding ??= Run(Hide());
            return;
        }

        hiding?.Stop();
        hiding = null;
        hideBox.Colour = Colour.Clear;
        IsHiding = false;
    }

    private IEnumerator<Wait> Hide()
    {
        for (var elapsed = 0f; elapsed < FadeTime;)
        {
            elapsed += Clock.RealDelta;
            hideBox.Colour = Colour.Black.WithAlpha(Maths.Saturate(elapsed / FadeTime));
            yield return Wait.Frame;
        }

        IsHiding = true;
    }
}
