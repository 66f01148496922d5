namespace Ferrowyn.Game.Online;

/// <summary>Shows a rewarded video and reports how it ended.</summary>
public sealed class AdsManager
{
    private const int LogLevel = 16;

    public AdsManager(IRewardedVideoService service)
    {
        Library.LogNumber("AdSManagerInit", LogLevel);
        Service = service;
        if (service.IsSupported)
        {
            service.Initialize(Device.Setting("FERROWYN_VIDEO_GAME_ID") ?? "");
        }
    }

    /// <summary>The video was watched or skipped.</summary>
    public event Action? OnAdsOk;

    public event Action? OnAdsFailed;

    public IRewardedVideoService Service { get; set; }

    /// <summary>Answers false when no video is ready; neither event follows then.</summary>
    public bool ShowAds()
    {
        Library.LogNumber("AdSManagerShow", LogLevel);
        if (!Service.IsReady() && !Service.IsReady("rewardedVideo"))
        {
            Library.LogNumber("AdSManagerShow NotReady", LogLevel);
            return false;
        }

        Library.LogNumber("AdSManagerShow Show ", LogLevel);
        Service.Show(result =>
        {
            Library.LogNumber("AdSManagerShow result " + result, LogLevel);
            (result == VideoResult.Failed ? OnAdsFailed : OnAdsOk)?.Invoke();
        });
        return true;
    }
}
