/*
 * Selects the banner width that AdMobManager.RequestBanner hands to the backfill.
 */
namespace DevezEdariz.HalvoLibs.AdsManager.Core;

public enum AdmobBannerSizes
{
    FULL_WIDTH,
    STANDART,
}
