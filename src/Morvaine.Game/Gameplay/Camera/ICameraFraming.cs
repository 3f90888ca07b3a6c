namespace Morvaine.Game;

/// <summary>
/// How a mode frames what lies around the cube, beyond the follow. The follow asks it on every frame where to ease toward,
/// and then where the place that it has eased to, kept in view, should stand. Whoever builds the rig hands a framing its
/// inputs.
/// </summary>
public interface ICameraFraming
{
    /// <summary>The place that the rig eases toward, given the one above the cube that the follow would take.</summary>
    Vector3 Goal(Vector3 above, Vector3 cube, RigView view);

    /// <summary>Where the rig stands in this frame, given the eased place that the follow has kept in view.</summary>
    Vector3 Settle(Vector3 place, Vector3 cube, RigView view);
}
