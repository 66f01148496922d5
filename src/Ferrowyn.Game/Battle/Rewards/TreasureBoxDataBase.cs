namespace Ferrowyn.Game.Battle;

/// <summary>The kinds and entries of drop tables, and the texts of the five skill books.</summary>
public class TreasureBoxDataBase : Component
{
    /// <summary>What a drop entry grants; <see cref="ITEM_KEY"/> is a skill book.</summary>
    public enum ITEM_KIND
    {
        ITEM_NOEN = 0,
        ITEM_SKILL = 1,
        ITEM_CHARA = 2,
        ITEM_GOLD = 3,
        ITEM_KEY = 4,
        ITEM_EVOL_STONE = 5,
        ITEM_SPECIAL = 6,
        ITEM_CRISTAL = 7,
    }

    public static string GetBockName(int book) => Messages.Get($"skillBock{book + 1}");

    public static string GetBockDetail(int book) => Messages.Get($"skillBockDetail{book + 1}");

    /// <summary>One entry of a drop table.</summary>
    /// <param name="itemKind">What it grants.</param>
    /// <param name="itemId">The skill slot, skill book or special item.</param>
    /// <param name="itemPar">The weight; 1000 or more marks an entry that is always granted.</param>
    /// <param name="itemVal">The amount.</param>
    /// <param name="itemMaxVal">An upper amount that the granting does not use.</param>
    /// <param name="charaKind">The character of a skill entry.</param>
    public sealed record TreasureData(ITEM_KIND itemKind, int itemId, float itemPar, int itemVal, int itemMaxVal, CHARA_KIND charaKind);
}
