/*
 * Joins the fixed item table with the item levels in the save. UpdateSpecialItemData walks the
 * saved slots, works out each owned item's power and adds it to a new SpecialItemStatus, from
 * which the bonus getters read. Those totals are a cache, so a changed item level shows in them
 * only after another update, whereas ownership, percentages and GetSpecialItemPower read the save
 * on each call.
 */
using static Ferrowyn.Game.Data.SpecialItemBase;

namespace Ferrowyn.Game.Data;

/// <summary>The special-item table, and the bonuses of the items that the player owns.</summary>
public sealed class SpecialItemDataBase
{
    /// <summary>Stands in a description where the item's power goes.</summary>
    public const string replaceText = "×";

    /// <summary>
    /// Counted in seconds for each empty party slot, so two empty slots add 20 to the starting
    /// time.
    /// </summary>
    private const float EmptySlotLife = 10f;
    private const float DebugLife = 9_999_999f;

    public SpecialItemDataBase()
        : this(MasterTable.Load("specialItem_master"))
    {
    }

    public SpecialItemDataBase(MasterTable table)
    {
        itemDatas = [.. table.Rows.Select(row => new SpecialItemBase(row))];
        // Message numbers start at 1 but places at 0, so ItemKind1 names PRIVATE. The names keep
        // the language in use at construction.
        ItemPlaceNameText = [.. Enumerable.Range(1, (int)SPECIAL_ITEM_PLACE.NUM).Select(number => Messages.Get($"ItemKind{number}"))];
        // Has to follow the filling of itemDatas, which GetItemData searches.
        UpdateSpecialItemData();
    }

    public IReadOnlyList<SpecialItemBase> itemDatas { get; }

    /// <summary>The bonus totals; every update makes new ones, so older ones can serve as a snapshot.</summary>
    public SpecialItemStatus specialItemStatus { get; private set; } = new();

    private static SaveSystemData Save => SaveLoad.MySystemData;

    public void UpdateSpecialItemData()
    {
        // Starts from zero because Add only accumulates; reusing the old object would count every
        // item again.
        specialItemStatus = new SpecialItemStatus();
        for (var index = 0; index < Save.GetSpecialItemDataMax(); index++)
        {
            // An empty slot, a level below 1 or an id without a table row fails the pattern and
            // adds nothing.
            if (Save.GetSpecialItemToIndex(index) is { itemLevel: >= 1, id: var id } && GetItemData(id) is { } item)
            {
                specialItemStatus.Add(item, GetSpecialItemPower(id));
            }
        }
    }

    public SpecialItemBase? GetItemData(int id) => itemDatas.FirstOrDefault(item => item.id == id);

    public List<SpecialItemBase> GetItemDataToPlace(SPECIAL_ITEM_PLACE selectItemPlace) =>
        [.. itemDatas.Where(item => item.Special_Item_Place == selectItemPlace)];

    /// <summary>
    /// A missing item gives null, and null &gt;= 1 is false.
    /// </summary>
    public bool IsHaveItem(int id) => Save.GetSpecialItemToId(id)?.itemLevel >= 1;

    public float GetItemPlacePercent(SPECIAL_ITEM_PLACE selectItemPlace) => PercentOwned(GetItemDataToPlace(selectItemPlace));

    public float GetAllItemPercent() => PercentOwned(itemDatas);

    /// <summary>An item's power at its level: every level above the first adds a fifth of the base power.</summary>
    public float GetSpecialItemPower(int id) => Save.GetSpecialItemToId(id) is { } owned && GetItemData(id) is { } item
        ? item.power + (item.power * (owned.itemLevel - 1) / GameConst.ITEM_LEVEL_CUT_VAL)
        : 0f;

    /// <summary>
    /// The job's number is the array index, so it must be below GameConst.CHARA_KIND_MAX.
    /// </summary>
    public float GetAddPower(CHARA_KIND charaKind) => specialItemStatus.Powers[(int)charaKind];

    public float GetAddHp(CHARA_KIND charaKind) => specialItemStatus.HPs[(int)charaKind];

    public long GetAddDamage(CHARA_KIND charaKind) => specialItemStatus.AddDamages[(int)charaKind];

    public float GetSlip(CHARA_KIND charaKind) => specialItemStatus.Slips[(int)charaKind];

    public float GetExp(CHARA_KIND charaKind) => specialItemStatus.Exps[(int)charaKind];

    public IReadOnlyList<float> GetAddPower() => specialItemStatus.Powers;

    public IReadOnlyList<float> GetAddHp() => specialItemStatus.HPs;

    public IReadOnlyList<long> GetAddDamage() => specialItemStatus.AddDamages;

    public IReadOnlyList<float> GetSlips() => specialItemStatus.Slips;

    public IReadOnlyList<float> GetExps() => specialItemStatus.Exps;

    /// <summary>
    /// Already contained in every job's own total, so adding both counts it twice: 10 for all and 5
    /// for one job give that job 15 and this total 10.
    /// </summary>
    public float GetAllAddPower() => specialItemStatus.AllPower;

    public float GetAllAddHP() => specialItemStatus.AllHP;

    public long GetAllAddDamage() => specialItemStatus.AllAddDamage;

    public float GetAllSlip() => specialItemStatus.AllSlip;

    /// <summary>
    /// Unlike the other totals, this one also includes items that serve a single job.
    /// </summary>
    public float GetAllExpUp() => specialItemStatus.expAllUp;

    /// <summary>The seconds that the party starts a battle with.</summary>
    public float GetPlayerHp() =>
        Library.DEBUG ? DebugLife : Save.party_List.Sum(chara => chara == CHARA_KIND.NONE ? EmptySlotLife : SaveLoad.GetPlayerHP(chara));

    /// <summary>
    /// An empty list would otherwise give 0 / 0, which is NaN. The 100f makes the division
    /// fractional: 3 of 8 gives 37.5.
    /// </summary>
    private float PercentOwned(IReadOnlyList<SpecialItemBase> items) =>
        items.Count == 0 ? 0f : items.Count(item => IsHaveItem(item.id)) * 100f / items.Count;
}
