namespace Morvaine.Game;

/// <summary>What the layout of every end panel has.</summary>
/// <param name="Points">The player's cube points.</param>
/// <param name="Offer">The main button: a continue, or another flight.</param>
/// <param name="PaidSound">For the new total.</param>
public sealed record EndPanelParts(Label Points, Button Offer, DarkBloom imageDarkBloom, Clip PaidSound);
