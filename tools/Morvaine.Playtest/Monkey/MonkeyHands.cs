/*
 * Builds one random action at a time as a name and a delegate, which Monkey notes and then
 * performs. Next chooses between waiting out an advertisement, steering and anything else, and the
 * small factories below turn that choice into calls on the host and its input feed. Every random
 * draw is made while the action is built, never inside its delegate, so the name tells exactly
 * what will happen. The Random is shared with Monkey, so adding, removing or reordering a draw
 * changes all that a seed does afterwards.
 */
using Morvaine.Online;
using SkiaSharp;

namespace Morvaine.Playtest;

/// <summary>Picks the monkey's next action, from all that a player can do to the window.</summary>
public sealed class MonkeyHands(PlayedGame game, Random random, IReadOnlyList<string> favourites)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] Boosters = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360)];

    /// <summary>Mostly hasty, so that actions fall into the transitions that the one before set off.</summary>
    private static readonly int[] PauseFrames = [0, 0, 1, 3, 8, 15, 20, 30];

    private static readonly string[] Texts =
    [
        "Nadia", "monkey42", "x", "   ", "<b>bold", "<size=900>big</size>", "</color>", "{0} {1} {", "'; --\"\\", "مرحبا بالعالم",
        "ผู้เล่น", "プレイヤー", "👩‍👩‍👧‍👦🙂🙂", "e\u0301\u0301\u0301\u202Ez", "a\nb\tc\0", new('W', 300),
    ];

    private HeadlessHost Host => game.Host;

    private InputFeed Feed => Host.InputFeed;

    public MonkeyAction Next()
    {
        // A rewarded advertisement is waited out half the time. While steering, three draws in
        // four steer, and the fourth may do anything, such as press Escape. A condition that fails
        // before its draw takes nothing from random.
        var action = AdStage.Card is { IsRewarded: true } && random.Next(2) == 0 ? Wait(Settings.Get<HouseAdsSettings>().RewardSeconds)
            : IsSteering() && random.Next(4) > 0 ? Steer()
            : Anything();
        var pause = Pick(PauseFrames);
        return new MonkeyAction($"{action.Name}, {pause} frames", () =>
        {
            action.Perform();
            Host.Step(pause);
        });
    }

    private static bool IsSteering() => BackButtonController.Instance.CurrentMenu
        is Menus.PLAY_RUN or Menus.PLAY_10X_CHALLENGE or Menus.PLAY_TRELK_BIRD or Menus.PLAY_RACE;

    /// <summary>
    /// Of ten draws, four hold right, one holds left, four press space and one uses a booster.
    /// </summary>
    private MonkeyAction Steer() => random.Next(10) switch
    {
        < 4 => Hold(Key.Right),
        < 5 => Hold(Key.Left),
        < 9 => Press(Key.Space),
        _ => Press(Pick(Boosters)),
    };

    /// <summary>
    /// Each bound is cumulative, so an action's share is its bound less the one before: a click has
    /// 44 in 100, a double click 50 - 44 = 6, and the final wait takes the remaining 8. Widening
    /// one share means shifting the bounds after it.
    /// </summary>
    private MonkeyAction Anything() => random.Next(100) switch
    {
        < 44 => Click(Target()),
        < 50 => DoubleClick(Target()),
        < 53 => Click(Anywhere()),
        < 55 => ClickBoth(Target(), Target()),
        < 57 => ClickWithKey(Target(), Pick([Key.Escape, Key.Enter])),
        < 61 => Drag(Target(), Anywhere()),
        < 63 => Wheel(Target()),
        < 70 => Press(Key.Escape),
        < 75 => Press(Key.Enter),
        < 79 => Press(Pick(Keys), random.Next(3) == 0 ? KeyModifiers.Shortcut : KeyModifiers.None),
        < 84 => Type(Pick(Texts)),
        < 87 => LoseFocus(),
        < 88 => Resize(Pick(Sizes)),
        < 89 => SetNetwork(random.Next(4) > 0),
        < 90 => MoveCalendar(Pick([1, 24, 24, 72, -30])),
        < 92 => Draw(),
        _ => Wait(Pick([0.5, 1, 2, 4, 7])),
    };

    private MonkeyAction Click(Spot spot) => new($"click {spot}", () => Host.Tap(spot.Pixel));

    private MonkeyAction DoubleClick(Spot spot)
    {
        // 0 to 9, so the second click comes 1 to 10 frames after the first.
        var gap = random.Next(10);
        return new MonkeyAction($"click {spot} twice, {gap + 1} frames apart", () =>
        {
            QueueTap(Finger.MouseId, spot);
            Host.Step(gap + 1);
            Host.Tap(spot.Pixel);
        });
    }

    // A slow frame is enough to bring two inputs together.
    private MonkeyAction ClickBoth(Spot first, Spot second) => new($"click {first} and {second} in one frame", () =>
    {
        QueueTap(1, first);
        Host.Tap(second.Pixel);
    });

    private MonkeyAction ClickWithKey(Spot spot, Key key) => new($"click {spot} and press {key} in one frame", () =>
    {
        QueueTap(Finger.MouseId, spot);
        Host.Press(key);
    });

    private MonkeyAction Drag(Spot from, Spot to) => new($"drag {from} to {to}", () => Host.Drag(from.Pixel, to.Pixel));

    private MonkeyAction Wheel(Spot spot)
    {
        // The upper bound is exclusive, so this gives -6 to 6, and 0 is possible.
        var notches = random.Next(-6, 7);
        return new MonkeyAction($"turn the wheel by {notches} over {spot}", () =>
        {
            Feed.Hover(spot.Pixel);
            Feed.Wheel(new Vector2(0, notches));
            Host.Step();
        });
    }

    private MonkeyAction Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new($"press {key}{(modifiers == KeyModifiers.None ? "" : $" with {modifiers}")}", () => Host.Press(key, modifiers));

    // It stays down through what follows, until the other is taken or the focus is lost.
    private MonkeyAction Hold(Key direction) => new($"hold {direction}", () =>
    {
        // Letting go of the opposite key first keeps left and right from being held together by
        // two Hold actions in a row.
        Host.Release(direction == Key.Right ? Key.Left : Key.Right);
        Host.Hold(direction);
        Host.Step(10);
    });

    private MonkeyAction Type(string text)
    {
        // The field is looked up while the action is built, so that the name can include it. The
        // text is named by its index in Texts, because some texts contain line breaks and the log
        // keeps one action to a line. Without a field the text is typed all the same.
        var field = Host.Clickable().Find(widget => widget.Find<TextField>() is not null);
        return new MonkeyAction($"type text {Array.IndexOf(Texts, text)} into {field?.Name ?? "nothing"}", () =>
        {
            if (field is not null)
                Host.Tap(field.Box.ScreenRect.Centre);
            Host.Type(text);
        });
    }

    private MonkeyAction LoseFocus()
    {
        var frames = Pick([1, 10, 90]);
        return new MonkeyAction($"lose the focus for {frames} frames", () =>
        {
            // The focus is given back within the same action, so the actions that follow are not
            // played without it.
            Feed.Focus(false);
            Host.Step(frames);
            Feed.Focus(true);
            Host.Step();
        });
    }

    private MonkeyAction Resize(Vector2 size) => new($"resize to {size}", () => Host.Runtime.ScreenSize = size);

    private MonkeyAction SetNetwork(bool isUp) => new($"network {(isUp ? "up" : "down")}", () => Host.IsNetworkReachable = isUp);

    private MonkeyAction MoveCalendar(int hours) => new($"set the calendar {hours} h on", () => Host.Now = Host.Now.AddHours(hours));

    private MonkeyAction Draw() => new("draw", () =>
    {
        // This canvas discards what is drawn, so the game's drawing code runs in full without
        // producing a picture.
        using var canvas = new SKNoDrawCanvas((int)Screen.Size.X, (int)Screen.Size.Y);
        Host.Do(() => Host.Runtime.Draw(canvas));
    });

    private MonkeyAction Wait(double seconds) => new($"wait {seconds} s", () => Host.Pass(seconds));

    private void QueueTap(int finger, Spot spot)
    {
        Feed.FingerDown(finger, spot.Pixel);
        Feed.FingerUp(finger, spot.Pixel);
    }

    private Spot Target()
    {
        var widgets = Host.Clickable();
        // Two times in three the choice narrows to favourites, if any are on screen. An empty list
        // of favourites matches nothing and leaves all the widgets in the draw.
        if (random.Next(3) > 0 && widgets.FindAll(widget => favourites.Contains(widget.Name)) is { Count: > 0 } liked)
            widgets = liked;
        return widgets.Count > 0 ? Spot.On(Pick([.. widgets])) : Anywhere();
    }

    private Spot Anywhere()
    {
        // NextSingle stays below 1, but rounding can still reach the far edge: on a width of 1280,
        // x runs from 0 to 1280.
        var pixel = Vector2.Round(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        return new Spot($"{pixel}", pixel);
    }

    /// <summary>
    /// A repeated entry weighs more: 24 comes up twice as often as 72 in [1, 24, 24, 72, -30]. The
    /// choices must not be empty, which is why Target checks the count first.
    /// </summary>
    private T Pick<T>(ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    private readonly record struct Spot(string Name, Vector2 Pixel)
    {
        /// <summary>
        /// The centre is taken now, so a widget that moves before the click is not followed.
        /// </summary>
        public static Spot On(Node widget) =>
            new($"{widget.FindAbove<UiCanvas>()?.Node.Name}/{widget.Name}", widget.Box.ScreenRect.Centre);

        public override string ToString() => Name;
    }
}
