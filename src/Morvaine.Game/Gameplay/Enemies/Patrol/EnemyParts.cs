namespace Morvaine.Game;

/// <summary>What a patrol enemy's template hands it.</summary>
public sealed record EnemyParts(
    Template DeathEffect,
    Colour ColorDeath,
    Eye Eye,
    Gun Gun,
    GunType GunType,
    Node ControlPointR,
    Node ControlPointL);
