namespace Multiplayer;

/// <summary>The thorn robot of a race. Each time a player's cube enters its area, it queues one charge on every copy.</summary>
public sealed class MPRobotThorn(Template electricEffect) : RobotThornBase(electricEffect)
{
    /// <summary>
    /// How many of one player's targets may wait at once, on this copy. A jump inside the area does not take the cube out
    /// of the area's trigger, which reaches far above the ground; it comes back in only across an end, at best every third
    /// of a second, stepping out and in at running speed. Each entry sends the robot to the end on the cube's side, and a
    /// target there is served after a pause of at least 0.5 s, so a cube that stays there alive gains on the robot by under
    /// two targets a second: eight is five seconds of that at the robot's end, which no racer does.
    /// </summary>
    public const int MostWaitingPerPlayer = 8;

    /// <summary>
    /// In units: how far from its last position report a cube may have entered the area, and how far outside the area that
    /// report may be. Between the two it moves for a report's interval and a frame at most, about a unit at top speed.
    /// </summary>
    public const float Reach = 2;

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

    // Only a player whose cube is here may call the robot. Every copy must decide alike, so the cube is taken to be where
    // its owner last reported it, which every game holds the same when the call comes, rather than where this game's copy
    // of it has glided to by then.
    private void SetTarget(Player sender, float posX)
    {
        if (CreateData.Instance.ALL_TRELKS.Find(trelk => trelk.Owner == sender) is not { } cube
            || cube.Node.Find<PositionSync>()?.LastRelayed is not { } reported
            || !IsInArea(reported.X, Reach)
            || Math.Abs(reported.X - posX) > Reach
            || targets.Count(target => target.Sender == sender) >= MostWaitingPerPlayer)
        {
            return;
        }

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
