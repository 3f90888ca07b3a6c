namespace Multiplayer;

/// <summary>The thorn robot of a race. Every player's cube that enters its area queues one charge on every copy.</summary>
public sealed class MPRobotThorn(Template electricEffect) : RobotThornBase(electricEffect)
{
    /// <summary>More than honest players can queue; a flood must not keep the robot charging for the whole race.</summary>
    private const int MostTargets = 16;

    // In units: how far a rival's copy may trail the place where its owner saw it enter.
    private const float Reach = 8;

    private readonly Queue<(Player Sender, float X)> targets = new();
    private NetworkedObject pw = null!;

    public override void SetViewID(int viewID) => pw.Id = viewID;

    public void SetTrelkInArea(MPTrelk trelk) => pw.Send(RaceCalls.SetTarget, trelk.Node.Position.X);

    protected override void OnCreated()
    {
        pw = Node.Get<NetworkedObject>();
        pw.On(RaceCalls.SetTarget, SetTarget);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Run(Move());
    }

    // Only a player whose cube is here may call the robot, and only once until that charge is served.
    private void SetTarget(Player sender, float posX)
    {
        if (targets.Count >= MostTargets || targets.Any(target => target.Sender == sender))
            return;
        if (CreateData.Instance.ALL_TRELKS.Find(trelk => trelk.Owner == sender) is not { } cube)
            return;

        var x = cube.Node.Position.X;
        if (IsInArea(x, Reach) && Math.Abs(x - posX) <= Reach)
            targets.Enqueue((sender, posX));
    }

    private IEnumerator<Wait> Move()
    {
        var pause = RND.GetFloat(0.5f, 0.8f);
        while (true)
        {
            while (targets.Count == 0)
                yield return Wait.Frame;

            Log.Info("Target sayısı sıfırdan büyük. Hedefe gidecek.");
            var targetPos = EndToward(targets.Peek().X);
            while (StepToward(targetPos))
                yield return Wait.Frame;

            Log.Info("Hedefe ulaştı. Hedef listeden çıkarılıyor.");
            targets.Dequeue();
            yield return Wait.Seconds(pause);
            if (targets.Count > 0)
                continue;

            Log.Info("Hedefte eleman kalmadı. Başlangıç pozisyonuna dönüyor.");
            while (StepToward(startPos))
                yield return Wait.Frame;
        }
    }
}
