namespace Ferrowyn.Game.Online;

/// <summary>Shows and hides the banner at the bottom of the screen.</summary>
public sealed class AdMobManager
{
    public void RequestBanner() { } // WIRE

    public void HideAds() { } // WIRE
}
