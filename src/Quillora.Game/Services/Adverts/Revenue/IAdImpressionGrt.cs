/*
 * Separates AdImpressionGrt from the platform's advert library: InitCustomGrtData passes all
 * settings, SetMediaSource updates the source alone.
 */
namespace Quillora.Game.Services.Adverts.Revenue;

public interface IAdImpressionGrt
{
    void InitCustomGrtData(
        string customGrtEventName, string mediaSourceTag, (int Start, int End) firstDayRange, (int Start, int End) secondDayRange,
        int liveDay, string? grtAfEventName, string mediaSource, string? adImpressionEventCountry);

    void SetMediaSource(string? mediaSource);
}
