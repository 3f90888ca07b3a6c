namespace Morvaine.Game;

/// <summary>Holds the label of an offer's timer.</summary>
public sealed class TimerOffer : Component
{
    public Label Text => Node.Get<Label>();
}
