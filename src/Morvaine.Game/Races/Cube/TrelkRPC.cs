namespace Multiplayer;

/// <summary>Shows on another player's cube what its owner reports: its name, its turns and its deaths.</summary>
public sealed class TrelkRPC : Component
{
    private const float HiddenTime = 1.5f;
    private const float EffectLife = 3;

    private MPTrelk trelk = null!;

    public required Template DeathEffect { get; init; }

    public required Eye eye { get; init; }

    protected override void OnCreated()
    {
        trelk = Node.Get<MPTrelk>();
        var pw = Node.Get<NetworkedObject>();

        // Only the owner is heard, and only under the name with which it entered the room.
        pw.On(RaceCalls.SetName, (owner, _, _) => SetName(owner.Nickname));
        pw.On(RaceCalls.Turn, (_, direction) => eye.Turn(direction));
        pw.On(RaceCalls.Death, (_, _, position) => Death(position));
    }

    private void SetName(string nickName)
    {
        trelk.SetNickName(nickName);
        trelk.SetNickNameText(nickName);
    }

    private void Death(Vector3 position)
    {
        if (trelk.IsDeath)
            return;

        trelk.SetDead(true);
        trelk.SetDeathVisible(true, true);
        After(HiddenTime, DeathOver);
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.DEATH, 0.5f, 1);
        DeathEffect.Spawn(position).Destroy(EffectLife);
    }

    private void DeathOver()
    {
        trelk.SetDead(false);
        trelk.SetDeathVisible(false, true);
    }
}
