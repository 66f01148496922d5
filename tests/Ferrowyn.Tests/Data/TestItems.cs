namespace Ferrowyn.Tests.Data;

/// <summary>Special items made up for a test, so that rules are checked apart from the game's own table.</summary>
internal static class TestItems
{
    /// <summary>A table with the ids 1, 2, ... from rows of "power,type,job".</summary>
    public static MasterTable Table(params string[] rows) => new("items", "head\n" + string.Join('\n', rows.Select((row, index) =>
    {
        var cells = row.Split(',');
        return $"{index + 1},n,n,n,n,{cells[0]},icon,{cells[1]},{cells[2]},+× (×),,,,private,0";
    })));

    /// <summary>Adds the bonus of one such row to the running game.</summary>
    public static void Grant(string row)
    {
        var item = new SpecialItemBase(Table(row).Rows[0]);
        GameManager.main.specialItemDataBase.specialItemStatus.Add(item, item.power);
    }
}
