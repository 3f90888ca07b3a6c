/*
 * Brings the remote settings into the player's saved data. InitializeRemoteConfig registers
 * defaults, then FetchDataAsync fetches and hands the ended task to FetchComplete, which activates
 * the values and calls LoadData if the client reports success. LoadData builds a complete set of
 * settings and saves it in one go. Other outcomes are just logged, which leaves the saved data
 * untouched.
 */
using System.Runtime.CompilerServices;

namespace Morvaine.Game;

/// <summary>Fetches the remote settings once and saves them. Whatever goes wrong, the saved settings stand.</summary>
public sealed class FirebaseRemote : Singleton<FirebaseRemote>
{
    /// <summary>Set once the defaults are registered.</summary>
    public bool isRemoteConfigReady { get; private set; }

    /// <summary>
    /// Made on first use with the server address of that moment, and kept, so a later change of the
    /// address does not reach it.
    /// </summary>
    private RemoteSettingsClient Service => field ??= new RemoteSettingsClient(Settings.Get<ServerSettings>().Address);

    /// <summary>
    /// Returns nothing to await, so a caller can't tell from it when the fetch has ended.
    /// </summary>
    public async void InitializeRemoteConfig()
    {
        // Ending does not throw when the task fails, so the fetch below is still tried.
        await Ending(Service.SetDefaultsAsync(new Dictionary<string, object>
        {
            ["config_test_string"] = "default local string",
            ["config_test_int"] = 1,
            ["config_test_float"] = 1.0,
            ["config_test_bool"] = false,
        }));
        Log.Info("RemoteConfig configured and ready!");
        isRemoteConfigReady = true;
        await FetchDataAsync();
    }

    public async Task FetchDataAsync()
    {
        var fetchTask = Service.FetchAsync(cacheExpiration: TimeSpan.Zero);
        // The outcome is not lost by suppressing the exception: FetchComplete reads it from the
        // task's status, which is final once this wait is over.
        await Ending(fetchTask);
        await FetchComplete(fetchTask);
    }

    /// <summary>Waits for the task's end, whatever its outcome, and goes on on the main thread.</summary>
    private static ConfiguredTaskAwaitable Ending(Task task) =>
        task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

    private async Task FetchComplete(Task fetchTask)
    {
        // The task's status picks a log line and nothing more; what happens next depends on the
        // client's own report below.
        Log.Info(fetchTask.Status switch
        {
            TaskStatus.Canceled => "RC Fetch canceled.",
            TaskStatus.Faulted => "RC Fetch encountered an error.",
            _ => "RC Fetch completed successfully!",
        });

        var report = Service.LastFetch;
        switch (report)
        {
            case { Status: FetchStatus.Success }:
                // Must come before LoadData, which reads its values back through the same client.
                await Service.ActivateAsync();
                Log.Info($"Remote data loaded and ready (last fetch time {report.Time}).");
                LoadData();
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled }:
                Log.Info("RC Fetch throttled until " + report.ThrottleEnd);
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                Log.Info("RC Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("RC Latest Fetch call still pending.");
                break;
        }
    }

    private void LoadData()
    {
        // Starts from a new object and not from the saved settings, so a key with no remote value
        // ends up with what FillUnset left there, not with the value of an earlier fetch.
        var data = RemoteConstants.FillUnset(new RemoteConfigsData());
        // Each setting is passed by reference, so it must be a field, and a new one needs its own
        // line here to be read from the server.
        Overwrite(ref data.RATE_SCREEN_SHOW_0, RCParameters.RATE_SCREEN_SHOW_0);
        Overwrite(ref data.RATE_SCREEN_SHOW_1, RCParameters.RATE_SCREEN_SHOW_1);
        Overwrite(ref data.RATE_SCREEN_SHOW_2, RCParameters.RATE_SCREEN_SHOW_2);
        Overwrite(ref data.INTERSTITIAL_ADS_SHOW_DURATION, RCParameters.INTERSTITIAL_ADS_SHOW_DURATION);
        Overwrite(ref data.MIN_RUN_COUNT_FOR_ADS_SHOW, RCParameters.MIN_RUN_COUNT_FOR_ADS_SHOW);
        Overwrite(ref data.REWARDED_ADS_COUNT_FOR_CONTINUE, RCParameters.REWARDED_ADS_COUNT_FOR_CONTINUE);
        Overwrite(ref data.MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW, RCParameters.MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW);
        Overwrite(ref data.MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW, RCParameters.MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW);
        Overwrite(ref data.DIFFICULTY_TEST, RCParameters.DIFFICULTY_TEST);
        Overwrite(ref data.RACE_BUTTON_ENABLE, RCParameters.RACE_BUTTON_ENABLE);
        Overwrite(ref data.PHOTON_VERSION, RCParameters.PHOTON_VERSION);
        Overwrite(ref data.INTERNET_REQUIREMENT, RCParameters.INTERNET_REQUIREMENT);
        Overwrite(ref data.ODEEO_SHOW, RCParameters.ODEEO_SHOW);
        Overwrite(ref data.ODEEO_SHOW_MIN_DEATH, RCParameters.ODEEO_SHOW_MIN_DEATH);
        Overwrite(ref data.ODEEO_SHOW_FREQ, RCParameters.ODEEO_SHOW_FREQ);
        Overwrite(ref data.UI_SCREEN_TEST, RCParameters.UI_SCREEN_TEST);
        Overwrite(ref data.SEASON, RCParameters.SEASON);
        Overwrite(ref data.CONSECUTIVE_DAY_COUNT_FOR_GIFT, RCParameters.CONSECUTIVE_DAY_COUNT_FOR_GIFT);
        // Saved after the last overwrite, so the stored settings are never a half-filled set.
        PlayerDataControl.Instance.SaveRemoteConfigsData(data);
        Log.Info("REMOTE CONFIG DATAS LOADED!");
    }

    private void Overwrite(ref int setting, string key)
    {
        // Null means the client has no number for the key, and the setting keeps its value.
        if (Service.GetInteger(key) is { } value)
            setting = unchecked((int)value);
    }
}
