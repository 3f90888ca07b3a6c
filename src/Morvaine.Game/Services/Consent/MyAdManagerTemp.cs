namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>Runs the consent flow and starts no advertisements.</summary>
public sealed class MyAdManagerTemp : Component
{
    protected override void OnStarted() => HalvoGdprManager.Instance.Init(() => { });
}
