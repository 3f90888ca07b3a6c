namespace Morvaine.Game;

/// <summary>Keeps the splash up until the advertisements have started, and for a moment at least.</summary>
public sealed class SplashControl : Sole<SplashControl>
{
    private float elapsedTime;
    private bool waitForGDPR = true;

    public float loadTime { get; init; } = 2;

    public bool WaitForGDPR { set => waitForGDPR = value; }

    public void LoadScene() => SceneManagerExtensions.LoadScene(
        DefaultDataControl.Instance.IsFirstSettingsShowed ? Scenes.MORVAINE : Scenes.FIRST_SETTINGS);

    protected override void OnUpdate()
    {
        elapsedTime += Clock.Delta;
        if (!waitForGDPR && (elapsedTime > loadTime || Input.WasAnythingPressed))
            LoadScene();
    }
}
