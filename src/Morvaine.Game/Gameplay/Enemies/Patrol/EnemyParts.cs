namespace Morvaine.Game;

/// <summary>What a patrol enemy's template hands it.</summary>
public sealed record EnemyParts(
    Template DeathEffect,
    Colour colorDeath,
    Eye eye,
    Gun gun,
    GunType GunType,
    Node controlPointR,
    Node controlPointL);
