/*
 * Lays out a player card in one of two shapes, a list row or the player's own card, and fills both
 * through UpdateData. The two factory methods build the labels, hand them to the private
 * constructor and then add the party icons, so a card is complete when it is returned.
 * UpdateMyData feeds the own card from the save, while UI_RANK feeds the list rows from the
 * downloaded lists. Confirming the name dialog redraws the card, saves, and has UI_RANK refill its
 * list.
 */
using System.Globalization;

namespace Ferrowyn.Game.Online;

/// <summary>One player on the ranking screen: name, score, battle power and party. The player's own can edit the name.</summary>
public sealed class UIRankMyData : Component
{
    public const float Width = 590;
    public const float Height = 188;

    /// <summary>More than fits the row; a longer name from the service is cut before it is laid out.</summary>
    private const int LongestName = 64;

    private readonly Label MyNameLabel;
    private readonly Label MyScoreLabel;
    private readonly Label MyBattlePointLabel;
    private readonly List<Sprite> CharaIconSpriteList = [];

    /// <summary>
    /// Names can come from other players, so tags in them are shown as plain text, and a name too
    /// wide for its label may shrink to the small size and end in an ellipsis.
    /// </summary>
    private UIRankMyData(Label name, Label score, Label battlePoint)
    {
        (MyNameLabel, MyScoreLabel, MyBattlePointLabel) = (name, score, battlePoint);
        (name.ReadsTags, name.Ellipsis, name.MinSize) = (false, true, Theme.SmallText);
    }

    /// <summary>
    /// Null on a list row; only OwnRow creates it.
    /// </summary>
    public Button? NameEditButton { get; private set; }

    /// <summary>A row of the list, centred on its entity.</summary>
    public static UIRankMyData ListRow(Entity parent, float y)
    {
        var card = Theme.Panel(parent, Width, Height, 0, y, PanelStyle.Row).Entity;
        var row = card.Add(new UIRankMyData(
            Theme.Text(card, "", -270, 52, 540, Theme.TitleText, Align.Left),
            Theme.Text(card, "", 10, -4, 260, align: Align.Left),
            Theme.Text(card, "", 10, -48, 260, align: Align.Left)));
        row.AddIcons(card, firstX: -232, y: -28, size: 84);
        return row;
    }

    /// <summary>The player's own card, whose numbers stand under captions.</summary>
    public static UIRankMyData OwnRow(Entity parent, float x, float y)
    {
        var card = Theme.Panel(parent, 440, 212, x, y).Entity;
        Theme.Text(card, Messages.Get("RankingUI13"), 28, 18, 170, Theme.SmallText, Align.Left).Color = Palette.Muted;
        Theme.Text(card, Messages.Get("battlePower"), 28, -44, 170, Theme.SmallText, Align.Left).Color = Palette.Muted;
        var row = card.Add(new UIRankMyData(
            Theme.Text(card, "", -196, 58, 320, Theme.TitleText, Align.Left),
            Theme.Text(card, "", 28, -10, 170, align: Align.Left),
            Theme.Text(card, "", 28, -72, 170, align: Align.Left)));
        row.AddIcons(card, firstX: -166, y: -32, size: 68);
        row.NameEditButton = Theme.PictureButton(card, "rank_quill", 64, 64, 170, 54);
        row.NameEditButton.OnClick = row.EditName;
        return row;
    }

    public void UpdateMyData() => UpdateData(
        SaveLoad.GetUserName(),
        SaveLoad.MaterialData.GetScore().ToString(CultureInfo.InvariantCulture),
        SaveLoad.CalculationBattlePoint().ToString(CultureInfo.InvariantCulture),
        SaveLoad.Get_Party_ListAll());

    public void UpdateData(string name, string score, string battlePoint, IReadOnlyList<CHARA_KIND> kinds)
    {
        // Counts runes rather than chars, so the cut cannot split a surrogate pair. In a list row
        // the limit includes the rank in front, as in "12:Name". Line breaks become spaces to keep
        // the name on one line.
        MyNameLabel.Text = string.Concat(name.EnumerateRunes().Take(LongestName)).ReplaceLineEndings(" ");
        MyScoreLabel.Text = score;
        MyBattlePointLabel.Text = battlePoint;
        // Pairs stop at the shorter list: an icon without a kind keeps its previous picture, so
        // pass one kind per slot, with NONE for an empty one.
        foreach (var (icon, kind) in CharaIconSpriteList.Zip(kinds))
        {
            icon.PictureName = kind == CHARA_KIND.NONE ? "" : SkillStatusFixingManager.main.getSkillData(kind).charaIcon;
        }
    }

    public void ChangeMyRankColor(bool isPlayer) =>
        MyNameLabel.Color = MyScoreLabel.Color = MyBattlePointLabel.Color = isPlayer ? new Color(1, 0, 0) : Color.Black;

    private void AddIcons(Entity card, float firstX, float y, float size)
    {
        for (var slot = 0; slot < GameConst.PARTY_PLAYER_MAX; slot++)
        {
            // Neighbouring frames stand 2 apart: at size 84 and a firstX of -232, the second
            // centre is at -146.
            var frame = Theme.Icon(card, "rank_portrait", size, firstX + slot * (size + 2), y);
            CharaIconSpriteList.Add(Theme.Icon(frame.Entity, "", size * 0.92f));
        }
    }

    private void EditName() => DialogManager.main.CreateNameDialog().OnYes = () =>
    {
        UpdateMyData();
        SaveLoad.SaveAll();
        UI_RANK.main.RankerUpdate();
    };
}
