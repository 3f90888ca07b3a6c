/*
 * Describes a slot to bid on; HouseBidding reads only its size, for the log.
 */
namespace Morvaine.Online;

public sealed record BidSlot(string Id, int Width, int Height, bool IsVideo);
