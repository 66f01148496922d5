/*
 * Shows one member's power, life and experience next to an offer to raise skill 0.
 * SelectCharaIdOfStatus only stores the member; CharaStatusUpdate reads the current values afresh
 * and has to follow it. The button hands the purchase to CustomChara.BuyLevel, which refreshes
 * this panel when the purchase succeeds.
 */
using static System.FormattableString;

namespace Ferrowyn.Game.Ui;

/// <summary>The panel with one member's numbers and the power-up button.</summary>
public sealed class SettingCharaStatus
{
    private const float Left = -322;
    private const float ValueX = -206;

    /// <summary>
    /// Laid over the power-up button while it cannot be used.
    /// </summary>
    private static readonly Color OffShade = new(0.2f, 0.2f, 0.2f, 0.6f);

    private readonly Label nameLabel;
    private readonly Label levelLabel;
    private readonly Label Label_PowerVal;
    private readonly Label Label_LifeVal;
    private readonly Label Label_ExpVal;
    private readonly Label Label_ExpValPar;
    private readonly Label Label_ExpNextVal;
    private readonly Label Label_SkillLevel;
    private readonly Label Label_SkillLevelCost;
    private readonly Sprite Sprite_ExpParGage;
    private readonly Sprite Sprite_OffButton;
    private readonly Button _skillLevelUpButton;
    private readonly Entity mark;
    private CHARA_KIND nowSelectCharaId;

    public SettingCharaStatus(CustomChara customChara, Entity charaStatusBase)
    {
        Theme.Panel(charaStatusBase, 700, 256);
        nameLabel = Theme.Text(charaStatusBase, "", Left, 88, 250, Theme.TitleText, Align.Left);
        Caption(charaStatusBase, "Lv", -56, 86, 36);
        levelLabel = Theme.Text(charaStatusBase, "", -24, 88, 80, Theme.TitleText, Align.Left);
        Label_PowerVal = Stat(charaStatusBase, Messages.Get("SkillSettingUI1"), 40);
        Label_LifeVal = Stat(charaStatusBase, "HP", 2);

        Caption(charaStatusBase, "EXP", Left, -44);
        Sprite_ExpParGage = Theme.Gauge(charaStatusBase, 260, 34, ValueX + 130, -44, GaugeStyle.Blue);
        Label_ExpValPar = Theme.LightText(charaStatusBase, "", ValueX + 130, -44, 0, Theme.SmallText);
        Label_ExpVal = Theme.Text(charaStatusBase, "", ValueX + 118, -86, 200, Theme.SmallText, Align.Right);
        Theme.Text(charaStatusBase, "/", ValueX + 130, -86, 0, Theme.SmallText);
        Label_ExpNextVal = Theme.Text(charaStatusBase, "", ValueX + 142, -86, 134, Theme.SmallText, Align.Left);

        Theme.Panel(charaStatusBase, 250, 84, 202, 62, PanelStyle.Inset);
        Theme.Text(charaStatusBase, Messages.Get("SkillLv"), 202, 82, 220, Theme.SmallText).Color = Palette.Muted;
        Label_SkillLevel = Theme.Text(charaStatusBase, "", 202, 46, 220, Theme.TitleText);
        _skillLevelUpButton = Room.Card(charaStatusBase, 250, 116, 202, -48, ButtonStyle.Gold);
        // Skill 0 must stay the same skill that CharaStatusUpdate makes its offer for, or the
        // price shown would not be the price paid. The true flag makes the purchase count towards
        // the tutorial's power-ups.
        _skillLevelUpButton.OnClick = () => customChara.BuyLevel(0, isPowerUp: true);
        Theme.Text(_skillLevelUpButton.Entity, Messages.Get("SkillSettingUI2"), 0, 25, 220, Theme.ButtonText);
        // Has the button's own picture and size, so that a tint covers exactly its shape.
        // ShowOffer makes it fully transparent when the level can be bought and dark otherwise.
        Sprite_OffButton = _skillLevelUpButton.Entity.Child(new Sprite(Theme.PictureOf(ButtonStyle.Gold), 250, 116));
        Label_SkillLevelCost = Theme.LightText(_skillLevelUpButton.Entity, "", 0, -18, 220, Theme.ButtonText);
        mark = Theme.Badge(_skillLevelUpButton.Entity, -114, 48);
    }

    public Vector3 ButtonPosition => _skillLevelUpButton.Position;

    public void SelectCharaIdOfStatus(CHARA_KIND chara) => nowSelectCharaId = chara;

    public void CharaStatusUpdate()
    {
        var chara = nowSelectCharaId;
        var items = GameManager.main.specialItemDataBase;
        var lifeBonus = items.GetAddHp(chara);
        nameLabel.Text = SkillStatusFixingManager.main.getSkillData(chara).player_name;
        // The base of 100 is shown in black and the item bonus apart from it in red. A level power
        // of 20 and an item bonus of 5 read as 120 and +5.0%; the two are not added up.
        Label_PowerVal.Text = Invariant($"[000000]{100 + SaveLoad.GetPlayerLevelPower(chara)}[-][ff0000]+{items.GetAddPower(chara):F1}%[-]");
        // The HP total already contains the item bonus, so it is taken out before being shown
        // beside it: a total of 150 with a bonus of 20 reads 130.0 and +20.0.
        Label_LifeVal.Text = Invariant($"[000000]{SaveLoad.GetPlayerHP(chara) - lifeBonus:F1}[-][ff0000]+{lifeBonus:F1}[-]");
        ShowExperience(chara);
        ShowOffer(new SkillOffer(chara, 0));
    }

    private void ShowOffer(SkillOffer offer)
    {
        Label_SkillLevel.Text = offer.LevelText;
        // Red means that CanBuy failed for whatever reason: too little gold, a level at its cap or
        // a skill not yet learned.
        Label_SkillLevelCost.Text = $"{(offer.CanBuy ? "[ffffff]" : "[ff0000]")}{offer.Cost}G";
        Label_SkillLevelCost.Outline = offer.CanBuy ? null : Color.White;
        // The disabled button is only the visible half of the rule; BuyLevel makes a new offer and
        // checks CanBuy again.
        _skillLevelUpButton.Enabled = _skillLevelUpButton.ShowsState = offer.CanBuy;
        Sprite_OffButton.Color = offer.CanBuy ? Color.White.WithAlpha(0) : OffShade;
        mark.SetActive(offer.CanBuy);
    }

    private static void Caption(Entity panel, string text, float x, float y, float width = 108) =>
        Theme.Text(panel, text, x, y, width, Theme.SmallText, Align.Left).Color = Palette.Muted;

    private static Label Stat(Entity panel, string caption, float y)
    {
        Caption(panel, caption, Left, y);
        return Theme.Text(panel, "", ValueX, y, 270, Theme.BodyText, Align.Left);
    }

    private void ShowExperience(CHARA_KIND chara)
    {
        var growth = GameManager.main.charaStatusSaveData;
        // Experience is stored as a running total, so the threshold of the current level is
        // subtracted from both figures. With thresholds 100 and 300 and a total of 150, the panel
        // shows 50 / 200.
        var start = growth.GetBeforePlayerNextExp(chara);
        var gained = growth.Get_player_Exps(chara) - start;
        var needed = growth.GetPlayerNextExp(chara) - start;
        // The 100.0 forces a floating-point division, and the cast then cuts off the fraction: 50
        // of 200 gives 25, and 199 of 200 gives 99, so 100% does not appear early.
        var percent = (int)(100.0 * gained / needed);
        levelLabel.SetNumber(growth.Get_player_Levels(chara));
        Label_ExpVal.SetNumber(gained);
        Label_ExpNextVal.SetNumber(needed);
        Label_ExpValPar.Text = $"{percent}%";
        // Uses the cut-off percentage rather than the exact ratio, so the gauge agrees with the
        // text on it.
        Sprite_ExpParGage.Fill = percent / 100f;
    }
}
