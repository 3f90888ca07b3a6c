using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

/// <summary>The main scene behind its start menu, where a test calls the generator itself.</summary>
internal sealed class GeneratedWorld : IDisposable
{
    private readonly PlayedGame game;

    public GeneratedWorld(int seed = 1, GroundType? ground = null, bool hasEyes = false)
    {
        var settings = new Dictionary<string, string?> { ["World:DisableEye"] = $"{!hasEyes}" };
        if (ground is not null)
            settings["World:Ground"] = $"{ground}";
        game = new PlayedGame(new PlayOptions { Host = new() { Seed = seed, Settings = settings } });
    }

    public HeadlessHost Host => game.Host;

    public GroundCreator Generator => Scene.Get<GroundCreator>();

    public List<CreatedGround> Areas => Generator.createdGrounds;

    public GeneratedWorld Build()
    {
        Host.Do(() => Generator.Create(GameType.RUN));
        Host.Step(2);
        return this;
    }

    /// <summary>Streams on as if the cube had entered the next area of no return.</summary>
    public void Stream()
    {
        var noBack = Areas.Last(area => area.CREATE_INDEX % 20 == 0);
        Host.Do(() => Scene.Get<GameControl>().SetLastSafePosition(Vector3.Zero, noBack.CREATE_INDEX, isTrelkCanBack: false));
        Host.Step(45);
    }

    /// <summary>Puts a cube-sized body that can die, and does not fall unless asked to.</summary>
    public Victim Put(Vector3 position, bool isFalling = false)
    {
        var victim = new Victim();
        Scene.Add(new Node("Victim", new Body { HasGravity = isFalling }, new Solid(), victim)
        {
            Tag = Tags.Trelk,
            Layer = Layers.Cube,
            Position = position,
        });
        return victim;
    }

    public T Place<T>(Template template)
        where T : class
    {
        Scene.Add(Grounds.Level("Floor", 490, 20));
        return template.Spawn<T>(new Vector3(500, 0, 0));
    }

    public void Dispose() => game.Dispose();

    internal sealed class Victim : Component, IDeath
    {
        public (DeathType Cause, int Spikes)? Fate { get; private set; }

        public void Death(DeathType deathType, int stakeCount) => Fate ??= (deathType, stakeCount);
    }
}
