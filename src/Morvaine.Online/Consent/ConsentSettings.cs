namespace Morvaine.Online;

public sealed class ConsentSettings
{
    /// <summary>Where players must be asked, by the device's country.</summary>
    public string Countries { get; set; } =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    /// <summary>The hashed id of a device that is asked wherever it is, as is the next.</summary>
    public string FirstTestDevice { get; set; } = "";

    public string SecondTestDevice { get; set; } = "";

    /// <summary>A developer switch: the consent information cannot be had.</summary>
    public bool FailsToUpdate { get; set; }

    /// <summary>A developer switch: shows the buttons that try out the consent screens.</summary>
    public bool ShowsTester { get; set; }

    /// <summary>A developer switch: consent is asked for, but no advertisement ever starts.</summary>
    public bool IsWithoutAds { get; set; }
}
