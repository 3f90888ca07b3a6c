namespace Morvaine.Game;

/// <summary>Breaks once the cube has left it. In a race it breaks for that player only.</summary>
public sealed class OneTouchPlatform : Component
{
    private static readonly Vector3 OutOfPlay = new(0, 0, -1000);

    public required Template BreakEffect { get; init; }

    /// <summary>Marks, in a race, where the platform still stands for the others.</summary>
    public required Template TransparentDummy { get; init; }

    public required Clip clip { get; init; }

    public required PlatformBoxes Boxes { get; init; }

    public GameType Game_Type { get; set; }

    private bool IsRace => Game_Type == GameType.MULTIPLAYER;

    public void HideColliders(bool isHide) => Boxes.Hide(isHide);

    protected override void OnLeave(Shape other)
    {
        if (other.Tag == Tags.Trelk && (!IsRace || other.Node.FindAbove<MPTrelk>() is { IsMine: true, IsDeath: false }))
            DestroyPlatform();
    }

    private void DestroyPlatform()
    {
        if (IsRace)
            TransparentDummy.Spawn(Node.Position, Node.Parent);
        TrelkSounds.Instance.PlaySound(clip, 0.6f, 1.4f);
        BreakEffect.Spawn(Node.Position).Destroy(1);
        Node.Position = OutOfPlay;
        Node.Destroy(0.5f);
    }
}
