/*
 * Builds sixty race tracks in one master's game and holds each to the rules that the peers and the
 * race rely on. The loop number alone picks the distance and the obstacles, so the choice of
 * settings repeats on every run.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Multiplayer;

namespace Morvaine.Game.Tests;

public sealed class TrackBuilderTests
{
    private const int Tracks = 60;

    [Fact]
    public void EveryDrawnTrackAlternatesItsAreasEndsOnTimeAndPassesThePeersCheck()
    {
        using var rig = new RaceRig(2);
        var master = rig.Party.Racers[0];
        var settings = rig.Party.Hardest();
        master.Game.EnterLobby();
        master.Game.CreateRoom(settings);

        for (var i = 0; i < Tracks; i++)
        {
            settings.distanceIndex = i % MPConstants.RACE_DISTANCES.Length;
            // Each flag reads one bit of the loop number, and a zero bit turns it on: at i = 5
            // (binary 101) flags 0 and 2 are off and the others on.
            settings.obstacles = [.. settings.obstacles.Select((_, flag) => (i >> flag) % 2 == 0)];
            master.Host.Do(() => Scene.Load((int)Scenes.RACE));
            master.Host.Step(2);
            var builder = master.Control.groundCreator;
            master.Host.Do(() => builder.Create(settings, GameType.MULTIPLAYER));

            var track = builder.MPGD!;
            Assert.NotNull(TrackCheck.FromJson(RaceJson.Write(track)));
            Assert.All(
                track.CREATOR_INDEXES, (kind, at) => Assert.True(at % 2 == 0 ? kind == 0 : kind > 0 && settings.obstacles[kind]));
            Assert.True(settings.obstacles[(int)ObstacleTypes.THING] || !track.GROUND_EMPTY_DATA.Exists(area => area.IS_TC));

            var origin = builder.groundEndPoint.Position.X;
            var starts = builder.createdGrounds.ConvertAll(area => area.CREATOR.Node.Position.X - origin);
            var distance = MPConstants.RACE_DISTANCES[settings.distanceIndex];
            // Only the last area may start beyond the race's distance.
            Assert.True(starts[^2] <= distance && starts[^1] > distance);
        }
    }
}
