/*
 * Shows the items of one place at a time, with overall and per-place completion. SelectPlace is
 * the centre: it stores the place, refills the item cards and then refreshes the title and tabs,
 * and both a tab tap and OpenMove go through it. OnStart must run before that, since it creates
 * the cards which the updates walk over. Tapping an item card copies its look into the detail
 * panel.
 */
using static Ferrowyn.Game.Data.SpecialItemBase;

namespace Ferrowyn.Game.Ui;

/// <summary>The catalogue of special items, by the place where they are found.</summary>
public sealed partial class UI_SPECIAL_ITEM : UIBase
{
    /// <summary>
    /// The cards are built once and reused for each place, so this is also the largest number of
    /// items a place can show.
    /// </summary>
    private const int MAX_VIEW_ITEM = 15;

    private static readonly Color Unrevealed = new(0.1f, 0.1f, 0.1f);

    private readonly SpecialItemDataBase specialItemDataBase = GameManager.main.specialItemDataBase;
    private SPECIAL_ITEM_PLACE _selectItemPlace;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        turnButton.OnSelect(Close);
        ParameterButton.OnSelect(() => MakeSpecialItemParameterWindow.MakeSpecialItemParamaeter());
        // The tabs must exist before the loop below can attach their handlers.
        CreateSpecialItemIcons();
        foreach (var (place, tab) in itemKindObjList.Index())
        {
            tab.buttons[0].OnSelect(() => SelectPlace((SPECIAL_ITEM_PLACE)place));
        }
    }

    public override void OpenMove()
    {
        base.OpenMove();
        // Reselecting the remembered place rereads levels and percentages, so items gained since
        // the last visit show up and the player returns to the same tab.
        SelectPlace(_selectItemPlace);
    }

    public override void Close()
    {
        uiManager.UI_Open(UI_TYPE.UI_YADO);
        base.Close();
    }

    private void SelectPlace(SPECIAL_ITEM_PLACE place)
    {
        _selectItemPlace = place;
        UpdateSpecialItemIcons();
        UpdateSpecialItemPlaceIcons();
    }

    private void UpdateSpecialItemIcons()
    {
        var items = specialItemDataBase.GetItemDataToPlace(_selectItemPlace);
        foreach (var (index, icon) in itemIconObjList.Index())
        {
            icon.SetActive(index < items.Count);
            // Spare cards are hidden and must not be filled, as there is no item at their index.
            if (index < items.Count)
            {
                ShowItem(icon, items[index]);
            }
        }

        itemIconScroll.ResetPosition();
    }

    private void ShowItem(ViewLabels icon, SpecialItemBase item)
    {
        var owned = SaveLoad.MySystemData.GetSpecialItemToId(item.id);
        // An item with no save entry counts as level 0 with 0 points, and so gets the unknown name
        // and the dark picture.
        var (level, points) = (owned?.itemLevel ?? 0, owned?.itemPar ?? 0);
        // The suffix counts the levels after the first: level 1 shows the bare name, level 3 shows
        // the name with +2.
        icon.labels[NameLabel].Text = level switch
        {
            <= 0 => "????",
            1 => item.GetName(),
            _ => $"{item.GetName()}+{level - 1}",
        };
        icon.labels[PointsLabel].Text = $"{points}%";
        icon.sprites[GaugeSprite].Fill = points / 100f;
        icon.sprites[PictureSprite].PictureName = item.itemIcon;
        icon.sprites[PictureSprite].Color = level > 0 ? Color.White : Unrevealed;
        // Name and colour are read from the card at the tap, while item and level are those
        // captured when the card was filled.
        icon.buttons[0].OnSelect(() =>
        {
            detailHint.SetActive(false);
            detailName.Text = icon.labels[NameLabel].Text;
            (detailPicture.PictureName, detailPicture.Color) = (item.itemIcon, icon.sprites[PictureSprite].Color);
            detailLabel.Text = level > 0 ? item.GetDetail(specialItemDataBase, isLibrary: true) : Messages.Get("SpecialItemUI1");
        });
    }

    private void UpdateSpecialItemPlaceIcons()
    {
        // The cast drops the fraction, so 99.9 is shown as 99%.
        TitleLabel.Text = $"{Messages.Get("SpecialItemTitle")}{(int)specialItemDataBase.GetAllItemPercent()}%";
        foreach (var (index, tab) in itemKindObjList.Index())
        {
            var place = (SPECIAL_ITEM_PLACE)index;
            var percent = (int)specialItemDataBase.GetItemPlacePercent(place);
            // Relies on the enum's order: places from SLIME upwards are treated as bosses. The
            // percentage is already cut to a whole number here, so 0.9 counts as 0.
            var isUnmetBoss = place >= SPECIAL_ITEM_PLACE.SLIME && percent == 0;
            tab.labels[NameLabel].Text = $"{ItemPlaceNameText[index]}\n{percent}%";
            tab.sprites[PictureSprite].Color = isUnmetBoss ? Color.Black : Color.White;
            tab.objs[0].SetActive(isUnmetBoss);
            tab.sprites[FrameSprite].SetActive(place == _selectItemPlace);
        }
    }
}
