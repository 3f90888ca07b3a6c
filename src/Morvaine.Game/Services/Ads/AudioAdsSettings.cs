namespace Morvaine.Game;

public sealed class AudioAdsSettings
{
    /// <summary>The house accepts any but an empty one.</summary>
    public string ApiKey { get; set; } = Guid.Empty.ToString();

    public string StoreId { get; set; } = "0";

    /// <summary>A developer switch: every call shows, whatever the remote settings say.</summary>
    public bool IsAdShowTest { get; set; }
}
