namespace Morvaine.Online;

/// <param name="TreatsTestDevicesAsEuropean">The test devices are asked wherever they are.</param>
/// <param name="TestDevices">Hashed device ids: SHA-256, in hexadecimal.</param>
public sealed record ConsentRequest(bool IsUnderAge, bool TreatsTestDevicesAsEuropean, IReadOnlyList<string> TestDevices);
