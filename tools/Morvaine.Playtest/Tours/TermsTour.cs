namespace Morvaine.Playtest;

/// <summary>The terms that an Android device in a listed country is shown at the start.</summary>
public sealed class TermsTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var host = tourist.Start(options => options with
        {
            IsFirstStart = true,
            Host = options.Host with
            {
                Device = options.Host.Device with { IsAndroid = true },
                Network = new CountryNetwork("""{"country":"DE"}"""),
            },
        }).Host;

        // Stepped time would run the splash out long before a real thread has answered.
        host.Do(() => Clock.Scale = 0);
        host.StepUntilAnswered(() => host.IsShowing("PanelGDPR/Accept"));
        host.Pass(0.5);
        tourist.Shot("accept");
    }
}
