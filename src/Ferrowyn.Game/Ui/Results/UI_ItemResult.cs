namespace Ferrowyn.Game.Ui;

/// <summary>Shows the rewards that wait in the screen manager: their icons, the chosen one's details, and what grew stronger.</summary>
public partial class UI_ItemResult : UIBase
{
    /// <summary>A new treasure of this rank or more makes the device vibrate.</summary>
    private const int ThrillingRank = 4;

    private IReadOnlyList<StockItemResult.ItemResultBase> itemList = [];

    /// <summary>How many rewards the screen has room for; any more are granted unseen.</summary>
    public int GetMaxItem() => ItemIcons.Length;

    public override void OpenMove()
    {
        SoundManager.main.Play(SOUND_TYPE.congratulations);
        itemList = uiManager.GetItemResultData();

        // Gold that no chest has let fly yet is seen here first.
        ItemManager.main.CreateWaitMaterial(ItemMove.ITEM_TYPE.GOLD);

        ShowReport(MakeSpecialItemParameterWindow.IsDifferenceSpecialItem() ? MakeSpecialItemParameterWindow.MakeDifferenceItemPowerUpMsg() : null);
        for (var i = 0; i < GetMaxItem(); i++)
        {
            ItemIcons[i].SetActive(i < itemList.Count);
            if (i < itemList.Count)
            {
                ShowReward(ItemIcons[i], itemList[i]);
            }
        }

        ShowDetails(0);
        ResultWindow.PopIn(mainObj);
        base.OpenMove();
    }

    private static void ShowReward(RewardIcon icon, StockItemResult.ItemResultBase reward)
    {
        var caption = "";
        switch (reward.kind)
        {
            case ITEM_KIND.ITEM_SKILL or ITEM_KIND.ITEM_KEY:
                caption = Stars(reward.itemId);
                break;
            case ITEM_KIND.ITEM_SPECIAL:
                var rank = GameManager.main.specialItemDataBase.GetItemData(reward.itemId)?.Rank ?? 0;
                caption = Stars(rank);
                if (reward.isNewDrop && rank >= ThrillingRank)
                {
                    Device.Vibrate();
                }

                break;
            case ITEM_KIND.ITEM_GOLD or ITEM_KIND.ITEM_CRISTAL:
                caption = $"{reward.itemVal}";
                break;
        }

        icon.Show(reward.charaIconName, caption, reward.isNewDrop);
    }

    private static string Stars(int rank) => $"{SpecialItemBase.MakeRankColor(rank)}★{rank + 1}";

    private void Select(int index)
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        ShowDetails(index);
    }

    private void ShowDetails(int index)
    {
        for (var i = 0; i < GetMaxItem(); i++)
        {
            ItemIcons[i].IsSelected = i == index;
        }

        var reward = itemList.ElementAtOrDefault(index);
        nameLabel.Text = reward?.nameMsg ?? "";
        detailLabel.Text = reward is null ? "" : GameConst.BLACK + reward.detailMsg;
    }
}
