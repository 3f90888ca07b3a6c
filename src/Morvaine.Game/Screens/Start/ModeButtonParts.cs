namespace Morvaine.Game;

/// <summary>What a <see cref="ModeButton"/> works on. It is built locked, with its advertisement marker showing.</summary>
public sealed record ModeButtonParts(
    PanelItemFocus panelItemFocus, Node lockIcons, Node openIcons, Node watchAdsIcon, Label TextRunsNeeded);
