/*
 * Lets the player move the on-screen buttons and keeps two places for each in one saved layout:
 * the default and the current one. Each operation loads the layout, changes it or the buttons, and
 * saves it whole if it has changed. SaveFirstPositions has to run before the player moves
 * anything, since on a first start it takes the defaults from where the buttons stand.
 */
namespace Morvaine.Game;

/// <summary>The editor in which the player moves the on-screen buttons.</summary>
public sealed class PanelButtonAdjust(Node buttonLeft, Node buttonRight, Node buttonJump, Node boostersArea) : Component
{
    /// <summary>
    /// The position in this array is the index that Default and Current switch on, so the three
    /// must keep the same order.
    /// </summary>
    private readonly Node[] buttons = [buttonLeft, buttonRight, buttonJump, boostersArea];

    public static void DataToButton(Node button, SV2 position) => button.Box.Offset = new Vector2(position.x, position.y);

    public static void ButtonToData(Node button, ref SV2 position) =>
        position = new SV2(button.Box.Offset.X, button.Box.Offset.Y, true);

    /// <summary>Puts the buttons where they were left. On the first start, where they stand becomes the default.</summary>
    public void SaveFirstPositions()
    {
        var layout = Load();
        var isNew = false;
        foreach (var (index, button) in buttons.Index())
        {
            // Checked for each button on its own, so a button without a saved default gets one
            // while the others go to their current places.
            if (Default(layout, index).IsSaved)
            {
                DataToButton(button, Current(layout, index));
                continue;
            }

            ButtonToData(button, ref Default(layout, index));
            ButtonToData(button, ref Current(layout, index));
            isNew = true;
        }

        // This runs on every load of the main scene, which should not wait for the disk.
        if (isNew)
            Save(layout);
    }

    /// <param name="buttonIndex">Left, right, jump, boosters.</param>
    public void SetButtonNewPositions(Node button, int buttonIndex)
    {
        var layout = Load();
        // A ref into the layout object, so the assignment below changes what Save writes. Only x
        // and y are set; the rest of the entry stays as loaded.
        ref var place = ref Current(layout, buttonIndex);
        (place.x, place.y) = (button.Box.Offset.X, button.Box.Offset.Y);
        Save(layout);
    }

    public void ResetPositions()
    {
        var layout = Load();
        foreach (var (index, button) in buttons.Index())
        {
            DataToButton(button, Default(layout, index));
            // Without this the reset would last only until the next start, which places the
            // buttons by their current entries.
            ButtonToData(button, ref Current(layout, index));
        }

        Save(layout);
    }

    /// <summary>
    /// With nothing stored this gives a new layout, which SaveFirstPositions then fills.
    /// </summary>
    private static ButtonPosititonsData Load() =>
        SaveLoad.Instance.LoadData<ButtonPosititonsData>(FileNames.BUTTON_POSITIONS_DATA_NAME) ?? new();

    private static void Save(ButtonPosititonsData layout) =>
        SaveLoad.Instance.SaveData(layout, FileNames.BUTTON_POSITIONS_DATA_NAME);

    /// <summary>
    /// Returns the field itself and not a copy, so callers can write through it. An index other
    /// than 0, 1 or 2 means the boosters.
    /// </summary>
    private static ref SV2 Default(ButtonPosititonsData layout, int index)
    {
        switch (index)
        {
            case 0: return ref layout.LEFT_DEFAULT;
            case 1: return ref layout.RIGHT_DEFAULT;
            case 2: return ref layout.JUMP_DEFAULT;
            default: return ref layout.BOOSTERS_DEFAULT;
        }
    }

    private static ref SV2 Current(ButtonPosititonsData layout, int index)
    {
        switch (index)
        {
            case 0: return ref layout.LEFT_CURRENT;
            case 1: return ref layout.RIGHT_CURRENT;
            case 2: return ref layout.JUMP_CURRENT;
            default: return ref layout.BOOSTERS_CURRENT;
        }
    }
}
