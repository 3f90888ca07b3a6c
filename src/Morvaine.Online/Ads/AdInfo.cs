namespace Morvaine.Online;

/// <summary>Who served an advertisement, and what it earned in dollars. Keep the unit out of the log.</summary>
public sealed record AdInfo(string Network, string Unit, string Format, double Revenue);
