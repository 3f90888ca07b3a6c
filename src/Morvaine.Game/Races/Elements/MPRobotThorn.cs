namespace Multiplayer;

/// <summary>The thorn robot of a race. Every player's cube that enters its area queues one charge on every copy.</summary>
public sealed class MPRobotThorn(Template electricEffect) : RobotThornBase(electricEffect)
{
    /// <summary>More than honest players can queue; a flood must not keep the robot charging for the whole race.</summary>
    private const int MostTargets = 16;

    private readonly Queue<float> targets = new();
    private NetworkedObject pw = null!;

    public override void SetViewID(int viewID) => pw.Id = viewID;

    public void SetTrelkInArea(MPTrelk trelk) => pw.Send(RaceCalls.SetTarget, trelk.Node.Position.X);

    protected override void OnCreated()
    {
        pw = Node.Get<NetworkedObject>();
        pw.On(RaceCalls.SetTarget, (_, posX) => SetTarget(posX));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Run(Move());
    }

    private void SetTarget(float posX)
    {
        if (targets.Count < MostTargets)
            targets.Enqueue(posX);
    }

    private IEnumerator<Wait> Move()
    {
        var pause = RND.GetFloat(0.5f, 0.8f);
        while (true)
        {
            while (targets.Count == 0)
                yield return Wait.Frame;

            Log.Info("Target sayısı sıfırdan büyük. Hedefe gidecek.");
            var targetPos = EndToward(targets.Peek());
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
