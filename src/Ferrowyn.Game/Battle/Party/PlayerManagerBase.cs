namespace Ferrowyn.Game.Battle;

/// <summary>The three party slots, and the orders that go to everyone in them.</summary>
public abstract class PlayerManagerBase : Component
{
    private GameManager? gameManager;

    /// <summary>The party by slot; a slot that was never filled is null.</summary>
    public CharaBase?[] Players { get; } = new CharaBase?[GameConst.PARTY_PLAYER_MAX];

    protected IEnumerable<CharaBase> Members => Players.OfType<CharaBase>();

    public GameManager GetGameManager() => gameManager ??= GameManager.getInstance();

    public CharaBase?[] getPlayers() => Players;

    public CharaBase? GetPlayer(int index) => index < Players.Length ? Players[index] : null;

    public void PlayerStageInitPoint() => ForEach(member => member.Entity.LocalPosition = CharaBase.OffStage);

    public void SetStatus(CharaStatus.CHARA_ACT_STATUS st) => ForEach(member => member.SetStatus(st));

    public void PlayerAllWait() => ForEach(member => member.goWait());

    public void PlayerDead() => ForEach(member => member.setDead());

    public void GoAttack() => ForEach(member => member.setAttackFlag());

    public void setPlayerAnimes(animeBase.AnimeType anime) => ForEach(member => member.setAnime(anime));

    public void DisplayCharacter(bool display) => ForEach(member => member.DisplayCharacter(display));

    /// <summary>Runs once, when the manager wakes.</summary>
    protected abstract void startSetting();

    protected override void Wake() => startSetting();

    protected void ForEach(Action<CharaBase> order)
    {
        foreach (var member in Members)
        {
            order(member);
        }
    }
}
