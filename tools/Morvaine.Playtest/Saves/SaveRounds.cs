/*
 * Writes saves that can be told apart, and judges from a folder whether each file came through
 * whole. SaveNext stamps one number into the player, stats and leaderboard records and the
 * preferences, then flushes; Check reads the files back and compares the stamps. Files are judged
 * one by one, so two of them may hold different rounds as long as neither is older than the round
 * asked for.
 */
using System.Text.Json.Nodes;
using SimpleSaveLoad;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>
/// Saves in numbered rounds. A round puts its number at both ends of several records and changes their length, so that a
/// mixture of two rounds shows.
/// </summary>
internal static class SaveRounds
{
    private const string Key = "round";

    public static readonly IReadOnlyList<(string File, Func<byte[], object> Read)> Records =
    [
        Record<PlayerData>("plyr"), Record<DefaultData>("dflt"), Record<StatsData>("stats"), Record<PlayData>("ply"),
        Record<RemoteConfigsData>("rmtcnfg"), Record<ButtonPosititonsData>("btnpstns"), Record<BoostersData>("bstrs"),
        Record<MultiplayerData>("mltplyr"), Record<LeaderboardData>("ldrbrd"), Record<BestDistancesData>("bstdstncs"),
        Record<ScreenShowData>("scrnshw"), Record<ControlData>("cntrl"), Record<ShareData>("shr"),
        Record<DailyPlayData>("dlyply"),
    ];

    /// <returns>The round's number, once it is on the disk.</returns>
    public static int SaveNext()
    {
        var (player, board) = (PlayerDataControl.Instance, LeaderboardDataControl.Instance);
        // The numbering goes on from the count the game has loaded, so a save with 12 in it is
        // followed by round 13.
        var round = player.RunCount + 1;
        player.RunCount = player.CubePoints = player.DeathCountThing = player.TotalDistance = board.UserRank = round;
        player.SavePlayerData();
        player.SaveStatsData();
        board.SetLeaderboardList([.. Names(round)], [.. Names(round).Select(_ => round)]);
        Preferences.SetInt(Key, round);
        // The flush comes before the return, because the number handed back stands for a round
        // already on the disk.
        DataFolder.Flush();
        return round;
    }

    /// <summary>Throws unless every file is whole, and from <paramref name="leastRound"/> or later.</summary>
    public static void Check(string folder, int leastRound)
    {
        if (Directory.GetFiles(folder, "*.damaged*") is [var damaged, ..])
            throw new InvalidDataException($"The game set aside {Path.GetFileName(damaged)}.");
        foreach (var (file, read) in Records)
        {
            // Three kinds of record are compared; the others pass once Read has got through them.
            // With leastRound 5, a player record holding 6 in both fields is whole, and one
            // holding 6 and 5 is a mixture.
            var isWhole = read(File.ReadAllBytes(Path.Join(folder, file))) switch
            {
                PlayerData player => player.RUN_COUNT >= leastRound && player.CUBE_POINTS == player.RUN_COUNT,
                StatsData stats => stats.DEATH_COUNT_THING >= leastRound && stats.TOTAL_DISTANCE == stats.DEATH_COUNT_THING,
                LeaderboardData board =>
                    board.USER_RANK >= leastRound && board.TOP_LIST_NAMES.SequenceEqual(Names(board.USER_RANK)),
                _ => true,
            };
            if (!isWhole)
                throw new InvalidDataException($"{file} is a mixture, or older than round {leastRound}.");
        }

        if ((int)JsonNode.Parse(File.ReadAllBytes(Path.Join(folder, Preferences.FileName)))![Key]! < leastRound)
            throw new InvalidDataException($"The preferences are older than round {leastRound}.");
    }

    /// <summary>
    /// The factor makes the length jump from round to round: rounds 1, 2 and 3 give 7, 14 and 1
    /// names, and round 20 gives none. Two neighbouring rounds never have the same length.
    /// </summary>
    private static IEnumerable<string> Names(int round) => Enumerable.Repeat($"Round {round}", round * 7 % 20);

    private static (string, Func<byte[], object>) Record<T>(string name) =>
        (name + ".dat", content => RecordReader.Read<T>(content)!);
}
