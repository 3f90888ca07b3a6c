namespace Morvaine.Game;

public sealed class OdeeoController : Sole<OdeeoController>
{
    public void ShowAudioAd()
    {
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();
}
