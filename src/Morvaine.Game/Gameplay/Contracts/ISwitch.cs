/*
 * Takes a state together with an index, so one receiver can tell several switches apart.
 */
namespace Morvaine.Game;

public interface ISwitch
{
    void SwitchOnOff(bool isOn, int switchIndex);
}
