namespace Morvaine.Playtest;

/// <summary>Searches the cube's futures, the most promising first, for one that ends at rest further on.</summary>
internal sealed class Planner(Forecast world, CubeModel model)
{
    private const int StepsToAMove = 3;
    private const int MostSteps = 450;
    private const int MostTries = 30_000;
    private const float FurthestBack = 7;
    private const float DeepestFall = 30;
    private const float FastestRiseToJump = 4;

    // Costs are in steps. A unit of the way is worth more than it takes to walk, which makes the search greedy.
    private const float UnitWorth = 20;
    private const float JumpCost = 6;
    private const float TurnCost = 1;

    private static readonly Keys[] Moves = [new(1), new(0), new(-1), new(1, true), new(0, true), new(-1, true)];

    private readonly List<Future> futures = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly HashSet<long> seen = [];

    /// <summary>Fills <paramref name="plan"/> with the keys of each step.</summary>
    /// <param name="ending">Where a cube at the goal has reached it.</param>
    /// <returns>False if the goal is out of reach. The plan then leads to a place to wait, or else lives longest.</returns>
    public bool Search(float goal, List<Keys> plan, Ending ending = Ending.AtRest)
    {
        futures.Clear();
        open.Clear();
        seen.Clear();
        futures.Add(new Future(world.Start, new Keys(1), -1, 0));
        open.Enqueue(0, 0);
        var (best, bestWorth) = (0, float.NegativeInfinity);
        for (var tries = 0; tries < MostTries && open.TryDequeue(out var index, out _); tries++)
        {
            var cube = futures[index].Cube;
            var isAtRest = index > 0 && model.IsAtRest(cube);
            if (((isAtRest && ending != Ending.Leap) || (index > 0 && Ends(cube, ending))) && cube.X >= goal)
            {
                Trace(index, plan);
                return true;
            }

            var worth = isAtRest ? MostSteps + (UnitWorth * (cube.X - world.Start.X + FurthestBack)) - cube.Step : cube.Step;
            if (worth > bestWorth)
                (best, bestWorth) = (index, worth);
            Branch(index);
        }

        Trace(best, plan);
        return false;
    }

    private bool Ends(in CubeState cube, Ending ending) => ending switch
    {
        Ending.Alive => world.CanFly || cube.IsGrounded,
        Ending.ClearOfRobot => (world.CanFly || cube.IsGrounded) && (!model.IsNoticed(cube, CubeModel.NoticeMargin) || (cube.RobotX < cube.X && cube.RobotHeading < 0)),
        Ending.Leap => !cube.IsGrounded && cube.Rise < 0 && cube.Y < world.View.Bottom,
        _ => false,
    };

    // Futures that are nearly alike are tried once. On the ground every step counts: that is where a dash is timed.
    private static long Likeness(in CubeState cube, in CubeState start)
    {
        var key = (long)(cube.IsGrounded ? cube.Step : MostSteps * 2 + (cube.Step / 12));
        key = (key * 1024) + (int)((cube.X - start.X + FurthestBack) * 3);
        key = (key * 1024) + (int)((cube.Y - start.Y + DeepestFall) * 2);
        key = (key * 64) + (int)((cube.Rise + 60) / 2);
        key = (key * 4) + BitOperations.PopCount(cube.Broken);
        key = (key * 64) + (int)((cube.RobotX - start.RobotX + 20) / 2);
        return (key * 4) + cube.RobotHeading + 1;
    }

    private void Branch(int index)
    {
        var from = futures[index].Cube;
        foreach (var keys in Moves)
        {
            if (!keys.Jumps || (model.CanJump(from) && from.Rise < FastestRiseToJump))
                Try(index, keys, keys == default && from.IsGrounded ? 1 : StepsToAMove);
        }
    }

    private void Try(int index, Keys keys, int steps)
    {
        var (from, start) = (futures[index], world.Start);
        var cube = from.Cube;
        for (var i = 0; i < steps || !world.CanSteerAt(cube.Step); i++)
        {
            if (!model.Advance(ref cube, keys with { Jumps = keys.Jumps && i == 0 }))
                return;
        }

        var hasStrayed = cube.Step > MostSteps || cube.X < start.X - FurthestBack || cube.Y < start.Y - DeepestFall;
        if (hasStrayed || !seen.Add(Likeness(cube, start)))
            return;
        var fuss = from.Fuss + (keys.Jumps ? JumpCost : 0) + (keys.Heading == from.Keys.Heading ? 0 : TurnCost);
        open.Enqueue(futures.Count, cube.Step + fuss - (UnitWorth * (cube.X - start.X)));
        futures.Add(new Future(cube, keys, index, fuss));
    }

    private void Trace(int index, List<Keys> plan)
    {
        plan.Clear();
        for (var future = futures[index]; future.Parent >= 0; future = futures[future.Parent])
        {
            for (var step = futures[future.Parent].Cube.Step + 1; step < future.Cube.Step; step++)
                plan.Add(future.Keys with { Jumps = false });
            plan.Add(future.Keys);
        }

        plan.Reverse();
    }

    /// <param name="Fuss">What the jumps and turns on the way here have cost.</param>
    private readonly record struct Future(CubeState Cube, Keys Keys, int Parent, float Fuss);
}
