namespace Ferrowyn.Tests.Online;

public sealed class AdsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_or_skipped_video_pays_and_hides_the_bubble_for_forty_minutes(bool skip)
    {
        using var game = TestGame.InTown();
        var bubble = AcceptOffer(game);
        if (skip)
        {
            game.Tap("AdsShowSkip");
        }

        game.RunUntil(() => SaveLoad.MaterialData.GetCristal() == 10, limitSeconds: skip ? 0.1 : HouseVideo.Seconds + 0.1);
        game.PressBack();
        game.Clock.Advance(TimeSpan.FromMinutes(39));
        game.Step(2);
        Assert.False(bubble.IsActive);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        Assert.True(bubble.IsActive);
    }

    [Fact]
    public void An_offer_without_a_ready_video_is_not_paid_by_a_later_one()
    {
        using var game = TestGame.InTown();
        var ads = game.Manager.AdsManagerData;
        var working = ads.Service;
        ads.Service = new HouseAds();
        AcceptOffer(game);

        ads.Service = working;
        Assert.True(ads.ShowAds());
        game.Run(HouseVideo.Seconds + 1);
        Assert.Equal(0, SaveLoad.MaterialData.GetCristal());
    }

    [Fact]
    public void A_new_banner_releases_the_one_before()
    {
        using var game = TestGame.AtTitle();
        game.Manager.AdMobManagerBase.RequestBanner();
        game.Manager.AdMobManagerBase.RequestBanner();
        Assert.Single(game.All<HouseBanner>());
        game.Manager.AdMobManagerBase.HideAds();
        Assert.Empty(game.All<HouseBanner>());
    }

    private static Entity AcceptOffer(TestGame game)
    {
        var bubble = game.Find<AdsToGiveItemManager>().HukidashiObject;
        var middle = Camera.ToCanvas(bubble.Position) + new Vector2(0, 40);
        game.Tap(middle + new Vector2(0, 81));
        Assert.False(game.HasDialog);
        game.Tap(middle + new Vector2(0, 79));
        game.Tap("DialogYes");
        return bubble;
    }
}
