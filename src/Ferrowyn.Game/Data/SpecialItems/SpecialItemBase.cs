using System.Globalization;

namespace Ferrowyn.Game.Data;

/// <summary>One collectible treasure: a row of the special-item table.</summary>
public sealed class SpecialItemBase(MasterRow row)
{
    private static readonly string[] RankColors =
        [GameConst.REA_1, GameConst.REA_2, GameConst.REA_3, GameConst.REA_4, GameConst.REA_5, GameConst.REA_6];

    public enum SPECIAL_ITEM_TYPE
    {
        DAMAGE_ADD,
        ATTACK_UP,
        TIME_UP,
        MONEY_UP,
        EXP_UP,
        CRITICAL_UP,
        SLIP,
    }

    /// <summary>Where an item is found: the houses, a job's training, a region or a boss.</summary>
    public enum SPECIAL_ITEM_PLACE
    {
        PRIVATE,
        BREAVER,
        SENSHI,
        MAHOU,
        BUDOUKA,
        SAMURAI,
        HIME,
        PICHAN,
        GRASS,
        CAVE,
        SEA,
        GRAVE,
        DARK_CASTLE,
        SLIME,
        METAL,
        GOLEM,
        KUZIRA,
        HONE,
        DRAGON,
        BROTH,
        NUM,
    }

    /// <summary>The places' names, by place.</summary>
    public static IReadOnlyList<string> ItemPlaceNameText { get; internal set; } = [];

    /// <summary>The places' icons, by place.</summary>
    public static IReadOnlyList<string> ItemPlaceNamePict { get; } =
    [
        "taru", "yusya", "senshi", "mahou", "budou", "samurai", "hime", "pichan",
        "ene_slime_g1", "ene_slime_g1", "ene_slime_g1", "ene_slime_g1", "ene_slime_g1",
        "KingSlime", "BossMetal", "BossGolem", "BossKuzira", "BossMukuro", "BossDragon", "BossDarkKingBroth",
    ];

    public int id { get; } = row.Int(0);

    public IReadOnlyList<string> name { get; } = row.Translations(1);

    public float power { get; } = row.Float(5);

    public string itemIcon { get; } = row.Text(6);

    public SPECIAL_ITEM_TYPE specialItemType { get; } = row.Enum<SPECIAL_ITEM_TYPE>(7);

    /// <summary>The job that the item serves; NONE serves all.</summary>
    public CHARA_KIND charaKind { get; } = row.Enum<CHARA_KIND>(8);

    public IReadOnlyList<string> details { get; } = row.Translations(9);

    public SPECIAL_ITEM_PLACE Special_Item_Place { get; } = row.Enum<SPECIAL_ITEM_PLACE>(13);

    public int Rank { get; } = row.Int(14);

    public static string MakeRankColor(int rank) => RankColors.ElementAtOrDefault(rank) ?? "";

    public string GetName() => name[(int)SaveLoad.MySystemData.GetLanguage()];

    /// <summary>The description with the power filled in: at the item's level for the catalogue, else the base power.</summary>
    public string GetDetail(SpecialItemDataBase itemDatas, bool isLibrary)
    {
        var shown = isLibrary ? itemDatas.GetSpecialItemPower(id) : power;
        return details[(int)SaveLoad.MySystemData.GetLanguage()]
            .Replace(SpecialItemDataBase.replaceText, shown.ToString("G7", CultureInfo.InvariantCulture));
    }
}
