/*
 * Turns a finger's place into a share from 0 to 1, held in the bar's fill and mirrored by the
 * knob's anchor. Presses and drags both go through MoveTo, which raises Changed only when the
 * value differs afterwards.
 */
namespace Morvaine.Engine;

/// <summary>A value from 0 to 1, set by a finger along the box inside its padding.</summary>
public sealed class Slider(Image bar, UiBox knob) : Control, IDraggable
{
    public float Value
    {
        get => bar.Fill;
        set
        {
            // Not-a-number fails the comparison and becomes 0, as when the knob exactly fills the
            // width and the division is 0 / 0.
            bar.Fill = value > 0 ? MathF.Min(value, 1) : 0;
            knob.Anchor = knob.Anchor with { X = bar.Fill };
        }
    }

    public event Action<float>? Changed;

    void IDraggable.OnDragBegin(Vector2 pixel)
    {
    }

    void IDraggable.OnDrag(Vector2 pixel) => MoveTo(pixel);

    void IDraggable.OnDrop()
    {
    }

    private protected override void OnPressed(Vector2 pixel) => MoveTo(pixel);

    private void MoveTo(Vector2 pixel)
    {
        if (!IsInteractable)
            return;
        var (before, inner) = (Value, Node.Box.Inner);
        // The knob's centre stays half a knob inside either end: with a width of 220 and a knob of
        // 20, a finger 110 units in gives (110 - 10) / 200 = 0.5.
        Value = (Node.Box.ToLocal(pixel).X - inner.X - (knob.Size.X / 2)) / (inner.Width - knob.Size.X);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
