namespace Multiplayer;

public sealed class MPMovement : MovementBase
{
    /// <summary>This copy follows its owner's reports, and no physics.</summary>
    public void SetOtherPlayerControl()
    {
        MoveTrail.Colour = Node.Get<MPTrelk>().RivalColour;
        Body.IsKinematic = true;
        Body.IsInterpolated = false;
    }

    protected override void OnTurned() => Node.Get<NetworkedObject>().Send(RaceCalls.Turn, Direction);
}
