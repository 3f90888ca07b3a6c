/*
 * Passes a hazard's hit up to the cube's TrelkBase and rolls the picture while the cube is in the
 * air. StartTurn starts the endless spin routine; TurnBody, StopTurn and JumpOver only set the
 * state that it reads each frame. MovementBase calls those three as the cube turns, stops, lands
 * and leaves the ground.
 */
namespace Morvaine.Game;

/// <summary>The cube's body, which hazards touch. Only its picture spins; its solid stays upright.</summary>
public class BodyControl : Component, IDeath
{
    private static readonly Colour InvisibleColour = new(0.5f, 0.5f, 0.5f);

    private readonly float rotationSpeed = GameConstants.TRELK_BODY_ROTATE_SPEED;
    private TrelkBase trelk = null!;
    private Directions turnDirection;
    private float speed;
    private bool isTurning;
    private bool isGrounded;

    public required Drawable Picture { get; init; }

    public required Particles MoveTrail { get; init; }

    public Node? SpeedUpEffect { get; init; }

    /// <summary>The spin keeps its real-time rate in slow motion, and rests in a pause.</summary>
    protected virtual float SpinDelta => Clock.Scale > 0 ? Clock.RealDelta : 0;

    public void Death(DeathType deathType, int stakeCount) => trelk.Death(deathType, stakeCount);

    /// <summary>
    /// Each call adds another endless routine, and two would spin the picture at double rate.
    /// </summary>
    public void StartTurn() => Run(Turn());

    public void TurnBody(Directions direction)
    {
        // A repeated call for the same direction keeps the current angle; otherwise the picture
        // would snap upright in mid-air.
        if (isTurning && turnDirection == direction)
            return;
        turnDirection = direction;
        isTurning = true;
        speed = direction == Directions.LEFT ? rotationSpeed : -rotationSpeed;
        Picture.Node.LocalAngle = 0;
    }

    public void StopTurn()
    {
        isTurning = false;
        Picture.Node.LocalAngle = 0;
    }

    public void JumpOver(bool isGrounded)
    {
        // Landing only pauses the spin: isTurning stays set, so a cube still running rolls again
        // from 0 at its next jump.
        this.isGrounded = isGrounded;
        if (isGrounded)
            Picture.Node.LocalAngle = 0;
    }

    public void SetInvisibleMaterials(bool isInvisible) =>
        Picture.Colour = MoveTrail.Colour = isInvisible ? InvisibleColour : Colour.Black;

    public void SetSpeedUpEffect(bool isEnable) => SpeedUpEffect?.Active = isEnable;

    protected override void OnCreated() => trelk = Node.GetAbove<TrelkBase>();

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            // The remainder keeps its sign, so a right spin at -350 with a step of -20 goes on
            // from -10.
            if (isTurning && !isGrounded)
                Picture.Node.LocalAngle = (Picture.Node.LocalAngle + (speed * SpinDelta)) % 360;
            yield return Wait.Frame;
        }
    }
}
