/*
 * Opens the choice between buttons and swipes at start and holds the pick in selectedControlType.
 * Clicks and keys both end in Select, which moves the marks and brings up the close button.
 * Nothing is stored until CloseBackground, which saves the choice and loads the next scene.
 */
namespace Morvaine.Game;

/// <summary>Asks a new player, once, for buttons or swipes.</summary>
public sealed class PanelFirstSettings : Component
{
    private ControlTypes selectedControlType = ControlTypes.BUTTONS;

    public required Node background { get; init; }

    public required Node imageSelectControlSwipe { get; init; }

    public required Node imageSelectControlButton { get; init; }

    public required Node buttonWarning { get; init; }

    public required Node buttonClose { get; init; }

    public void SetPanelFirstSettings() => background.Active = true;

    public void SelectControlSwipe() => Select(ControlTypes.SWIPE);

    public void SelectControlButtons() => Select(ControlTypes.BUTTONS);

    public void CloseBackground()
    {
        // The splash screens read this flag, and skip this scene once it is set.
        DefaultDataControl.Instance.SetFirstSettingsShowed(true);
        DefaultDataControl.Instance.SetControlType(selectedControlType);
        // Comes after the control type is set, since the call passes just that this was the first
        // choice, not which.
        FirebaseEvents.Instance.SelectedControlType(ControlTypeSelections.FIRST);
        background.Active = false;
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }

    protected override void OnStarted() => SetPanelFirstSettings();

    // Keys choose too, so that a player without a mouse in hand gets through: Enter first takes the usual choice.
    protected override void OnUpdate()
    {
        // Enter counts while the close button is still hidden, so it cannot turn a swipe choice
        // back to buttons.
        if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.D))
            SelectControlSwipe();
        else if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.A) || (Input.WasPressed(Key.Enter) && !buttonClose.Active))
            SelectControlButtons();
    }

    private void Select(ControlTypes controlType)
    {
        selectedControlType = controlType;
        imageSelectControlSwipe.Active = controlType == ControlTypes.SWIPE;
        imageSelectControlButton.Active = buttonWarning.Active = controlType == ControlTypes.BUTTONS;
        buttonClose.Active = true;
    }
}
