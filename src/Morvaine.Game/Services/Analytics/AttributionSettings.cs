namespace Morvaine.Game;

/// <summary>The token that the attribution service issued for each once-only event.</summary>
public sealed class AttributionSettings
{
    public string Distance250 { get; set; } = "dst250";

    public string Distance500 { get; set; } = "dst500";

    public string Distance750 { get; set; } = "dst750";

    public string Wins25 { get; set; } = "win025";

    public string Wins50 { get; set; } = "win050";

    public string Reach500Times9 { get; set; } = "r5x009";

    public string Reach500Times10 { get; set; } = "r5x010";

    public string Reach250Times50 { get; set; } = "r2x050";

    public string Reach500Times25 { get; set; } = "r5x025";

    public string Reach500Times50 { get; set; } = "r5x050";

    public string Reach500Times100 { get; set; } = "r5x100";
}
