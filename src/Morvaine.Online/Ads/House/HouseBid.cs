/*
 * Names the bidder; HouseBidding passes it on as the bid object.
 */
namespace Morvaine.Online;

internal sealed record HouseBid(string Bidder);
