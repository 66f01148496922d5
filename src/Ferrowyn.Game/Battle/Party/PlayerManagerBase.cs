namespace Ferrowyn.Game.Battle;

/// <summary>The three party slots, and the orders that go to everyone in them.</summary>
public abstract class PlayerManagerBase : Component
{
    /// <summary>The party by slot; a slot that was never filled is null.</summary>
    public CharaBase?[] Players { get; } = new CharaBase?[GameConst.PARTY_PLAYER_MAX];

    protected IEnumerable<CharaBase> Members => Players.OfType<CharaBase>();

    public CharaBase?[] getPlayers() => Players;

    public CharaBase? GetPlayer(int index) => index < Players.Length ? Players[index] : null;

    public void PlayerStageInitPoint() => ForEach(member => member.Entity.LocalPosition = CharaBase.OffStage);

    public void SetStatus(CharaStatus.CHARA_ACT_STATUS st) => ForEach(member => member.SetStatus(st));

    public void PlayerAllWait() => ForEach(member => member.goWait());

    public void PlayerDead() => ForEach(member => member.setDead());

    public void GoAttack() => ForEach(member => member.setAttackFlag());

    public void setPlayerAnimes(animeBase.AnimeType anime) => ForEach(member => member.getCharaAnime().ChangeAnimeation(anime));

    public void DisplayCharacter(bool display) => ForEach(member => member.DisplayCharacter(display));

    protected void ForEach(Action<CharaBase> order)
    {
        foreach (CharaBase member in Members)
        {
            order(member);
        }
    }
}
