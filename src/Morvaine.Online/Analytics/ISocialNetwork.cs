namespace Morvaine.Online;

/// <summary>The social network, which counts how often the game is opened.</summary>
public interface ISocialNetwork
{
    bool IsStarted { get; }

    /// <param name="finished">Runs whether or not the start succeeded.</param>
    /// <param name="visibilityChanged">Told whether the game is visible, when a dialog of the network comes or goes.</param>
    void Start(Action finished, Action<bool> visibilityChanged);

    void ReportActivation();
}
