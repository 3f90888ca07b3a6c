namespace Morvaine.Game;

/// <summary>Is heard and seen when collected, and leaves the cube as it is.</summary>
public sealed class BonusSpeedUp : Bonus
{
    protected override void Apply(Trelk trelk) => SetTrelkSpeedUp();

    private static void SetTrelkSpeedUp() => PlayPickUpSound();
}
