namespace Morvaine.Engine;

/// <summary>Makes the control on its node answer: lighter under the mouse, smaller when pressed, dim when disabled.</summary>
public sealed class Feedback : Component
{
    private const float Seconds = 0.08f;

    private Control control = null!;
    private float hover;
    private float press;

    /// <summary>How far the node's own image goes towards white.</summary>
    public float Highlight { get; init; } = 0.08f;

    public float PressedScale { get; init; } = 0.97f;

    public float DisabledOpacity { get; set; } = 0.45f;

    protected override void OnCreated() => control = Node.Get<Control>();

    protected override void OnEnabled() => hover = press = 0;

    protected override void OnLateUpdate()
    {
        var step = Clock.RealDelta / Seconds;
        hover = Maths.Approach(hover, control.IsHovered ? 1 : 0, step);
        press = Maths.Approach(press, control.IsPressed ? 1 : 0, step * 2);
        var box = Node.Box;
        box.Highlight = Highlight * (MathF.Max(hover, press) + (press / 2));
        box.Squeeze = float.Lerp(1, PressedScale, press);
        box.Dimming = control.IsInteractable ? 1 : DisabledOpacity;
    }
}
