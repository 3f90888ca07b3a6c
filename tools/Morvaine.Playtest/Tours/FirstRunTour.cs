namespace Morvaine.Playtest;

/// <summary>From the main scene into a run, by keys alone.</summary>
public sealed class FirstRunTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var host = tourist.Start().Host;
        host.Pass(1.5);
        tourist.Shot("menu");

        host.Press(Key.Enter);
        host.Pass(1.5);
        host.Hold(Key.Right);
        host.Pass(0.5);
        host.Press(Key.Space);
        host.Pass(0.2);
        tourist.Shot("jump");
    }
}
