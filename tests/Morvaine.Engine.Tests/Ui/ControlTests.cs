/*
 * Drives screens with taps, raw fingers, keys and typed text, and checks what the controls report.
 * Listening builds a button whose presses, releases and clicks go to the heard list, so a missing
 * click shows as clearly as a wrong one. Show lays a screen out by stepping a frame, after which
 * input can find it. Host.InputFeed queues raw events that wait for a step, which lets a test put
 * several into one frame.
 */
namespace Morvaine.Engine.Tests;

public sealed class ControlTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void NoClickFallsThroughABlockerOrWorksADisabledButton()
    {
        Show(Listening("Under").Ref(out Button button));
        // Lies over the button because of its higher Order.
        var cover = Show(new UiCanvas { Order = 1 }).Blocking();
        Host.Tap(Screen.Size / 2);
        // Click refuses to press what is covered and names what it would reach instead: Screen,
        // the name that Show gives the cover's root.
        Assert.Contains("reaches Screen", Assert.Throws<InvalidOperationException>(() => Host.Click("Under")).Message);

        cover.Active = false;
        button.IsInteractable = false;
        Host.Tap(Screen.Size / 2);
        Assert.DoesNotContain("Under click", heard);
        // A disabled button still counts as something under the pointer; the empty corner does
        // not.
        Assert.Equal((true, false), (Ui.IsOver(Screen.Size / 2), Ui.IsOver(Vector2.One)));

        heard.Clear();
        button.IsInteractable = true;
        Host.Click("Screen/Under");
        Assert.Equal(["Under down", "Under up", "Under click"], heard);
    }

    [Fact]
    public void OfTwoCommandsInOneFrameTheSecondMeetsTheScreenThatTheFirstBrought()
    {
        var cover = Show(new UiCanvas { Order = 1 }).Blocking().Hidden();
        var opener = Box("Open", new Button(() => cover.Active = true)).Sized(50, 50).At(Anchor.TopLeft);
        Show(opener, Listening("Main").Ref(out Button main));
        main.IsMain = true;

        // No step is taken between the finger and the key, so both commands arrive in the same
        // frame.
        Host.InputFeed.FingerDown(1, new Vector2(10));
        Host.InputFeed.FingerUp(1, new Vector2(10));
        Host.Press(Key.Enter);
        Host.Step();

        Assert.True(cover.Active);
        // The tap has brought up the cover by the time Enter is handled, so Main gets no click.
        Assert.Empty(heard);
    }

    [Fact]
    public void FingersHoldSeveralButtonsAndAlwaysLetGo()
    {
        Show(Listening("Left").At(Anchor.TopLeft).Ref(out Node left), Listening("Jump"));
        Host.InputFeed.FingerDown(1, new Vector2(10));
        Host.InputFeed.FingerDown(2, Screen.Size / 2);
        Host.Step();
        // Neither finger is lifted. Left is let go because its node goes inactive, Jump because
        // the window loses focus.
        left.Active = false;
        Host.InputFeed.Focus(false);
        Host.Step();

        Assert.Equal(["Left down", "Jump down", "Left up", "Jump up"], heard);
    }

    [Fact]
    public void AFingerHeldBeforeAButtonAppearsUnderItPressesItWithoutClickingIt()
    {
        var menu = Show(Listening("Menu"));
        var run = Show(Listening("Left").At(Anchor.TopLeft), Listening("Right")).Hidden();
        Host.InputFeed.FingerDown(1, Screen.Size / 2);
        Host.InputFeed.FingerDown(2, new Vector2(10));
        Host.Step();

        // The menu goes and the run's buttons come: under the finger that held the menu, and under the one that held nothing.
        menu.Active = false;
        run.Active = true;
        Host.Pass(0.5);
        Host.InputFeed.FingerUp(1, Screen.Size / 2);
        Host.InputFeed.FingerUp(2, new Vector2(10));
        Host.Pass(0.5);

        // Both fingers press and release the new buttons, but no click follows, because each
        // finger went down before its button was there.
        Assert.Equal(["Menu down", "Menu up", "Left down", "Right down", "Right up", "Left up"], heard);
    }

    [Fact]
    public void AFingerThatSlidesOntoAButtonDoesNotPressItThoughOneThatTremblesAsTheButtonComesDoes()
    {
        Show(Listening("Jump"));
        var run = Show(Listening("Left").At(Anchor.TopLeft)).Hidden();
        // This finger starts in an empty corner and slides onto Jump, which must stay silent. The
        // other is already where Left will appear.
        Host.InputFeed.FingerDown(1, Screen.Size - new Vector2(10));
        Host.InputFeed.FingerDown(2, new Vector2(12));
        Host.Step();
        Host.InputFeed.FingerMove(1, Screen.Size / 2);
        Host.Step();

        // The button is laid out at the end of this frame, and the finger's move of the next comes with it.
        run.Active = true;
        Host.Step();
        // Moves by 2 pixels each way, small enough to count as resting on the button.
        Host.InputFeed.FingerMove(2, new Vector2(10));
        Host.Step();
        Host.InputFeed.FingerUp(1, Screen.Size / 2);
        Host.InputFeed.FingerUp(2, new Vector2(10));
        Host.Step(2);

        Assert.Equal(["Left down", "Left up"], heard);
    }

    [Fact]
    public void EnterAndEscapeGoToTheTopmostScreenWhichMayKeepTheKeys()
    {
        Show(Listening("Lower", isMain: true).At(Anchor.Top));
        // With TakesKeys set, the game sees no held key while this canvas is up.
        var modal = new UiCanvas { Order = 1, TakesKeys = true };
        modal.Dismissed += () => modal.Node.Active = false;
        Show(modal, Listening("Upper", isMain: true));
        Host.Hold(Key.Space);
        Host.Press(Key.Enter);
        Assert.False(Input.IsHeld(Key.Space));

        Host.Press(Key.Escape);
        Host.Press(Key.Enter);
        // Space was never let go, so it reads as held again once Escape has closed the upper
        // screen.
        Assert.True(Input.IsHeld(Key.Space));
        Assert.Equal(["Upper click", "Lower click"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADialogKeepsTheKeysFromTheFrameItOpensButNoLongerThanThatWhileUnseen(bool takesKeys)
    {
        Show(Listening("Lower", isMain: true).At(Anchor.Top));
        var modal = Show(new UiCanvas { Order = 1, TakesKeys = takesKeys }, Listening("Upper", isMain: true)).Blocking().Hidden();
        modal.Active = true;
        // Visible to the engine but fully transparent, as at the start of a fade. The first Enter
        // is swallowed, whether or not the canvas takes the keys.
        modal.Box.Opacity = 0;
        Host.Press(Key.Enter);
        Assert.Empty(heard);

        // Still not faded in, frames later: it is not opening but stuck, and must not stop the screen beneath.
        Host.Press(Key.Enter);
        Assert.Equal(["Lower click"], heard);

        modal.Box.Opacity = 0.5f;
        Host.Step();
        Host.Press(Key.Enter);
        Assert.Equal(["Lower click", "Upper click"], heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingItsRows()
    {
        var view = new ScrollView();
        Show(Flowing(Flow.Column, [view, .. Enumerable.Range(0, 20).Select(i => Listening($"Row{i}"))]).Tall(300));
        // The drag starts in the middle of a view 300 tall, 150 down, which is in Row1 because
        // rows are 100 tall. Row1 is pressed, then released without a click once the drag scrolls.
        Host.Drag(Screen.Size / 2, (Screen.Size / 2) - new Vector2(0, 120));
        Assert.True(view.Position > 0);
        Assert.Equal(["Row1 down", "Row1 up"], heard);

        // Click brings a row into view before pressing it. For the last row that means the end of
        // the list, where Position is 1.
        Host.Click("Row19");
        Assert.Equal(("Row19 click", 1), (heard[^1], view.Position));
    }

    [Fact]
    public void PagesComeToRestWhole()
    {
        var view = new ScrollView { IsPaged = true };
        Show(Flowing(Flow.Row, view, Box("A").Filling(), Box("B").Filling(), Box("C").Filling()).Sized(600, 300));
        // Drags 250 of a page's 600. Three pages leave two pages of travel, so resting on B, the
        // second, reads as 0.5.
        Host.Drag(new Vector2(800, 360), new Vector2(550, 360));
        Host.Pass(1);

        Assert.Equal(0.5f, view.Position);
    }

    [Fact]
    public void SliderAndDropDownReportOnlyWhatThePlayerChose()
    {
        var knob = Box("Knob").Sized(20, 20);
        var slider = new Slider(new Image(), knob.Box) { Value = 1 };
        var dropDown = new DropDown
        {
            Caption = new Label(Style),
            List = () => Flowing(Flow.Column),
            Option = () => Box("Row", new Toggle(), new Label(Style)).Wide().Tall(40),
        };
        slider.Changed += value => heard.Add($"slid {value * 100:F0}");
        dropDown.Changed += index => heard.Add($"chose {index}");
        dropDown.SetOptions(["A", "B", "C"]);
        // Set with the handler already attached, yet nothing may be reported, because the player
        // did not choose it.
        dropDown.Value = 1;
        Show(Box("Slider", slider, knob).Sized(220, 40), Box("Choice", dropDown).Sized(200, 40).At(Anchor.Bottom));
        // The slider spans 530 to 750. Its knob is 20 wide, so its centre travels from 540 to 740,
        // and 690 is 150 of 200, or 75 percent.
        Host.Tap(new Vector2(690, 360));
        Host.Click("Choice");
        Host.Click("C");

        Assert.Equal(["slid 75", "chose 2"], heard);
        Assert.Equal(("C", false), (dropDown.Caption.Text, Host.IsShowing("Options")));
    }

    [Fact]
    public void TextFieldEditsWholeCharactersAndKeepsTheKeysFromTheGame()
    {
        var field = FocusedField();
        Host.Type("ab😀");
        Host.Press(Key.Backspace);
        Host.Press(Key.Left);
        // Backspace removed the whole emoji, and Left put the caret between a and b. The paste
        // drops the line break and gives a123b, five of the six allowed. The emoji takes two
        // UTF-16 units, so it is left out whole and not cut in half.
        Host.Clipboard = "1\n23😀";
        Host.Press(Key.V, KeyModifiers.Shortcut);
        Host.Hold(Key.D);
        Host.Step();
        Assert.Equal(("a123b", false), (field.Text, Input.IsHeld(Key.D)));

        // Near the right end of the field, past the text, so the caret goes to the end. Escape
        // then gives the keys back to the game, which finds D still held.
        Host.Tap(new Vector2(730, 360));
        Host.Type("!");
        Host.Press(Key.Escape);
        Assert.Equal(("a123b!", true), (field.Text, Input.IsHeld(Key.D)));
    }

    [Fact]
    public void MaskedTextIsNeverCopiedAndACompositionIsNotYetText()
    {
        var field = FocusedField();
        field.IsMasked = true;
        Host.Type("key");
        Host.InputFeed.Composition("にほ");
        // Goes to the unfinished composition, so the y of "key" stays.
        Host.Press(Key.Backspace);
        Host.Type("日本");
        Host.Press(Key.A, KeyModifiers.Shortcut);
        Host.Press(Key.C, KeyModifiers.Shortcut);

        Assert.Equal(("key日本", ""), (field.Text, Host.Clipboard));
    }

    /// <summary>
    /// The click gives the field focus, without which typed text would not reach it. The limit of
    /// six is what the paste test runs into.
    /// </summary>
    private TextField FocusedField()
    {
        var field = new TextField { View = new TextFieldView(Style), Placeholder = new Label(Style), MaxLength = 6 };
        Show(Box("Field", field, field.View, Box("Hint", field.Placeholder)).Sized(200, 40));
        Host.Click("Field");
        return field;
    }

    /// <summary>
    /// Down and up come from the PressEar and click from the button, so a press that ends without a
    /// click can be told apart.
    /// </summary>
    private Node Listening(string name, bool isMain = false)
    {
        var button = new Button(() => heard.Add($"{name} click")) { IsMain = isMain };
        return Box(name, button, new PressEar(heard)).Sized(100, 100);
    }

    private sealed class PressEar(List<string> heard) : Component, IPressable
    {
        public void OnPress(Vector2 pixel) => heard.Add($"{Node.Name} down");

        public void OnRelease() => heard.Add($"{Node.Name} up");
    }
}
