/*
 * Sizes a pool and moves the bodies inside it. An entering shape passes through SwimmerOf, which
 * yields the body to track; rbList then carries that body from OnEnter to OnStep, which pushes it
 * up, and to OnLeave, which lets it go. SetWaterWidth stores the size on which both the layout and
 * the height of a splash depend.
 */
namespace Morvaine.Game;

/// <summary>A pool that slows every body in it and floats it to the surface. Its origin is at the middle of its bottom.</summary>
public sealed class Water : Component
{
    private const float dragOnWater = 5;
    private const float upwardForce = 42;
    /// <summary>
    /// Compared with the squared length, which spares a square root: a body splashes above about
    /// 15.8 units a second.
    /// </summary>
    private const float SplashSpeedSquared = 250;

    // How deep a floating body lies.
    private const float Draught = 0.4f;

    private readonly List<Body> rbList = [];
    private float width = 1;
    private float height = 1;

    public required Template SplashEffect { get; init; }

    public required Node waterCube { get; init; }

    public required Volume boxColliderWater { get; init; }

    public required Particles psUnderwaterEffect { get; init; }

    public required Clip clip { get; init; }

    public void SetWaterWidth(float waterWidth, float waterHeight)
    {
        (width, height) = (waterWidth, waterHeight);
        ChangeWaterSize();
    }

    protected override void OnEnter(Shape other)
    {
        // A bullet only splashes: it returns before it could be listed, so it gets neither drag
        // nor lift from here.
        if (other.Node.Find<BulletThing>() is not null)
        {
            CreateSplashEffect(other.Node.Position);
            return;
        }

        if (SwimmerOf(other, isOnWater: true) is not { } body)
            return;
        // A body listed twice would be lifted twice in a step.
        if (!rbList.Contains(body))
            rbList.Add(body);
        if (body.Velocity.LengthSquared() > SplashSpeedSquared)
            CreateSplashEffect(other.Node.Position);
        body.Drag = dragOnWater;
    }

    protected override void OnLeave(Shape other)
    {
        if (SwimmerOf(other, isOnWater: false) is { } body && rbList.Remove(body))
            body.Drag = 0;
    }

    protected override void OnStep()
    {
        // Dead bodies go first, so that the loop below does not push them.
        rbList.RemoveAll(static body => !body.IsAlive());
        foreach (var body in rbList)
            body.AddAcceleration(Vector3.UnitY * upwardForce);
    }

    /// <summary>The body of a shape that crossed the surface. A cube is told on which side it is now.</summary>
    private static Body? SwimmerOf(Shape shape, bool isOnWater)
    {
        if (shape.Tag != Tags.Trelk)
            return shape.Node.Find<Body>();
        shape.Node.FindAbove<Movement>()?.SetOnWater(isOnWater);
        return shape.Body;
    }

    private void ChangeWaterSize()
    {
        waterCube.LocalScale = new Vector3(width, height, 2);
        // The collider stops a draught short of the surface. At height 1 it is 0.6 tall and
        // centred at 0.3, so it runs from the pool's bottom up to 0.6.
        boxColliderWater.Size = new Vector3(width, height - Draught, 2);
        boxColliderWater.Centre = Vector3.UnitY * ((height - Draught) / 2);
        psUnderwaterEffect.Area = new Vector2(width - 0.5f, height - 0.5f);
        psUnderwaterEffect.Offset = Vector2.UnitY * ((height / 2) - 0.5f);
    }

    private void CreateSplashEffect(Vector3 position)
    {
        TrelkSounds.Instance.PlaySound(clip, 1, 1.2f);
        SplashEffect.Spawn(position with { Y = Node.Position.Y + height }).Destroy(3);
    }
}
