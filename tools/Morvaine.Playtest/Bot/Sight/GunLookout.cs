namespace Morvaine.Playtest;

/// <summary>A wall gun's bullets are slow enough to be dodged once they are seen, anywhere but at its muzzle.</summary>
internal sealed class GunLookout(WallGun gun) : Lookout
{
    private static readonly Area Muzzle = new(-1, -0.25f, 1, 0.25f);

    // Its line of fire, from the muzzle to the board across the pit.
    public override bool Shows(Area view) =>
        Area.Union(Muzzle.Shifted(gun.gunHead.Position.X, gun.gunHead.Position.Y), Muzzle.Shifted(gun.targetBoard.Position.X, gun.targetBoard.Position.Y))
            .Within(view) is not null;

    public override void Describe(Forecast forecast)
    {
        forecast.Dangers.Add(new Danger(Muzzle.Shifted(gun.gunHead.Position.X, gun.gunHead.Position.Y)));
        for (var i = 0; i < gun.Node.Children.Count; i++)
        {
            if (gun.Node.Children[i].Find<Bullet>() is { } bullet)
                forecast.AddShot(bullet.Node, bullet.velocity);
        }
    }
}
