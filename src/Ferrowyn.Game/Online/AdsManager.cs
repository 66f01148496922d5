namespace Ferrowyn.Game.Online;

/// <summary>Shows a rewarded video and reports how it ended.</summary>
public sealed class AdsManager
{
    public event Action? OnAdsOk { add { } remove { } } // WIRE

    public event Action? OnAdsFailed { add { } remove { } } // WIRE

    /// <summary>Answers false when no video is ready, in which case neither event follows.</summary>
    public bool ShowAds() => false; // WIRE
}
