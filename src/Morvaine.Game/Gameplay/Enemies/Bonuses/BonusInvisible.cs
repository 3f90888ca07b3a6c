namespace Morvaine.Game;

/// <summary>Makes the cube invisible. Nothing here ends that.</summary>
public sealed class BonusInvisible : Bonus
{
    protected override void Apply(Trelk trelk) => SetTrelkInvisible(trelk);

    private static void SetTrelkInvisible(Trelk trelk)
    {
        PlayPickUpSound();
        trelk.SetInvisible(true);
    }
}
