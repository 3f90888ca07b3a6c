namespace Morvaine.Game;

/// <summary>Switches the promotion beside the end panels on and off.</summary>
public sealed class PanelCrossPromo : Sole<PanelCrossPromo>
{
    public required Node crossPromo { get; init; }

    public void ShowCrossPromo(bool isShow) => crossPromo.Active = isShow;
}
