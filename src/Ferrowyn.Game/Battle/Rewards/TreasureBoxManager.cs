namespace Ferrowyn.Game.Battle;

/// <summary>Grants the rewards of drop tables and makes the victory chest.</summary>
public sealed class TreasureBoxManager : TreasureBoxDataBase
{
    public static TreasureBoxManager main { get; private set; } = null!;

    public static TreasureBoxManager GetInstance() => main;

    public void SettingGiveDropTreasure(IReadOnlyList<TreasureData> weighted, IReadOnlyList<TreasureData> guaranteed) { } // WIRE

    public int GiveItemAndMakeResultMsg(TreasureData entry) => 0; // WIRE

    public int SettingGiveBockTreasure(CHARA_KIND chara, int book) => 0; // WIRE
}
