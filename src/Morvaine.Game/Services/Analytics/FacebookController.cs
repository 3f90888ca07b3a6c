namespace Morvaine.Game;

/// <summary>Starts the audience network and the social network, once the advertisements are set up.</summary>
public sealed class FacebookController : Sole<FacebookController>
{
    private static ISocialNetwork Social => Providers.Current.Social;

    public void Init()
    {
        try
        {
            Providers.Current.Audience.Start();
        }
        catch (Exception exception)
        {
            Log.Warning("The audience network did not start: " + exception.Message);
        }

        if (Social.IsStarted)
            Social.ReportActivation();
        else
            Social.Start(OnSocialStarted, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    private static void OnSocialStarted()
    {
        if (Social.IsStarted)
            Social.ReportActivation();
        else
            Log.Info("The social network did not start.");
    }
}
