using System.Collections.Immutable;

namespace Morvaine.Game;

public static class GDPRConstants
{
    /// <summary>The countries whose players are shown the consent screen.</summary>
    public static readonly ImmutableArray<string> COUNTRY_CODES =
    [
        "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "GR", "ES", "FR", "HR", "IT", "CY", "LV", "LT", "LU", "HU",
        "MT", "NL", "AT", "PL", "PT", "RO", "SI", "SK", "FI", "SE", "IS", "LI", "NO", "CH", "GB", "TR",
    ];
}
