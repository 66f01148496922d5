/*
 * Shows the own card and either the list around the player or the top list, and pays the present
 * for the rank. OpenMove and the two list buttons lead to RankerUpdate, which refills the rows and
 * recalculates the present; Move then redraws the present button when its state has changed.
 * Taking the present runs from OfferPresent through PresentCristal to OfferSharing, where a share
 * pays the held amount again. OnStart must have run first, because it sets main and connects the
 * buttons.
 */
using static System.FormattableString;

namespace Ferrowyn.Game.Online;

/// <summary>The ranking screen: the player's own row, one of the two downloaded lists, and the daily present.</summary>
public sealed partial class UI_RANK : UIBase
{
    private readonly RankingPresentCalculation _rankingPresentCalculation = new();
    /// <summary>
    /// The amount last calculated, by RankerUpdate for the button and by OfferPresent for the
    /// dialog; PresentCristal pays whatever it holds.
    /// </summary>
    private int _presentCristal;
    private RANK_KIND _rankKind = RANK_KIND.AROUND_RANK;
    /// <summary>
    /// The state that the present button was last drawn in; null forces Move to draw it again.
    /// </summary>
    private bool? presentShownAsOpen;

    public enum RANK_KIND
    {
        AROUND_RANK = 0,
        TOP_RANK = 1,
    }

    public static UI_RANK main { get; private set; } = null!;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        main = this;
        Bind(TurnButton, Close);
        Bind(RankingPresentButton, OfferPresent);
        Bind(AroundRankingButton, () => ShowList(RANK_KIND.AROUND_RANK));
        Bind(TopRankingButton, () => ShowList(RANK_KIND.TOP_RANK));
    }

    public override void OpenMove()
    {
        base.OpenMove();
        UIRankMyDataObject.UpdateMyData();
        MyRankLabel.Text = Invariant($"{Messages.Get("RankingUI1")}\n{SaveLoad.MySystemData.getRanking()}{Messages.Get("RankingUI12")}");
        RankerUpdate();
    }

    public override void Move()
    {
        base.Move();
        var open = SaveLoad.MaterialData.IsRankingPresent();
        if (open == presentShownAsOpen)
        {
            return;
        }

        presentShownAsOpen = open;
        PresentCristalIcon.SetActive(open);
        RankingPresentButton.Enabled = open;
        RankingButtonSprite.Color = open ? Color.White : new Color(0.2f, 0.2f, 0.2f);
        RankingPresentLabel.Color = open ? Palette.Ink : Color.White;
        RankingPresentLabel.Text = open ? Invariant($"{Messages.Get("RankingUI3")} {_presentCristal}{Messages.Get("ItemNum")}") : Messages.Get("RankingUI11");
    }

    public void RankerUpdate()
    {
        var top = _rankKind == RANK_KIND.TOP_RANK;
        TopRankingButton.Face.PictureName = Theme.PictureOf(top ? ButtonStyle.Blue : ButtonStyle.Paper);
        AroundRankingButton.Face.PictureName = Theme.PictureOf(top ? ButtonStyle.Paper : ButtonStyle.Blue);
        // Hidden first, so a list shorter than the last one leaves no old rows behind.
        UIRankersObjectList.ForEach(row => row.SetActive(false));
        foreach (var (index, ranker) in (top ? SaveLoad.RankingData.GetTopRanking() : SaveLoad.RankingData.GetAroundRanking()).Index())
        {
            if (index >= UIRankersObjectList.Count)
            {
                Log.Error(Invariant($"RankerUpdate Error i {index}"));
            }
            else if (ranker.Id != 0 || ranker.Party is not null)
            {
                // Until the first download the cache holds blank rows, which stand for nobody.
                ShowRow(UIRankersObjectList[index], ranker);
            }
        }

        _rankingPresentCalculation.Calculation(out _presentCristal, out _);
        // The amount may have changed while the present stayed open, and Move would otherwise skip
        // the caption.
        presentShownAsOpen = null;
    }

    public void PresentCristal()
    {
        SaveLoad.MaterialData.AddCristal(_presentCristal);
        ItemManager.main.createItem(Vector3.Zero, _presentCristal, ItemMove.ITEM_TYPE.CRISTAL);
        SaveLoad.SaveAll();
    }

    private static void Bind(Button button, Action action) => button.OnClick = () =>
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        action();
    };

    private static void ShowRow(UIRankMyData row, SaveLoad_Ranking.RankingData ranker)
    {
        // Matches by rank, not id. RankedAroundPlayer gives the own row the saved rank: with rank
        // 57 and the own row at index 3, the first row is 54 and index 3 turns red.
        row.ChangeMyRankColor(ranker.Rank == SaveLoad.MySystemData.getRanking());
        row.UpdateData(
            Invariant($"{ranker.Rank}:{ranker.Name}"),
            Invariant($"{Messages.Get("RankingUI13")}:{ranker.Score}"),
            Invariant($"{Messages.Get("battlePower").TrimEnd()}:{ranker.BattlePower}"),
            SaveLoad_Ranking.ConvertRankingPartyTextToIdList(ranker.Party));
        row.SetActive(true);
    }

    private void ShowList(RANK_KIND kind)
    {
        _rankKind = kind;
        RankerUpdate();
        // Pressing a list button scrolls back to the start; RankerUpdate alone, as after a name
        // edit, leaves the position as it is.
        RankerScrollObject.ResetPosition();
    }

    private void OfferPresent()
    {
        // Calculated again at the press, so that the offer's text and the amount held for payment
        // come from the same rank and player count.
        _rankingPresentCalculation.Calculation(out _presentCristal, out var description);
        var message = Messages.Get("RankingUI5") + Messages.Get("RankingUI6") + description + Messages.Get("RankingUI7");
        DialogManager.main.createDialog(Entity, Messages.Get("RankingUI8"), message, DIALOG_TYPE.YES_NO, SCREEN_SIZE.LL).WithEmblem("emblem_crystals").OnYes = () =>
        {
            // The timer comes before PresentCristal, whose SaveAll then covers the timer and the
            // crystals together.
            SaveLoad.MaterialData.SettingRankingPresentTimer();
            PresentCristal();
            OfferSharing();
        };
    }

    private void OfferSharing()
    {
        var dialog = DialogManager.main.Show("RankingUI9", "RankingUI10", DIALOG_TYPE.NO_BUTTON);
        var panel = new PresentSnsButton
        {
            OnTwitter = () => Share(() => Library.OpenTwitter(SaveLoad.MySystemData.getRanking(), SaveLoad.Get_Party_List(0))),
            OnFaceBook = () => Share(Library.FacebockForWebPlayer),
            OnClose = dialog.close,
        };
        dialog.setObjct(panel.Entity);
        panel.LocalPosition = new Vector3(0, 150, 0);

        void Share(Action openPage)
        {
            // The dialog closes before the page opens, and the crystals come last, so an exception
            // from the page call pays nothing.
            dialog.close();
            openPage();
            PresentCristal();
        }
    }
}
