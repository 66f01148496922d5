/*
 * Decides anew in every frame whether the bubble shows; a tap on it opens a yes/no dialog whose
 * yes runs StartMovie. That subscribes to the shared AdsManager only once a video has started.
 * OkMovie or FailedMovie then unsubscribes both handlers before doing its work, so one video pays
 * at most once.
 */
namespace Ferrowyn.Game.Online;

/// <summary>The speech bubble in town that offers crystals for watching a video.</summary>
public sealed class AdsToGiveItemManager : Component
{
    private const float TouchLift = 40;
    private const float TouchRadius = 80;
    private const int FirstStoryProgress = 5;

    public AdsToGiveItemManager(Vector3 spot)
    {
        HukidashiObject = Entity.Child("Bubble", spot.X, spot.Y, spot.Z);
        HukidashiObject.Layer = DrawLayer.Effects;
        HukidashiObject.Child(new Sprite("ads_bubble")).Entity.Add(new Bob(new Vector2(0, 5), seconds: 1.6f));
        HukidashiObject.SetActive(false);
    }

    public Entity HukidashiObject { get; }

    private static AdsManager Ads => GameManager.getInstance().AdsManagerData;

    protected override void Update()
    {
        var offered = SaveLoad.GetStoryProgress() >= FirstStoryProgress
            && GameManager.getInstance().getScene() == GAME_SCENE.STAGE_SELECT
            && !UIManager.getInstance().is_UI_OpenToOutside(UI_TYPE.UI_HOME)
            && !DialogManager.main.IsOpenDialog()
            && !FadeMove.main.BlocksInput
            && SaveLoad.MaterialData.IsMovieShow();
        HukidashiObject.SetActive(offered);
        if (offered && Library.IsTouchDown() && IsOnBubble(Camera.ToWorld(Library.GetTouchPoint().XY)))
        {
            DialogManager.main.Show("Ads1", "Ads2", DIALOG_TYPE.YES_NO).OnYes = StartMovie;
            SoundManager.main.Play(SOUND_TYPE.select);
        }
    }

    /// <summary>
    /// The circle is centred 40 above the bubble's position: with the bubble at (0, 0), a touch at
    /// (0, 120) hits and one at (0, -41) misses.
    /// </summary>
    private bool IsOnBubble(Vector3 touch) => Vector2.Distance(touch.XY, HukidashiObject.LocalPosition.XY + new Vector2(0, TouchLift)) <= TouchRadius;

    private void StartMovie()
    {
        // A second subscription of the same handler would pay the crystals twice.
        ReleaseMovie();

        // Handlers left waiting for a video that never started would be paid by the next one, a raid's included.
        if (Ads.ShowAds())
        {
            // Subscribing after ShowAds still catches the result, because a service delivers it in
            // a later frame.
            Ads.OnAdsOk += OkMovie;
            Ads.OnAdsFailed += FailedMovie;
        }
    }

    private void OkMovie()
    {
        ReleaseMovie();
        SaveLoad.MaterialData.AddCristal(GameConst.MOVIE_CRISTAL);
        ItemManager.main.createItem(Vector3.Zero, GameConst.MOVIE_CRISTAL, ItemMove.ITEM_TYPE.CRISTAL);
        // Set before SaveAll, so that the crystals and the time of this video are saved together.
        SaveLoad.MaterialData.SetMovieShowTime();
        var message = FormattableString.Invariant($"{Messages.Get("Ads3")}{GameConst.MOVIE_CRISTAL}{Messages.Get("Ads4")}");
        DialogManager.main.createDialog(Entity, Messages.Get("Ads5"), message, DIALOG_TYPE.OK, SCREEN_SIZE.S).WithEmblem("emblem_crystals");
        SaveLoad.SaveAll();
    }

    private void FailedMovie()
    {
        ReleaseMovie();
        DialogManager.main.Show("Ads6", "Ads7");
    }

    private void ReleaseMovie()
    {
        Ads.OnAdsOk -= OkMovie;
        Ads.OnAdsFailed -= FailedMovie;
    }
}
