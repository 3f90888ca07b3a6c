using Multiplayer;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>One player of a <see cref="RaceParty"/>. Asking it anything makes its game the current one.</summary>
public sealed class Racer(string name, PlayedGame game, LaggyLink? link = null)
{
    public string Name => name;

    public PlayedGame Game => game;

    public HeadlessHost Host => game.Host;

    public LaggyLink? Link => link;

    public MultiplayerControl Control => Ask(Scene.Get<MultiplayerControl>);

    public MPTrelk Cube => Ask(() => Scene.Get<MPStartControl>().Trelk!);

    public bool IsRacing => Ask(() => Scene.Get<MPStartControl>().Trelk is not null && CreateData.Instance.IS_RACE_START);

    public RaceResult? Result => Control.Result;

    public int CubePoints => Ask(() => PlayerDataControl.Instance.CubePoints);

    public T Ask<T>(Func<T> question)
    {
        Host.Runtime.MakeCurrent();
        return question();
    }

    /// <summary>Lifts the cube over whatever lies between, and carries it there.</summary>
    /// <param name="speed">In units a second; by default a little below the top speed, which the others' copies follow.</param>
    public void CarryTo(Vector3 position, float speed = MPTrelk.TopSpeed * 0.8f) =>
        Host.Do(() => Cube.Run(Carry(Cube, position, speed)));

    public void CarryOverTheLine()
    {
        var finish = Control.groundCreator.Finish!.Node;
        CarryTo(finish.Position + finish.Get<Volume>().Centre with { Y = 1 });
    }

    private static IEnumerator<Wait> Carry(MPTrelk cube, Vector3 position, float speed)
    {
        var at = position with { X = cube.Node.Position.X, Z = -100 };
        while (at.X != position.X)
        {
            cube.MoveTo(at);
            yield return Wait.Frame;
            var step = speed * Clock.Delta;
            at.X = Math.Abs(position.X - at.X) <= step ? position.X : at.X + (Math.Sign(position.X - at.X) * step);
        }

        cube.MoveTo(at);
        yield return Wait.Seconds(0.1f);
        cube.MoveTo(position);
    }
}
