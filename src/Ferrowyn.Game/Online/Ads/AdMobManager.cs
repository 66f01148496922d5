/*
 * Keeps at most one banner on screen by holding the handle that the service returns and disposing
 * it before the next request.
 */
namespace Ferrowyn.Game.Online;

/// <summary>Shows and hides the banner at the bottom of the screen.</summary>
public sealed class AdMobManager(IBannerService service)
{
    private const int LogLevel = 24;

    private readonly string Android_Banner = Device.Setting("FERROWYN_BANNER_ID") ?? "";
    private IDisposable? bannerView;
    private int admobNum;

    public void RequestBanner()
    {
        // Logged before the increment, so the first request shows 0.
        Library.LogNumber(FormattableString.Invariant($"Admob Open {admobNum}"), LogLevel);
        admobNum++;
        HideAds();
        bannerView = service.ShowBanner(Android_Banner);
    }

    public void HideAds()
    {
        bannerView?.Dispose();
        bannerView = null;
    }
}
