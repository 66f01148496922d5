namespace Ferrowyn.Game.Data;

/// <summary>The base of the tables whose rows end in drop cells: kind/id/chance/value, then an optional character.</summary>
public abstract class CsvLoadBase
{
    /// <summary>An entry with this chance or more is always granted.</summary>
    public const int FixedChance = 1000;

    public static void LoadDropItemData(DropData drop, MasterRow row, int firstColumn)
    {
        foreach (var column in row.FilledColumnsFrom(firstColumn))
        {
            var entry = row.Read(column, ParseDrop);
            (entry.itemPar >= FixedChance ? drop.fixednessTreasureDataList : drop.TreasureDataList).Add(entry);
        }
    }

    private static TreasureBoxDataBase.TreasureData ParseDrop(string cell)
    {
        var parts = Cell.Parts(cell, '/', atLeast: 4);
        return new TreasureBoxDataBase.TreasureData(
            Cell.Enum<ITEM_KIND>(parts[0]),
            Cell.Int(parts[1]),
            Cell.Int(parts[2]),
            Cell.Int(parts[3]),
            Cell.Int(parts[parts.Length >= 6 ? 4 : 3]),
            parts.Length >= 5 ? Cell.Enum<CHARA_KIND>(parts[4]) : CHARA_KIND.CHARA_MAX);
    }

    /// <summary>A drop table: one of the weighted entries is granted, and all of the fixed ones.</summary>
    public sealed class DropData
    {
        public List<TreasureBoxDataBase.TreasureData> TreasureDataList { get; } = [];

        public List<TreasureBoxDataBase.TreasureData> fixednessTreasureDataList { get; } = [];
    }
}
