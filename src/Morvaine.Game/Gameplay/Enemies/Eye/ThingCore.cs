namespace Morvaine.Game;

/// <summary>How an eye enemy rides its rail, turns its head and shoots. The run and the race each say when.</summary>
public abstract class ThingCore(ThingParts parts) : ThingBase
{
    /// <summary>For how long the enemy follows a cube that it no longer sees.</summary>
    protected const float memoryDuration = 2;

    private const float RailRayLength = 100;
    private const float AimSpeed = 10;
    private const float ShortestShotPause = 0.1f;

    private float moveSpeed = 10;
    private float searchSpeed = 5;
    private float bulletSpeed = 40;
    private float shotDuration = 2;
    private Node? thingPositionController;
    private Routine? corShot;

    /// <summary>A cube is seen or remembered.</summary>
    public abstract bool IsChasing { get; }

    protected Node body => parts.Body;

    protected Node box => parts.Box;

    protected Node pointR => parts.PointR;

    protected Node pointL => parts.PointL;

    protected ThingFOWBase thingFOW => parts.ThingFOW;

    /// <summary>How far the head sweeps to either side, in degrees.</summary>
    protected float searchAngle { get; private set; } = 20;

    protected Vector3 targetMovePos { get; private set; }

    protected bool IsBodyAtTarget => body.HasReached(targetMovePos);

    public override void SetThing(
        float pointRLenght,
        float pointLLenght,
        float viewAngle,
        float moveSpeed,
        float searchSpeed,
        float searchAngle,
        float bulletSpeed,
        float shotDuration,
        Directions startDir)
    {
        pointR.LocalPosition = new Vector3(pointRLenght, 0, 0);
        pointL.LocalPosition = new Vector3(-pointLLenght, 0, 0);
        thingFOW.viewAngle = viewAngle;
        this.moveSpeed = moveSpeed;
        this.searchSpeed = searchSpeed;
        this.searchAngle = searchAngle;
        this.bulletSpeed = bulletSpeed;
        this.shotDuration = shotDuration;
        CreateThingPositionController();
        HeadFor(startDir switch
        {
            Directions.RIGHT => pointR,
            Directions.LEFT => pointL,
            _ => RandomEnd(),
        });
        OnSet(startDir);
    }

    public override void RemoveThing() => Remove(isPlaySound: true);

    /// <summary>The last step of setting the enemy up.</summary>
    protected abstract void OnSet(Directions startDir);

    protected override void OnStarted() => EnemyActs.Hum(Node);

    /// <summary>Leaves a burst and switches the enemy off. One that is off already leaves no second burst.</summary>
    protected void Remove(bool isPlaySound)
    {
        if (!Node.Active)
            return;
        parts.DeathTemplate.Spawn<ThingDeath>(box.Position, Node.Parent).IsPlaySound = isPlaySound;
        Node.Active = false;
    }

    protected Node RandomEnd() => RND.GetValue() > 0.5f ? pointR : pointL;

    /// <summary>Makes a rail end the body's target; the body itself, to stop where it is.</summary>
    protected void HeadFor(Node place) => targetMovePos = place.Position;

    /// <summary>Makes the place above the cube the body's target, as long as the rail reaches there.</summary>
    protected void HeadAbove(Vector3 cube)
    {
        var hit = Physics.Ray(cube, body.Up, RailRayLength, parts.layerMovementPositionControl, hitsVolumes: true);
        if (hit is { } rail && rail.Node == thingPositionController)
            targetMovePos = rail.Point + (0.5f * box.Up);
    }

    protected void MoveBody() => body.StepToward(targetMovePos, moveSpeed);

    protected bool IsHeadAt(float angle) => Maths.IsSameAngle(box.LocalAngle, angle);

    protected void TurnHead(float angle) =>
        box.LocalAngle = Maths.ApproachAngle(box.LocalAngle, angle, searchSpeed * Clock.Delta);

    protected void AimAt(Vector3 cube) =>
        box.Angle = Maths.AngleOf(Maths.Approach(box.Up, box.Position - cube, AimSpeed * Clock.Delta)) - 90;

    /// <summary>Calls <paramref name="shoot"/> after one random pause upon another, in place of any earlier shooting.</summary>
    protected void StartShooting(Action shoot)
    {
        StopShooting();
        corShot = Run(Shot(shoot));
    }

    protected void StopShooting() => corShot?.Stop();

    protected void FireAt(Vector3 target) =>
        parts.BulletTemplate.Spawn<BulletThing>(box.Position).Shot((target - box.Position).Direction(), bulletSpeed);

    private IEnumerator<Wait> Shot(Action shoot)
    {
        while (true)
        {
            yield return Wait.Seconds((RND.GetValue() * shotDuration) + ShortestShotPause);
            shoot();
        }
    }

    // The controller stays put while the body moves: a ray from the cube finds on it the place to go to.
    private void CreateThingPositionController()
    {
        thingPositionController = parts.PositionControllerTemplate.Spawn(box.Position, Node.Parent);
        thingPositionController.Angle = box.Angle;
        thingPositionController.Get<Shape>().Size = new Vector3(Vector3.Distance(pointR.Position, pointL.Position), 1, 1);
    }
}
