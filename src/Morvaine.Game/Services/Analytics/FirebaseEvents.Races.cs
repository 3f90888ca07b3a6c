namespace Morvaine.Game;

public sealed partial class FirebaseEvents
{
    private const int RaceTimeStep = 20;

    public DateTimeOffset RaceStartTime { get; set; }

    public void ButtonRace() => Send("c_button_race");

    public void CreateRace() => Send("c_create_race");

    public void LeaveRaceWithoutStart(bool IsMasterClient) => Send("c_leave_race_" + (IsMasterClient ? "MASTER" : "CLIENT"));

    public void RaceStart()
    {
        RaceStartTime = Clock.Now;
        Send("c_race_start");
    }

    public void RaceDistance(int distance) => Send("c_race_distance_" + distance);

    public void RacePrice(int price) => Send("c_race_price_" + (price == 0 ? "FREE" : price));

    public void RacePlayers(int playerCount) => Send("c_race_player_" + playerCount);

    public void RaceObstacles(bool[] obstacles)
    {
        for (var i = 0; i < obstacles.Length; i++)
        {
            if (obstacles[i])
                Send("c_race_obstacles_" + (ObstacleTypes)i);
        }
    }

    public void RaceSyncObstacle(bool isEnable) => Send("c_race_sync_obstacles_" + EnableText(isEnable));

    public void RacePasswordStatus(bool isEnable) => Send("c_race_password_" + EnableText(isEnable));

    public void RaceDeath() => Send("c_race_death_" + PlayerDataControl.Instance.TotalRaceDeath);

    public void RacePlayAgain() => Send("c_race_play_again");

    public void RaceTime() =>
        Send("c_race_time_" + ((int)(Clock.Now - RaceStartTime).TotalSeconds / RaceTimeStep * RaceTimeStep));

    public void RaceErrorCodes(short code) => Send("c_race_ERROR_" + code);

    public void RaceConnectionError(DisconnectCause cause) => Send("c_race_CONNECTION_ERROR" + cause);
}
