using System.Runtime.InteropServices;

namespace Morvaine.Playtest;

/// <summary>The cube's physics in small, with boxes for everything: cheap enough to try thousands of futures.</summary>
internal sealed class CubeModel(Forecast world)
{
    /// <summary>A step as the cube feels it, also in slow motion.</summary>
    public const float Step = 0.02f;

    private const float Gravity = 40;
    private const float Buoyancy = 42;
    private const float WaterDrag = 5;
    private const float Half = 0.5f;

    // Overlaps up to this are rounding, not walls.
    private const float Slack = 0.021f;

    // A cube that comes down on no more than this slips off.
    private const float CutCorner = 0.1f;
    private const float RobotRailMargin = 1;
    private const float BrittleInset = 0.08f;

    // A plan comes to an end a step or so from where it was planned to, which must not be where a robot feels the cube.
    public const float NoticeMargin = 0.3f;

    public Caution Caution { get; set; }

    /// <returns>Whether the cube lives through the step, with all the caution that is asked.</returns>
    public bool Advance(ref CubeState cube, Keys keys)
    {
        if (keys.Jumps && IsOnEdge(cube, 0))
            return false;
        if (keys.Jumps && CanJump(cube))
            cube.Rise = GameConstants.TRELK_JUMP_FORCE;
        var (speed, drag) = (GameConstants.TRELK_SPEED, 1f);
        cube.Rise -= Gravity * Step;
        if (IsWet(cube))
            (speed, drag, cube.Rise) = (GameConstants.TRELK_SPEED_ON_WATER, 1 + (WaterDrag * Step), cube.Rise + (Buoyancy * Step));
        cube.Rise /= drag;
        cube.Step++;
        var (from, wasGrounded) = (cube.X, cube.IsGrounded);
        Move(ref cube, keys.Heading * speed / drag * Step);
        if (!wasGrounded && IsOnEdge(cube, CutCorner))
            return false;
        return !IsInDanger(cube) && (world.Robot is not { } robot || EscapesRobot(ref cube, from, robot));
    }

    public bool CanJump(in CubeState cube) => cube.IsGrounded || world.CanFly || IsWet(cube);

    /// <summary>Whether the cube could stay where it is for good.</summary>
    public bool IsAtRest(in CubeState cube)
    {
        if (!cube.IsGrounded || world.Floors[cube.Floor] is not { Ferry: null, IsBrittle: false } || IsWet(cube))
            return false;
        foreach (var danger in world.Dangers)
        {
            if (danger.Area.Touches(cube.X, cube.Y, Half + Caution.Distance))
                return false;
        }

        // The robot's rail stops a unit short of its ground's ends, so a cube it does not feel is out of its way.
        return !IsNoticed(cube, NoticeMargin);
    }

    /// <summary>Whether the robot ahead feels the cube on its ground.</summary>
    /// <param name="margin">How much further out the robot's feeling is taken to reach.</param>
    public bool IsNoticed(in CubeState cube, float margin = 0) => world.Robot?.Notices(cube.X, margin) == true;

    /// <summary>The floor that carries a cube at this place now.</summary>
    public int FloorUnder(float x, float y)
    {
        for (var i = 0; i < world.Floors.Count; i++)
        {
            if (world.Floors[i].Area.Spans(x, Half - Slack) && Math.Abs(world.Floors[i].Area.Top - y + Half) < Slack)
                return i;
        }

        return CubeState.InAir;
    }

    // A ferry moves by frames, not by steps, so its edge is less sure. A brittle platform feels the cube a little
    // short of its ends, and breaks as if the cube had left it.
    private bool IsOnEdge(in CubeState cube, float width)
    {
        if (!cube.IsGrounded)
            return false;
        var floor = world.Floors[cube.Floor];
        var margin = floor.Ferry is not null ? Caution.Edge * 2.5f : floor.IsBrittle ? Caution.Edge + BrittleInset : Caution.Edge;
        return !floor.After(cube.Step * world.StepLength).Spans(cube.X, Half - width - margin);
    }

    private bool IsWet(in CubeState cube)
    {
        foreach (var water in world.Waters)
        {
            if (water.Touches(cube.X, cube.Y, Half))
                return true;
        }

        return false;
    }

    private void Move(ref CubeState cube, float stride)
    {
        var floors = CollectionsMarshal.AsSpan(world.Floors);
        var seconds = cube.Step * world.StepLength;
        var stoodOn = cube.Floor;
        if (cube.IsGrounded && floors[stoodOn].Ferry is not null)
            stride += floors[stoodOn].After(seconds).Left - floors[stoodOn].After(seconds - world.StepLength).Left;

        var (x, y) = (cube.X + stride, cube.Y + (cube.Rise * Step));
        cube.Floor = CubeState.InAir;
        for (var i = 0; i < floors.Length; i++)
        {
            if (floors[i].IsBrittle && (cube.Broken & (1UL << i)) != 0)
                continue;
            var floor = floors[i].After(seconds);
            if (!floor.Touches(x, y, Half) && !floor.Touches(x, cube.Y + Slack, Half - Slack))
                continue;
            if (cube.Y - Half >= floor.Top - Slack)
            {
                if (cube.Rise <= 0 && floor.Spans(x, Half - Slack))
                    (y, cube.Rise, cube.Floor) = (floor.Top + Half, 0, i);
            }
            else if (cube.Y + Half <= floor.Bottom + Slack && floor.Spans(x, Half - Slack))
            {
                (y, cube.Rise) = (floor.Bottom - Half, 0);
            }
            else
            {
                x = cube.X < floor.Middle ? floor.Left - Half : floor.Right + Half;
            }
        }

        // The step that walks off a ledge is still carried by it.
        if (stoodOn != CubeState.InAir && !cube.IsGrounded && cube.Rise < 0)
            (y, cube.Rise) = (cube.Y, 0);
        if (stoodOn != CubeState.InAir && stoodOn != cube.Floor && floors[stoodOn].IsBrittle)
            cube.Broken |= 1UL << stoodOn;
        (cube.X, cube.Y) = (x, y);
    }

    private bool IsInDanger(in CubeState cube)
    {
        var seconds = cube.Step * world.StepLength;
        foreach (ref var danger in CollectionsMarshal.AsSpan(world.Dangers))
        {
            if (danger.Area.Touches(cube.X, cube.Y, Half + Caution.Distance)
                && danger.Rhythm?.IsDeadlyAt(world.Time + seconds, Caution.Seconds) != false)
                return true;
        }

        foreach (var shot in world.Shots)
        {
            var flown = shot.Velocity * seconds;
            if (seconds <= shot.Seconds && shot.Area.Touches(cube.X - flown.X, cube.Y - flown.Y, Half + Caution.Distance))
                return true;
        }

        return false;
    }

    // It charges to the end of its rail, and from there again at a cube that is still on its ground.
    private bool EscapesRobot(ref CubeState cube, float from, Robot robot)
    {
        // A robot does not notice a cube that backs out and returns during a charge. The model has no room for that.
        var isNoticed = robot.Notices(cube.X);
        if (!isNoticed && robot.Notices(from) && cube.X < from && cube.RobotHeading != 0)
            return false;

        var (left, right) = (robot.Ground.Left + RobotRailMargin, robot.Ground.Right - RobotRailMargin);
        var isResting = robot.RestsAtEnds && (cube.RobotX < left + 0.01f || cube.RobotX > right - 0.01f);
        if (cube.RobotHeading == 0 && isNoticed && !isResting)
            cube.RobotHeading = cube.X > cube.RobotX ? 1 : -1;
        cube.RobotX = Math.Clamp(cube.RobotX + (cube.RobotHeading * robot.Speed * world.StepLength), left, right);
        if (cube.RobotX == left || cube.RobotX == right)
            cube.RobotHeading = 0;

        var reach = Half + Robot.Radius + Caution.Distance;
        return Math.Abs(cube.X - cube.RobotX) > reach + (robot.Speed * Caution.Seconds) || cube.Y - robot.Position.Y > reach;
    }
}
