namespace Morvaine.Online;

/// <summary>A loaded full-screen advertisement, good for one showing.</summary>
public interface IBackfillCard
{
    string Response { get; }

    bool CanShow { get; }

    event Action? Opened;

    event Action? Closed;

    event Action<string>? ShowFailed;

    /// <summary>With the amount and its currency.</summary>
    event Action<double, string>? Paid;

    /// <param name="rewardEarned">Gets the reward's amount and kind.</param>
    void Show(Action<double, string>? rewardEarned = null);

    void Destroy();
}
