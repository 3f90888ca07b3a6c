/*
 * Holds the control type and swipe sensitivity, which RecordSetUp saves without repair.
 */
namespace SimpleSaveLoad;

[Serializable]
public sealed class ControlData
{
    public ControlTypes ControlTypes;
    public int SWIPE_SENSITIVITY = GameConstants.SWIPE_SENSITIVITY_DEFAULT;
}
