namespace Ferrowyn.Game.Town;

/// <summary>Now and then asks a keen lottery player for a store review, in return for crystals.</summary>
public static class ReviewPrompt
{
    private const int DrawsBetweenOffers = 10;
    private const int LongestOdds = 5;

    /// <summary>Every ten crystal draws there is a chance of the offer, which shrinks from certain to one in five.</summary>
    public static void OfferIfDue(Action onRewarded)
    {
        var save = SaveLoad.MySystemData;
        if (save.GetCristalGachaNum() < DrawsBetweenOffers)
        {
            return;
        }

        if (Rng.Int(0, Math.Min(save.GetCristalGachaAllNum() / DrawsBetweenOffers, LongestOdds)) != 0)
        {
            StartCountingAgain();
            return;
        }

        var dialog = DialogManager.main.Show("GachaDialog1", "GachaDialog2", DIALOG_TYPE.YES_NO, SCREEN_SIZE.M);
        dialog.OnYes = Reward + onRewarded;
        dialog.OnClose += StartCountingAgain;
    }

    private static void Reward()
    {
        Library.openReview();
        SaveLoad.MaterialData.AddCristal(GameConst.REVIEW_CRISTAL);
        ItemManager.main.createItem(Vector3.Zero, GameConst.REVIEW_CRISTAL, ItemMove.ITEM_TYPE.CRISTAL);
        DialogManager.main.Show("GachaDialog3", "GachaDialog4");
    }

    private static void StartCountingAgain()
    {
        SaveLoad.MySystemData.InitCristalGachaNum();
        SaveLoad.SaveAll();
    }
}
