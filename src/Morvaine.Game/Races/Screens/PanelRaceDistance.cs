namespace Multiplayer;

/// <summary>Shows how far every player has come, and ranks them by it.</summary>
public sealed class PanelRaceDistance : Sole<PanelRaceDistance>
{
    private const int LongestBarName = 12;

    private readonly List<RaceBar> sliderPlayers = [];
    private readonly List<MPTrelk> trelks = [];
    private readonly List<float> distances = [];
    private readonly List<bool> hasLeft = [];
    private readonly RaceResult raceResult = new();
    private readonly Vector3 startPos = Vector3.Zero;

    public required RaceBar OwnBar { get; init; }

    public required Template OtherBarTemplate { get; init; }

    public required Node OtherBarParent { get; init; }

    public required Label TextRaceDistance { get; init; }

    /// <summary>The length of the track as built, to which the bars are scaled.</summary>
    public int raceDistace { get; set; }

    public string METER_SYMBOL => LanguageControl.Instance.METER_SYMBOL;

    public string DOT_COMMA_SYMBOL => LanguageControl.Instance.DOT_COMMA_SYMBOL;

    /// <param name="allTrelks">The player's own cube first.</param>
    public void SetValues(List<MPTrelk> allTrelks, int raceDistanceFromRCD)
    {
        foreach (var (i, trelk) in allTrelks.Index())
        {
            trelks.Add(trelk);
            distances.Add(0);
            hasLeft.Add(false);
            raceResult.VIEW_IDs[i] = trelk.ViewID;
            raceResult.RANK_NAMES[i] = trelk.NickName;
            sliderPlayers.Add(i == 0 ? OwnBar : OtherBarParent.Add(OtherBarTemplate()).Get<RaceBar>());
            sliderPlayers[i].Name.Text = PlayerNames.Shorten(raceResult.RANK_NAMES[i], LongestBarName);
            if (i > 0)
                sliderPlayers[i].Tint(trelk.RivalColour);
        }

        TextRaceDistance.Text = raceDistanceFromRCD + METER_SYMBOL;
    }

    /// <summary>
    /// A player who has left the race, or been counted out of it, keeps its bar at its last value, and is ranked by it.
    /// </summary>
    public void PlayerLeft(MPTrelk leaver)
    {
        if (trelks.IndexOf(leaver) is > 0 and var i)
            hasLeft[i] = true;
    }

    public void SetRaceDistanceInGame(int distance) => raceDistace = distance;

    public void StartDistanceMeter() => Run(DistanceMeter());

    public void StopDistanceMeter() => StopRoutines();

    public void SetSlider(int i) => sliderPlayers[i].Value = distances[i] / raceDistace;

    /// <summary>The players by their bars, the furthest first. The winner is for the caller to name.</summary>
    public RaceResult GetRaceResult()
    {
        var ranking = new RaceResult { RANK_NAMES = [.. raceResult.RANK_NAMES], VIEW_IDs = [.. raceResult.VIEW_IDs] };
        var (names, ids) = (ranking.RANK_NAMES, ranking.VIEW_IDs);
        float[] progress = [.. sliderPlayers.Select(bar => bar.Value)];
        for (var i = 0; i < progress.Length - 1; i++)
        {
            for (var j = i + 1; j < progress.Length; j++)
            {
                if (progress[i] >= progress[j])
                    continue;
                (progress[i], progress[j]) = (progress[j], progress[i]);
                (names[i], names[j]) = (names[j], names[i]);
                (ids[i], ids[j]) = (ids[j], ids[i]);
            }
        }

        return ranking;
    }

    private IEnumerator<Wait> DistanceMeter()
    {
        while (true)
        {
            for (var i = 0; i < trelks.Count; i++)
            {
                if (hasLeft[i] || !trelks[i].IsAlive())
                    continue;
                distances[i] = trelks[i].Node.Position.X - startPos.X;
                SetSlider(i);
            }

            yield return Wait.Frame;
        }
    }
}
