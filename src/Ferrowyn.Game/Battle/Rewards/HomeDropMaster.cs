namespace Ferrowyn.Game.Battle;

/// <summary>The drop table of house looting (rows 0 to 3) and the crystal lottery (rows 4 to 7).</summary>
public sealed class HomeDropMaster : CsvLoadBase
{
    public void Loadig() { } // WIRE

    public IReadOnlyList<DropData> GetPrivateHomeDrop() => []; // WIRE
}
