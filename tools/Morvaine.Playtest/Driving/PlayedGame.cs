using Morvaine.Content;
using Zor.SaveSystem;
using Zor.TextLocalization;

namespace Morvaine.Playtest;

/// <summary>
/// The whole game without a window, as tours, bots and tests play it. Steps, keys and clicks go to <see cref="Host"/>.
/// </summary>
public sealed partial class PlayedGame : IDisposable
{
    private const int FramesToSettle = 3;

    private readonly HeadlessOptions hostOptions;
    private readonly DirectoryInfo? ownFolder;
    private readonly HttpMessageHandler? ownNetwork;
    private readonly Lockstep? lockstep;

    public PlayedGame(PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        if (options.Host.DataFolder is null)
            ownFolder = Directory.CreateTempSubdirectory("morvaine-");
        if (!options.IsRealTime)
            lockstep = options.Lockstep ?? new Lockstep();
        if (options is { Server: not null, Host.Network: null })
            ownNetwork = lockstep?.Network() ?? new SocketsHttpHandler();
        hostOptions = HostOptions(options);
        keepsInterstitials = options.KeepsInterstitials;

        if (!options.IsFirstStart)
            SaveAnEarlierVisit(options.Prepare);
        Host = WithAdCloser(Start());
        if (!options.IsFirstStart && !options.StaysOnSplash)
            AwaitScene(Scenes.MORVAINE);
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>Plays until that scene is open and has not at once handed over to another.</summary>
    public void AwaitScene(Scenes scene)
    {
        var frames = 0;
        Host.StepUntilAnswered(() => (frames = Scene.Index == (int)scene ? frames + 1 : 0) > FramesToSettle);
    }

    /// <summary>Clicks through whatever comes first, on a first start too, and stops on the settled start menu.</summary>
    public void ReachStartMenu()
    {
        Host.StepUntilAnswered(() =>
        {
            Host.Pass(0.4);
            if (Scene.Index != (int)Scenes.MORVAINE)
                Host.Press(Key.Enter);
            else if (BackButtonController.Instance.CurrentMenu is Menus.RATE_US or Menus.POPUP_CHAMPIONS_CHOICE_MENU_HOME)
                Host.Click("NOT NOW");
            else if (BackButtonController.Instance.CurrentMenu == Menus.ITEM_FOCUS)
                Host.Click("PanelItemFocus/OK");
            else
                return Host.Clickable().Exists(widget => widget.Name == "RUN");
            return false;
        });
    }

    /// <summary>
    /// Starts a mode from the start menu, past its help. A mode that is locked is unlocked first, and one
    /// that would cost an advertisement is given a free play.
    /// </summary>
    public void Play(GameType mode = GameType.RUN)
    {
        ReachStartMenu();
        var (button, playing) = mode switch
        {
            GameType.TRELK_BIRD => ("TRELK BIRD", Menus.PLAY_TRELK_BIRD),
            GameType.TEN_X_CHALLENGE => ("10X CHALLENGE", Menus.PLAY_10X_CHALLENGE),
            _ => ("RUN", Menus.PLAY_RUN),
        };
        if (mode != GameType.RUN)
            Host.Do(() => Unlock(mode));
        var isFirstRun = mode == GameType.RUN && !DefaultDataControl.Instance.IsGameHelpScreenShowed;
        Host.Click("PanelStartMenu/" + button);
        Host.StepUntil(() =>
        {
            var menu = BackButtonController.Instance.CurrentMenu;
            if (menu is Menus.HELP_SCREEN_TRELK_BIRD or Menus.HELP_SCREEN_10X_CHALLENGE)
                Host.Click("PanelHelpScreen/PLAY");
            return menu == playing;
        });
        if (isFirstRun)
            Host.Click("Help Run/OK");
        Host.Pass(0.4);
    }

    /// <summary>Quits, and starts again on the splash with what was saved, <paramref name="later"/> on the calendar.</summary>
    public void Restart(TimeSpan later = default)
    {
        lockstep?.Leave(Host);
        Host.Dispose();
        lockstep?.Settle();
        Host = WithAdCloser(Start(Host.Now + later));
    }

    /// <summary>Opens the game on each of the next days, as far as the start menu.</summary>
    public void ComeBackDaily(int days)
    {
        for (var day = 0; day < days; day++)
        {
            Restart(TimeSpan.FromDays(1));
            ReachStartMenu();
        }
    }

    /// <summary>
    /// Steps it with the others again, once what they sent meanwhile has reached it. A game that is not stepped stays in
    /// the lock-step, which echoes a game only before its own frames, so its peers hear nothing from it meanwhile.
    /// </summary>
    public void JoinLockstep() => lockstep?.Settle(Host);

    public void Dispose()
    {
        try
        {
            lockstep?.Leave(Host);
            Host.Dispose();
            lockstep?.Settle();
        }
        finally
        {
            ownNetwork?.Dispose();
            ownFolder?.Delete(recursive: true);
        }
    }

    private static void Unlock(GameType mode)
    {
        var player = PlayerDataControl.Instance;
        var needed = Math.Max(player.MinRunCountForButtonTrelkBirdShow, player.MinRunCountForButton10XChallengeShow);
        player.RunCount = Math.Max(player.RunCount, needed + 1);
        player.IsFreePlayTrelkBird |= mode == GameType.TRELK_BIRD && DefaultDataControl.Instance.IsHelpScreenTrelkBirdShowed;
        player.IsFreePlay10XChallenge |=
            mode == GameType.TEN_X_CHALLENGE && DefaultDataControl.Instance.IsHelpScreen10XChallengeShowed;
        PanelStartMenu.Instance.SetButtons();
    }

    private HeadlessHost Start(DateTimeOffset? now = null)
    {
        var host = new HeadlessHost(new MorvaineGame(), hostOptions with { Now = now ?? hostOptions.Now });
        lockstep?.Join(host);
        return host;
    }

    private HeadlessOptions HostOptions(PlayOptions options)
    {
        var host = options.Host;
        var settings = new Dictionary<string, string?>(host.Settings);
        if (options.Server is not null)
            settings["Server:Url"] = options.Server.AbsoluteUri;
        if (options.Language != LanguageCodes.NONE)
        {
            // The switch as well, since no device language leads to Indonesian or Burmese.
            settings["Saves:TestLanguage"] = options.Language.ToString();
            host = host with { Device = host.Device with { Language = options.Language.ToString().ToLowerInvariant() } };
        }

        return host with
        {
            Settings = settings,
            DataFolder = host.DataFolder ?? ownFolder!.FullName,
            Network = host.Network ?? ownNetwork,
        };
    }

    private void SaveAnEarlierVisit(Action? prepare)
    {
        using var visit = new HeadlessHost(hostOptions);
        visit.Do(() => Array.ForEach(PlayerState.Managers(), manager => Scene.Add(manager)));
        visit.Step();

        // A language chosen by the switch is not saved by itself.
        visit.Do(() => DefaultDataControl.Instance.SetLanguage(DefaultDataControl.Instance.LanguageCode));
        visit.Do(() =>
        {
            DefaultDataControl.Instance.SetFirstSettingsShowed(true);
            DefaultDataControl.Instance.SetHelpScreenShowed(true);
            PlayerDataControl.Instance.SetSavedSeason(LeaderboardConstants.CURRENT_SEASON);
            prepare?.Invoke();
        });
    }
}
