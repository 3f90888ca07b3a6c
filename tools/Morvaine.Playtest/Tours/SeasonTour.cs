/*
 * Pictures the new-season scene, then the ranking panel while it waits, with an empty list, on a
 * device where it is unsupported, and filled. Walk starts three games in turn, and the pictures
 * are taken of the latest, so the order of the starts decides which game is shown. The last game
 * plays against a local server that Fill has already stocked with accounts and scores.
 */
using Morvaine.Online;
using Morvaine.Protocol;
using Morvaine.Server;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>The new season's greeting, and the leaderboard in each of its states.</summary>
public sealed class SeasonTour : ITour
{
    /// <summary>
    /// A name's place here is its rank, since Fill gives each later one a lower score. The
    /// different scripts, the markup and the long name test the rows, because Shot reports text
    /// that does not fit or draw.
    /// </summary>
    private static readonly string[] Rivals =
    [
        "Ashgrove", "Bramble", "夜の走者", "Duskwalker of the Long Fog", "<b>Emberlyn</b>", "Fenwick", "Тень", "Hollow",
        "Inkwell", "Juniper", "Kestrel", "Lantern", "Mirefoot", "عدّاء", "Owlet", "Pebble", "Quill", "Rook", "Sorrel", "Thistle",
    ];

    public void Walk(Tourist tourist)
    {
        var offline = tourist.Start();
        offline.Host.Do(() => SceneManagerExtensions.LoadScene(Scenes.NEW_SEASON));
        offline.Host.Pass(0.6);
        tourist.Shot("new");
        offline.ReachStartMenu();
        tourist.ClickAndShoot("PanelStartMenu/RANKING", "waiting");
        tourist.ClickAndShoot("WINNERS", "winners");
        offline.Host.Press(Key.Escape);
        // Setting the list directly gives the empty state without a server.
        offline.Host.Do(() => LeaderboardDataControl.Instance.SetLeaderboardList([], []));
        offline.Host.Pass(0.5);
        tourist.Shot("empty");

        var oldPhone = new DeviceFacts { IsAndroid = true, ApiLevel = 25 };
        tourist.Start(options => options with { Host = options.Host with { Device = oldPhone } }).ReachStartMenu();
        tourist.ClickAndShoot("PanelStartMenu/RANKING", "unsupported");

        // The rivals and the player all sign up from this machine's one address, more than a household at once.
        var allowance = new ServerLimits { NewAccountsPerHour = Rivals.Length + 1, LoginsPerMinute = Rivals.Length + 1 };
        var server = tourist.StartServer(new ServerOptions { Limits = allowance });
        // Walk is synchronous, so it blocks here, and the board is full before the online game
        // starts.
        Task.Run(() => Fill(server)).GetAwaiter().GetResult();
        var online = tourist.Start(options => options with { Server = server });
        online.ReachStartMenu();
        online.Host.StepUntilAnswered(() => LeaderboardDataControl.Instance is { IsUserDataLoaded: true });
        online.Host.Do(() => PlayerDataControl.Instance.BestDistanceControl(2812.5f, uploadScore: true));
        // The upload is answered in real time; waiting for a positive distance keeps the player's
        // own result from missing the picture.
        online.Host.StepUntilAnswered(() => LeaderboardDataControl.Instance.UserDistance > 0);
        tourist.ClickAndShoot("PanelStartMenu/RANKING", "leaderboard");
        tourist.ClickAndShoot("PanelBestDistance/Name", "name");
    }

    private static async Task Fill(Uri server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var client = new AccountClient(http, server, ServerDefaults.ServerKey, default);
        var board = $"global{LeaderboardConstants.CURRENT_SEASON + 2000}";
        foreach (var (index, name) in Rivals.Index())
        {
            var session = await client.AuthenticateDeviceAsync($"the-device-of-rival-{index}", create: true);
            await client.SetDisplayNameAsync(session, name);
            // The scores fall evenly from 41,873 for index 0 to 5,184 for index 19, so no two
            // rivals tie.
            await client.WriteScoreAsync(session, board, 41_873 - (index * 1931), ScoreOperator.BEST);
        }
    }
}
