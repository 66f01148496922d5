namespace Ferrowyn.Game.Online;

/// <summary>Stands where an ad network would: the town's own poster and puppet show.</summary>
public sealed class HouseAds : IBannerService, IRewardedVideoService
{
    private bool initialized;
    private HouseVideo? showing;

    public bool IsSupported => true;

    public IDisposable ShowBanner(string unitId) => Scene.Root.Child(new HouseBanner(), 0, (HouseBanner.Height - Canvas.Height) / 2);

    public void Initialize(string gameId) => initialized = true;

    public bool IsReady(string? placement = null) => initialized && !showing.IsAlive();

    public void Show(Action<VideoResult> onResult)
    {
        // A dialog without buttons keeps taps and the back key from the game for as long as the show runs.
        var dialog = DialogManager.main.createDialog(null, Messages.Get("AdsShowTitle"), "", DIALOG_TYPE.NO_BUTTON, SCREEN_SIZE.M);
        showing = new HouseVideo(result =>
        {
            dialog.close();
            onResult(result);
        });
        dialog.setObjct(showing.Entity);
    }
}
