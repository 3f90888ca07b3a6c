namespace Morvaine.Game;

/// <summary>A pressure plate with a light in the colour of its type. It knows a cube by its ground sensor.</summary>
public sealed class GroundSwitch : SwitchBase
{
    private Drawable? mat;
    private bool isSoundOn;

    /// <summary>The light, whose first drawable glows in the colour of the type.</summary>
    public Node? switchLight { get; init; }

    /// <summary>Pressing, then releasing.</summary>
    public IReadOnlyList<Clip> clips { get; init; } = [];

    protected override void OnStarted()
    {
        isSoundOn = DefaultDataControl.Instance.IsSoundOn;
        mat = switchLight?.Find<Drawable>();
        mat?.Enabled = switchType == SwitchType.ALWAYS_ON;
        mat?.Colour = switchType switch
        {
            SwitchType.ON_OFF => new Colour(1, 0.92156863f, 0.015686275f),
            SwitchType.SINGLE => new Colour(0, 1, 0),
            _ => new Colour(1, 0, 0),
        };
    }

    protected override Body? BodyOf(Shape shape) => shape.Tag switch
    {
        Tags.Trelk => null,
        Tags.GroundCheck => shape.Body,
        _ => shape.Node.Find<Body>(),
    };

    protected override void OnPressed(bool isOnlyBody)
    {
        mat?.Enabled = true;
        if (isOnlyBody && switchType != SwitchType.ALWAYS_ON)
            Play(0);
    }

    protected override void OnReleased()
    {
        mat?.Enabled = false;
        if (switchType == SwitchType.ON_OFF)
            Play(1);
    }

    private void Play(int clip)
    {
        if (isSoundOn)
            Node.Find<SoundSource>()?.PlayOnce(clips.ElementAtOrDefault(clip));
    }
}
