/*
 * Keeps the control type and the swipe sensitivity in one record, so saving either writes both.
 * LoadControlData swaps in a new record, and the properties read through to whichever record is
 * current.
 */
namespace Zor.SaveSystem;

public sealed partial class DefaultDataControl
{
    public ControlData CONTROL_DATA { get; private set; } = new();

    public ControlTypes ControlType { get => CONTROL_DATA.ControlTypes; set => CONTROL_DATA.ControlTypes = value; }

    public int SwipeSensitivity { get => CONTROL_DATA.SWIPE_SENSITIVITY; set => CONTROL_DATA.SWIPE_SENSITIVITY = value; }

    public void LoadControlData() => CONTROL_DATA = SaveLoad.Instance.LoadData<ControlData>(FileNames.CONTROL_DATA_NAME)!;

    public void SaveControlData() => SaveLoad.Instance.SaveData(CONTROL_DATA, FileNames.CONTROL_DATA_NAME);

    public void SetControlType(ControlTypes controlType)
    {
        ControlType = controlType;
        SaveControlData();
    }

    /// <summary>
    /// The number is stored as given, with no clamping, so any range has to be kept by the caller.
    /// </summary>
    public void SetSwipeSensitivity(int swipeSensitivity)
    {
        SwipeSensitivity = swipeSensitivity;
        SaveControlData();
    }
}
