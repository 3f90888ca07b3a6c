/*
 * Tells how far the question of consent has got, starting at Unknown.
 */
namespace Morvaine.Online;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
