using System.Net;
using Morvaine.Protocol;

namespace Morvaine.Game;

// Scores are distances in tenths of a metre.
public sealed partial class NakamaController
{
    private const int MaxFillerScore = 8000;

    // A server that asks for longer is not believed: a best waits at most this long to be uploaded again.
    private static readonly TimeSpan LongestUploadWait = TimeSpan.FromMinutes(1);

    private static readonly string[] FillerNames =
    [
        "Ashgrove", "Bramble", "Cinder", "Duskwalker", "Emberlyn", "Fenwick", "Gloam", "Hollow",
        "Inkwell", "Juniper", "Kestrel", "Lantern", "Mirefoot", "Nettle", "Owlet", "Pebble",
    ];

    public static string GLOBAL_LEADERBOARD_ID => "global" + PlayerDataControl.Instance.GetSeasonName();

    public static string RPC_GLOBAL_RECORD => "rpcgetglobalrecords" + PlayerDataControl.Instance.GetSeasonName();

    // The upload that waits for the time that the server asked for, if one does.
    private Routine? uploadLater;

    /// <summary>
    /// Nobody waits for the upload, so its failure is only logged. A server that is written to too often names a wait, after
    /// which the best is uploaded again, as it is then; the best itself is already kept.
    /// </summary>
    public async void UploadNewDistance(float distance)
    {
        try
        {
            await UpdateBucketedLeaderboardRecords((int)(distance * 10), reloadUserAndTop20ListData: true);
        }
        catch (ServerStatusException error) when (error is { Status: HttpStatusCode.TooManyRequests, RetryAfter: not null })
        {
            Log.Info("NAKAMA: The distance is uploaded later --> " + error.Message);
            UploadLater(error.RetryAfter.Value);
        }
        catch (Exception error)
        {
            Log.Error("NAKAMA: Couldn't upload the distance! --> " + error.Message);
        }
    }

    /// <summary>
    /// Uploads a best that the server lacks: one made while it was out of reach, or on another server. Without this, the board
    /// would not hear of that best until the player had beaten it.
    /// </summary>
    public void UploadMissedBest()
    {
        // With the developer switch on, the session is a filler's.
        var player = PlayerDataControl.Instance;
        if (!isCreateRandomUsers && player.IsBestUploadable && player.GetBestDistanceForLeaderboard() > Cache.UserDistance)
            UploadNewDistance(player.GetCurrentSeasonBestDistance());
    }

    // One upload waits however many were refused meanwhile, and it takes the best of them all.
    private void UploadLater(TimeSpan wait)
    {
        if (uploadLater is not { IsRunning: true })
            uploadLater = Run(UploadAfter(wait < LongestUploadWait ? wait : LongestUploadWait));
    }

    private IEnumerator<Wait> UploadAfter(TimeSpan wait)
    {
        yield return Wait.RealSeconds((float)wait.TotalSeconds);
        UploadMissedBest();
    }

    public async Task UpdateBucketedLeaderboardRecords(long score, bool reloadUserAndTop20ListData)
    {
        if (Client is null || session is not { } current)
            return;

        await Client.WriteScoreAsync(current, GLOBAL_LEADERBOARD_ID, score, ScoreOperator.BEST);
        await RefreshLocalUserInformationAsync(current);
        if (reloadUserAndTop20ListData)
        {
            await LoadGlobalLeaderboards();
            await LoadUser();
        }
    }

    public async Task LoadGlobalLeaderboards()
    {
        if (Client is null || session is null)
            return;

        var payload = await Client.CallProcedureAsync(session, RPC_GLOBAL_RECORD);

        // The first reading of a JSON type takes longer than a frame.
        var top = await Task.Run(() => RootLB.Parse(payload));
        var named = top.ownerRecords.Take(top.displayNames.Count);
        Cache.SetLeaderboardList(top.displayNames, [.. named.Select(record => record.score)]);
    }

    public async Task LoadUser()
    {
        if (Client is null || session is null)
            return;

        var own = (await Client.ListAroundOwnerAsync(session, GLOBAL_LEADERBOARD_ID, session.UserId, limit: 1)).LastOrDefault();
        Cache.SetUserData(checked((int)(own?.Score ?? 0)), own?.Rank ?? 0);
        PlayerDataControl.Instance.BestDistanceControl(Cache.GetUserDistanceForGame(), uploadScore: false);
    }

    /// <summary>Makes filler accounts with random scores. The last one's session stays current.</summary>
    public async Task CreateRandomUsers(int userCount)
    {
        if (Client is null)
            return;

        foreach (var name in FillerNames.Take(userCount))
        {
            var variables = new Dictionary<string, string> { [LoginRequest.DisplayNameVariable] = name };
            var filler = session = await Client.AuthenticateDeviceAsync(Guid.NewGuid().ToString(), create: true, variables);
            await Client.SetDisplayNameAsync(filler, name);
            await Client.WriteScoreAsync(filler, GLOBAL_LEADERBOARD_ID, RND.GetInt(0, MaxFillerScore), ScoreOperator.NO_OVERRIDE);
            await RefreshLocalUserInformationAsync(filler);
            Log.Info("Creating..");
        }
    }
}
