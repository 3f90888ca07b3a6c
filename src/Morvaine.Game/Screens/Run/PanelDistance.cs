namespace Morvaine.Game;

/// <summary>The distance meter of a run.</summary>
public sealed class PanelDistance : Sole<PanelDistance>
{
    public float CurrentDistance { get; set; }

    public void ChangeDistanceMeterToCubePoints()
    {
    }

    public void StartDistanceMeter(Node cube)
    {
    }

    public void Death()
    {
    }
}
