/*
 * Receives the JSON that PanelGDPR deserialises by property name, so a renamed property would stay
 * null, as does one the reply leaves out.
 */
namespace Morvaine.Game;

/// <summary>The geolocation service's reply.</summary>
public sealed class IPInfo
{
    public string? ip { get; set; }

    public string? hostname { get; set; }

    public string? city { get; set; }

    public string? region { get; set; }

    public string? country { get; set; }

    public string? loc { get; set; }

    public string? org { get; set; }

    public string? postal { get; set; }

    public string? timezone { get; set; }

    public string? readme { get; set; }
}
