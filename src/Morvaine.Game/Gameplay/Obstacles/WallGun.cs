namespace Morvaine.Game;

/// <summary>A gun at the foot of one wall of a pit, which fires at a board on the other at a steady rate.</summary>
public sealed class WallGun : Component
{
    private float bulletSpeed = 5;
    private float repeatTime = 0.5f;
    private Wait repeatDuration;
    private SoundSource audio = null!;
    private bool isSoundOn;

    public required Template BulletTemplate { get; init; }

    /// <summary>Made for a shot to the left.</summary>
    public required Template ShotEffect { get; init; }

    /// <summary>A unit box with its origin at the top left, built for the right wall.</summary>
    public required Node gun { get; init; }

    public required Node gunBack { get; init; }

    public required Node gunHead { get; init; }

    public required Node targetBoard { get; init; }

    public required Node targetBoardBody { get; init; }

    public Directions bulletDirection { get; private set; } = Directions.LEFT;

    /// <param name="createDir">The wall that the gun stands at.</param>
    public void SetWallGun(Vector3 gunPos, Vector3 targetBoardPos, Directions createDir, float bulletSpeed, float repeatTime)
    {
        gun.Position = gunPos;
        targetBoard.Position = targetBoardPos;
        if (createDir == Directions.LEFT)
        {
            gunBack.Position -= Vector3.UnitX * 0.5f;
            gunHead.Position += Vector3.UnitX * 0.5f;
            targetBoardBody.LocalPosition = new Vector3(0.125f, -0.5f, 0);
            bulletDirection = Directions.RIGHT;
        }

        (this.bulletSpeed, this.repeatTime) = (bulletSpeed, repeatTime);
        Run(AutoShot());
    }

    public bool IsVisible() => Camera.IsOnScreen(gun.Position);

    protected override void OnCreated() => audio = Node.GetBelow<SoundSource>();

    protected override void OnStarted() => isSoundOn = DefaultDataControl.Instance.IsSoundOn;

    private IEnumerator<Wait> AutoShot()
    {
        repeatDuration = Wait.Seconds(repeatTime);
        while (true)
        {
            GunShot();
            if (IsVisible())
                CreateBulletCreateEffect();
            yield return repeatDuration;
        }
    }

    private void GunShot()
    {
        var bullet = BulletTemplate.Spawn<Bullet>(gunHead.Position, Node);
        (bullet.IsPlaySound, bullet.AudioGun) = (isSoundOn, audio);
        bullet.Shot(bulletDirection == Directions.RIGHT ? Vector3.UnitX : -Vector3.UnitX, null, bulletSpeed);
    }

    private void CreateBulletCreateEffect()
    {
        var effect = ShotEffect.Spawn(gunHead.Position);
        effect.Angle = bulletDirection == Directions.RIGHT ? 180 : 0;
        effect.Destroy(1);
    }
}
