/*
 * Gives the slots of the save record names and types, and keeps the list of special items. The
 * slot methods go through the record's indexers and change it in memory only; SaveLoad writes it
 * to the store. A special item is spread over three lists, where one index means the same item in
 * each. AddSpecialItem creates and raises the entries, and the getters put an entry together again
 * as one status object.
 */
namespace Ferrowyn.Game.Save;

public sealed partial class SaveSystemData
{
    public int getSaveData(SAVE_KIND slot) => this[slot];

    public void setSaveData(SAVE_KIND slot, int value) => this[slot] = value;

    public void addSaveData(SAVE_KIND slot, int value) => this[slot] += value;

    public int getID() => this[SAVE_KIND.KIND_ID];

    public void setID(int value) => this[SAVE_KIND.KIND_ID] = value;

    public int getRanking() => this[SAVE_KIND.KIND_RANKING];

    public void setRank(int value) => this[SAVE_KIND.KIND_RANKING] = value;

    public int getFirstLoad() => this[SAVE_KIND.KIND_FIRST_LOAD_OK];

    public void setFirstLoad(int value) => this[SAVE_KIND.KIND_FIRST_LOAD_OK] = value;

    public int GetGameSpeed() => this[SAVE_KIND.KIND_SAVE_SPEED];

    public void SetGameSpeed(int value) => this[SAVE_KIND.KIND_SAVE_SPEED] = value;

    public int getbgm() => this[SAVE_KIND.KIND_BGM];

    public void SetBGM(int value) => this[SAVE_KIND.KIND_BGM] = value;

    public int getse() => this[SAVE_KIND.KIND_SE];

    public void SetSE(int value) => this[SAVE_KIND.KIND_SE] = value;

    public int GetNotificationGacha() => this[SAVE_KIND.KIND_NOTIFICATION_GACHA];

    public void SetNotificationGacha(int value) => this[SAVE_KIND.KIND_NOTIFICATION_GACHA] = value;

    public int GetNotificationShuffle() => this[SAVE_KIND.KIND_NOTIFICATION_SHUFFLE];

    public void SetNotificationShuffle(int value) => this[SAVE_KIND.KIND_NOTIFICATION_SHUFFLE] = value;

    public int GetTutorialSlime() => this[SAVE_KIND.KIND_TUTORIAL_SLIME];

    public void SetTutorialSlime(int value) => this[SAVE_KIND.KIND_TUTORIAL_SLIME] = value;

    public long GetMaxUser() => this[SAVE_LONG_KIND.KIND_LONG_RANKING_MAXUSER];

    public void SetMaxUser(long value) => this[SAVE_LONG_KIND.KIND_LONG_RANKING_MAXUSER] = value;

    /// <summary>
    /// Only 1 counts as on; any other stored number reads as off.
    /// </summary>
    public bool GetGameAuto() => this[SAVE_KIND.KIND_SAVE_AUTO] == 1;

    public void SetGameAuto(bool on) => this[SAVE_KIND.KIND_SAVE_AUTO] = on ? 1 : 0;

    /// <summary>
    /// The cast checks nothing, so a stored number that LANGUAGE_TYPE does not define comes out as
    /// it is.
    /// </summary>
    public LANGUAGE_TYPE GetLanguage() => (LANGUAGE_TYPE)this[SAVE_KIND.KIND_SETTING_LANGUAGE];

    public void SetLanguage(LANGUAGE_TYPE language) => this[SAVE_KIND.KIND_SETTING_LANGUAGE] = (int)language;

    public bool GetFirstLanguage() => this[SAVE_KIND.KIND_FIRST_LANGAGE] == 1;

    public void SetFirstLanguage() => this[SAVE_KIND.KIND_FIRST_LANGAGE] = 1;

    public int GetCristalGachaNum() => this[SAVE_KIND.KIND_CRISTAL_GACHA_NUM];

    public int GetCristalGachaAllNum() => this[SAVE_KIND.KIND_CRISTAL_GACHA_ALL_NUM];

    /// <summary>
    /// Restarts the one count only; the total that GetCristalGachaAllNum returns runs on.
    /// </summary>
    public void InitCristalGachaNum() => this[SAVE_KIND.KIND_CRISTAL_GACHA_NUM] = 0;

    public void AddCristalGachaNum(int draws)
    {
        this[SAVE_KIND.KIND_CRISTAL_GACHA_NUM] += draws;
        this[SAVE_KIND.KIND_CRISTAL_GACHA_ALL_NUM] += draws;
    }

    public void InitSpecialItemList()
    {
        // All three are emptied together, or an index would no longer mean the same item in each.
        specialItemIdList.Clear();
        specialItemLevelList.Clear();
        specialItemParList.Clear();
    }

    /// <summary>Adds points to an item; every full hundred is a level.</summary>
    public void AddSpecialItem(int id, int points)
    {
        // An unknown item first gets a row in all three lists, at level 0 with no points, so the
        // index found below is valid in each.
        if (!specialItemIdList.Contains(id))
        {
            specialItemIdList.Add(id);
            specialItemLevelList.Add(0);
            specialItemParList.Add(0);
        }

        var index = specialItemIdList.IndexOf(id);
        // The points left over stay for the next call: at a hundred to a level, 70 stored and 250
        // new make 320, which is three levels and a rest of 20.
        var (levels, rest) = Math.DivRem(specialItemParList[index] + points, GameConst.SPECIAL_ITEM_LEVELUP);
        specialItemLevelList[index] += levels;
        specialItemParList[index] = rest;
    }

    /// <summary>
    /// IndexOf gives -1 for an item never added, which becomes null; index 0 is a real entry.
    /// </summary>
    public Save_SpecialItemStatus? GetSpecialItemToId(int id) =>
        specialItemIdList.IndexOf(id) is >= 0 and int index ? GetSpecialItemToIndex(index) : null;

    /// <summary>
    /// The index must lie from 0 to GetSpecialItemDataMax() - 1, or the list throws.
    /// </summary>
    public Save_SpecialItemStatus GetSpecialItemToIndex(int index) =>
        new(specialItemIdList[index], specialItemLevelList[index], specialItemParList[index]);

    public int GetSpecialItemDataMax() => specialItemIdList.Count;
}
