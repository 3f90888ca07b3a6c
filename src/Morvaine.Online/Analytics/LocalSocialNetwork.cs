using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Notes activations in the event file. It has no dialogs, so it never hides the game.</summary>
public sealed class LocalSocialNetwork(EventFile file) : ISocialNetwork
{
    public bool IsStarted { get; private set; }

    public void Start(Action finished, Action<bool> visibilityChanged) => Runtime.Current.Post(() =>
    {
        IsStarted = true;
        finished();
    });

    public void ReportActivation() => file.Append("social", "app_activated");
}
