/*
 * Alternates between two routines while the cone is on: FindTrelk polls the scene until a cube
 * exists, then LookToTrelk tests the sight of it and reports each result to the Thing on the same
 * node. Once the cube is gone, the search begins again. SetVisible in the base stops the routines
 * before it calls StartLooking, so a single chain runs at a time.
 */
namespace Morvaine.Game;

/// <summary>The vision cone of a run: it finds the cube and keeps telling its enemy whether it is seen.</summary>
public sealed class ThingFOW(ThingFOWParts parts) : ThingFOWCore(parts)
{
    private const float FindInterval = 0.02f;

    private Thing thing = null!;
    private Node? target;

    public bool isTrelkInFow { get; private set; }

    protected override void OnCreated() => thing = Node.Get<Thing>();

    protected override void StartLooking() => Run(FindTrelk());

    private IEnumerator<Wait> FindTrelk()
    {
        do
        {
            target = Scene.FindTagged(Tags.Trelk);
            yield return Wait.Seconds(FindInterval);
        }
        while (target is null);

        Run(LookToTrelk());
    }

    private IEnumerator<Wait> LookToTrelk()
    {
        while (target.IsAlive())
        {
            isTrelkInFow = IsSpotted(target);
            thing.SetTrelkInFOW(target, isTrelkInFow);
            yield return Wait.Seconds(LookInterval);
        }

        // The enemy is told of the loss before the search resumes, so that it does not keep a
        // target that is gone.
        isTrelkInFow = false;
        thing.SetTrelkInFOW(null, false);
        Run(FindTrelk());
    }

    private bool IsSpotted(Node cube)
    {
        if (CubeInSight(cube.Position) is null)
            return false;
        var chc = cube.Parent!.GetBelow<CornerHideControl>();
        // Invisibility is only passed on, and only for a cube in the line of sight; the result
        // itself depends on hiding.
        thing.SetTrelkInvisible(chc.IsInvisible);
        return !chc.IsHiding;
    }
}
