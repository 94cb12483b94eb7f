/*
 * Crosses the bridge as a number, BOTTOM 0 and TOP 1.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

public enum BannerPosition
{
    BOTTOM,
    TOP,
}
