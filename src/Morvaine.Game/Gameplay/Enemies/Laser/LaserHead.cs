/*
 * Stays switched off until the activator that SetLaserHead spawns is entered by the cube and
 * switches the node on. From then on Move steps the head left each frame and CreateLaserArea casts
 * the beam down, drawing the line to whatever it hits. An exposed cube in the beam is killed, and
 * isShoting then holds off another strike for half a second. The head destroys itself as soon as
 * the beam finds nothing below.
 */
namespace Morvaine.Game;

/// <summary>Flies left with a beam pointing straight down, once the cube has passed its activator.</summary>
public sealed class LaserHead : Component
{
    private const float FlightLength = 1000;

    private bool isShoting;
    private float moveSpeed;
    private Vector3 endPoint;

    public required Template ElectricEffect { get; init; }

    public required Template ActivatorTemplate { get; init; }

    /// <summary>In world space; the beam starts at its node.</summary>
    public required Line laserLine { get; init; }

    public required Node endPointEffect { get; init; }

    /// <summary>What stops the beam.</summary>
    public required LayerSet LayerBeam { get; init; }

    public void SetLaserHead(float speed, Vector3 activatorPosition)
    {
        moveSpeed = speed;
        // The activator is spawned under the parent, not under this node, so switching the head
        // off below leaves it working.
        var activator = ActivatorTemplate.Spawn<Activator>(activatorPosition, Node.Parent);
        activator.targetObjects.Add(Node);
        activator.activateCondition = ActivateCondition.TRELK;
        Node.Active = false;
    }

    protected override void OnStarted()
    {
        EnemyActs.Hum(Node);
        Run(Move());
    }

    private IEnumerator<Wait> Move()
    {
        // A starting value, in case the very first ray misses.
        endPoint = laserLine.Node.Position;
        var target = Node.Position - (Vector3.UnitX * FlightLength);
        while (true)
        {
            Node.Position = Maths.Approach(Node.Position, target, moveSpeed * Clock.Delta);
            CreateLaserArea();
            yield return Wait.Frame;
        }
    }

    private void CreateLaserArea()
    {
        var emitter = laserLine.Node.Position;
        if (Physics.Ray(emitter, -Vector3.UnitY, layers: LayerBeam) is { } hit)
        {
            endPoint = hit.Point;
            // The ray meets the cube's tagged body, but the hiding state and the IDeath are looked
            // up from that body's parent.
            if (!isShoting && hit.Node is { Tag: Tags.Trelk, Parent: { } cube } && IsExposed(cube))
                Run(KillTrelk(cube));
        }
        else
        {
            Node.Destroy();
        }

        // This runs after a miss as well, and then uses the end point of the last hit.
        endPointEffect.Position = endPoint;
        laserLine.Set(emitter, endPoint);
    }

    /// <summary>
    /// The pattern fails on null too, so a cube for which no CornerHideControl is found counts as
    /// not exposed.
    /// </summary>
    private static bool IsExposed(Node cube) => cube.GetBelow<CornerHideControl>() is { IsHiding: false, IsInvisible: false };

    private IEnumerator<Wait> KillTrelk(Node cube)
    {
        isShoting = true;
        EnemyActs.Strike(ElectricEffect, cube.Position);
        cube.FindBelow<IDeath>()?.Death(DeathType.LASER_HEAD, 0);
        yield return Wait.Seconds(0.5f);
        isShoting = false;
    }
}
