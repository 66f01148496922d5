namespace Ferrowyn.Game.Battle;

/// <summary>Holds the three party members and the enemy they have been told to attack.</summary>
public sealed class PlayerManager : Component
{
    public static PlayerManager main { get; private set; } = null!;
    public CharaBase?[] Players { get; } = new CharaBase?[3];
    public EnemyMove? NowTargetEnemy { get; private set; }
    public static PlayerManager GetInstance() => default!; // WIRE
    public void playerStatusLoad() { } // WIRE
    public void BattleStart() { } // WIRE
    public void BattleEnd() { } // WIRE
    public void PlayerStageInitPoint() { } // WIRE
    public void SetStatus(CharaStatus.CHARA_ACT_STATUS st) { } // WIRE
    public void PlayerAllWait() { } // WIRE
    public void PlayerDead() { } // WIRE
    public void setPlayerAnimes(animeBase.AnimeType anime) { } // WIRE
    public void DisplayCharacter(bool display) { } // WIRE
    public CharaBase?[] getPlayers() => default!; // WIRE
    public CharaBase? GetPlayer(int index) => default!; // WIRE
    public EnemyMove? getEnemyTarget() => default!; // WIRE
    public bool StackSkillReservation(int index, int skillIndex) => default!; // WIRE
    public void upDateSpecial(int index) { } // WIRE
    public void AddScore(int index, long score) { } // WIRE
    public ExpResultData CreateExpResultData() => default!; // WIRE
    public void SaveAddExp(ExpResultData result) { } // WIRE
}
