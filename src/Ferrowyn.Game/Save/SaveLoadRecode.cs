/*
 * Keeps counters of its own nowhere: every call goes to the current SaveLoad.MySystemData, so the
 * one instance that SaveLoad creates stays right after a load or a new game replaces the record.
 */
namespace Ferrowyn.Game.Save;

/// <summary>Counts what the player has done so far.</summary>
public sealed class SaveLoadRecode
{
    public int GetBossKill() => SaveLoad.MySystemData[SAVE_KIND.KIND_BOSS_KILL];

    public void AddBossKill(int count) => SaveLoad.MySystemData[SAVE_KIND.KIND_BOSS_KILL] += count;

    public int GetCharaPowerUp() => SaveLoad.MySystemData[SAVE_KIND.KIND_CHARA_POWERUP];

    public void AddCharaPowerUp(int count) => SaveLoad.MySystemData[SAVE_KIND.KIND_CHARA_POWERUP] += count;

    public int GetQuestShuffle() => SaveLoad.MySystemData[SAVE_KIND.KIND_QUEST_SHUFFLE];

    public void AddQuestShuffle() => SaveLoad.MySystemData[SAVE_KIND.KIND_QUEST_SHUFFLE]++;
}
