namespace Ferrowyn.Game.Battle;

/// <summary>The drop table of house looting (rows 0 to 3) and the crystal lottery (rows 4 to 7).</summary>
public sealed class HomeDropMaster : CsvLoadBase
{
    private const int FirstDropColumn = 1;

    private List<DropData> dropData = [];

    public void Loadig() => dropData = [.. MasterTable.Load("privateHome_master").Rows.Select(ReadRow)];

    public IReadOnlyList<DropData> GetPrivateHomeDrop() => dropData;

    private static DropData ReadRow(MasterRow row)
    {
        var drop = new DropData();
        LoadDropItemData(drop, row, FirstDropColumn);
        return drop;
    }
}
