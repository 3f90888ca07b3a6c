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

    /// <summary>Lifts the cube over whatever lies between.</summary>
    public void CarryTo(Vector3 position) => Host.Do(() =>
    {
        Cube.MoveTo(position with { Z = -100 });
        Cube.After(0.1f, () => Cube.MoveTo(position));
    });

    public void CarryOverTheLine()
    {
        var finish = Control.groundCreator.Finish!.Node;
        CarryTo(finish.Position + finish.Get<Volume>().Centre with { Y = 1 });
    }
}
