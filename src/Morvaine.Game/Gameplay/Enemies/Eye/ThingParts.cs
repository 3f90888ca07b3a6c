namespace Morvaine.Game;

/// <summary>What an eye enemy's template hands it, in a run and in a race alike.</summary>
/// <param name="Body">Travels along the rail.</param>
/// <param name="Box">The head. It looks and shoots along its down direction.</param>
public sealed record ThingParts(
    Template BulletTemplate,
    Template PositionControllerTemplate,
    Template DeathTemplate,
    Node Body,
    Node Box,
    Node PointR,
    Node PointL,
    LayerSet layerMovementPositionControl,
    ThingFOWBase ThingFOW);
