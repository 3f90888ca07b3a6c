/*
 * Spins a race cube's body by Clock.Delta; MPInputControl has it painted in RivalColour on cubes
 * the player doesn't own.
 */
namespace Multiplayer;

public sealed class MPBodyControl : BodyControl
{
    protected override float SpinDelta => Clock.Delta;

    private Colour matOtherPlayer => Node.GetAbove<MPTrelk>().RivalColour;

    public void SetOtherPlayer() => Picture.Colour = matOtherPlayer;
}
