/*
 * Sells draws for crystals by overriding the odds, rows, texts and payment of UI_PrivateHome,
 * whose run does the rest. GoRun works out the price and checks the stock, then the base run
 * grants the prizes and calls DelMaterial to pay. When the results are closed, ReviewPrompt may
 * make its offer. UpdateButtons has to follow each change in the crystals, because Move does
 * nothing here.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The crystal lottery: rarer prizes, at a price in crystals for each draw.</summary>
public sealed partial class UI_CASTLE_GACHA : UI_PrivateHome
{
    private const int Price = GameConst.CRISTAL_GACHA_COST;

    /// <summary>
    /// Carries the price of the current run from GoRun to DelMaterial, which takes no argument.
    /// </summary>
    private int _useCristal;

    /// <summary>
    /// Must add up to 100, as RandomTreasureKind relies on it. ShowRates repeats these odds as
    /// fixed text, splitting the 22 into 7 for ★5 and 15 for ★4, so change both together.
    /// </summary>
    protected override int[] RowChances => [50, 25, 22, 3];

    protected override int FirstRow => 4;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        BindRun(OneRunButton, () => 1);
        RunOwnGachaCristalLabel.Text = PriceText($"{Price}");
        DetailButton.OnClick = ShowRates;
    }

    public override void OpenMove()
    {
        // The base calls Move to refresh its button, but Move is empty here, so the buttons are
        // updated separately.
        base.OpenMove();
        UpdateButtons();
    }

    // There is no countdown to keep here.
    public override void Move()
    {
    }

    protected override void SettingCharaAnime(CommentaryWindow window) => window.SettingCharaAnime("Home_Gacha2");

    protected override string TitleName() => Messages.Get("GachaTitle");

    protected override string FirstMsg() => Messages.Get("GachaMsgFirst");

    protected override string[] RandomMsg() => SmallTalk.Numbered("GachaMsg", 8);

    protected override string[] RandomTitle() => SmallTalk.Numbered("GachaMsgTitle", 8);

    /// <summary>
    /// The cap is applied before the cast, so a very large stock of crystals cannot overflow the
    /// int.
    /// </summary>
    protected override int GetMaxGachaNum() => (int)Math.Min(SaveLoad.MaterialData.GetCristal() / Price, GameConst.MAX_CRISTAL_GACHA);

    protected override float GetBaseEffectYPoint() => 120;

    protected override void GoRun(int numRandom)
    {
        _useCristal = numRandom * Price;
        // The single-draw button can be pressed without enough crystals, so the stock is checked
        // here, before anything is granted.
        if (SaveLoad.MaterialData.GetCristal() >= _useCristal)
        {
            base.GoRun(numRandom);
            UpdateButtons();
        }
    }

    protected override void DelMaterial()
    {
        SaveLoad.MaterialData.AddCristal(-_useCristal);
        // GachaNum is already set when the base run calls this. ReviewPrompt later reads the count
        // to decide whether an offer is due.
        SaveLoad.MySystemData.AddCristalGachaNum(GachaNum);
    }

    protected override void ResultCloseAction() => ReviewPrompt.OfferIfDue(onRewarded: UpdateButtons);

    private static void ShowRates()
    {
        SoundManager.main.Play(SOUND_TYPE.button5);
        var item = Messages.Get("Item");
        var rates = $"[ffff00]★6　{item}3%\n[ff0000]★5　{item}  7%\n[ff44ff]★4　{item} 15%\n[8888ff]★3　{item} 25%\n[44ff44]★2　{item} 50%";
        DialogManager.main.createDialog(null, Messages.Get("Gacha2"), rates, DIALOG_TYPE.OK, SCREEN_SIZE.S).DarkenGround();
    }

    private void UpdateButtons()
    {
        var draws = GetMaxGachaNum();
        // With exactly one draw affordable, only the single-draw button is offered, and this one
        // shows dashes.
        RunButton.SetUsable(draws > 1, ButtonGreying.Light);

        // Out of reach, the single draw still answers a tap, but looks as grey as the other.
        OneRunButton.Face.Color = draws > 0 ? Color.White : RunButton.Face.Color;
        RunGachaNumLabel.Text = DrawsText(draws > 1 ? $"{draws}" : "-");
        RunGachaCristalLabel.Text = PriceText(draws > 1 ? $"{draws * Price}" : "-");
    }

    private static string DrawsText(string draws) => Messages.Get("Gacha") + draws + Messages.Get("Num");

    private static string PriceText(string crystals) => crystals + Messages.Get("ItemNum");
}
