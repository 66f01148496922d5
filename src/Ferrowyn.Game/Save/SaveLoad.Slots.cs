/*
 * Numbers the places of the save record, which the game reads and writes by indexing the record
 * with one of two enums. The enum's type picks the 32-bit or the 64-bit store, so a number found
 * in both, such as 3, stands for two unrelated values.
 */
namespace Ferrowyn.Game.Save;

// Stored saves depend on these numbers: add slots, never renumber them.
public static partial class SaveLoad
{
    /// <summary>The record's 32-bit slots.</summary>
    public enum SAVE_KIND
    {
        KIND_PLAY_HOUR = 1,
        KIND_PLAY_MINUTE = 2,
        KIND_ID = 3,
        KIND_RANKING = 4,
        KIND_SAVER_VAR = 9,
        KIND_SAVE_SPEED = 10,
        KIND_SAVE_AUTO = 11,
        KIND_SETTING_LANGUAGE = 12,
        KIND_BGM = 22,
        KIND_SE = 23,
        KIND_FIRST_LOAD_OK = 26,
        KIND_ENEMY_BASE_LEVEL = 30,
        KIND_STAGE_SELECT_ID = 31,
        KIND_STORY_PROGRESS = 32,
        KIND_TUTORIAL = 33,
        KIND_LOSE = 34,
        KIND_FREE_GACHA_NUM = 37,
        KIND_FREE_RESET = 38,
        KIND_STAGE_CLEAR = 39,
        KIND_RANKING_PRESENT = 40,
        KIND_NOTIFICATION_GACHA = 41,
        KIND_NOTIFICATION_SHUFFLE = 42,
        KIND_TUTORIAL_SLIME = 43,
        KIND_RESERVED_44 = 44,
        KIND_BOSS_KILL = 45,
        KIND_CRISTAL_GACHA_NUM = 46,
        KIND_CRISTAL_GACHA_ALL_NUM = 47,
        KIND_RESERVED_50 = 50,
        KIND_RESERVED_51 = 51,
        KIND_RESERVED_52 = 52,
        KIND_RESERVED_53 = 53,
        KIND_CHARA_POWERUP = 55,
        KIND_QUEST_SHUFFLE = 56,
        KIND_FIRST_LANGAGE = 57,
    }

    /// <summary>The record's 64-bit slots; a timer holds local clock ticks, and 0 for never.</summary>
    public enum SAVE_LONG_KIND
    {
        /// <summary>
        /// Holds whole seconds, not ticks: AccruePlayTime divides the elapsed ticks before adding
        /// them.
        /// </summary>
        KIND_LONG_PLAY_TIME = 0,
        KIND_LONG_ALL_SCORE = 1,
        KIND_LONG_TIME_TICK_SHARE = 2,
        KIND_LONG_GOLD = 3,
        /// <summary>
        /// SaveLoadMaterial adds a kind from 0 to 4 to this number and scans five slots from here,
        /// so the five must stay adjacent: kind 4 gives slot 8.
        /// </summary>
        KIND_LONG_SKILL_BOCK1 = 4,
        KIND_LONG_SKILL_BOCK2 = 5,
        KIND_LONG_SKILL_BOCK3 = 6,
        KIND_LONG_SKILL_BOCK4 = 7,
        KIND_LONG_SKILL_BOCK5 = 8,
        KIND_LONG_CRISTAL = 9,
        KIND_LONG_POTION_TICK = 10,
        KIND_LONG_CHURCH_TIMER = 11,
        /// <summary>
        /// Moves on by GACHA_HOUR hours for each free draw earned, so a part of an hour already
        /// waited is not lost.
        /// </summary>
        KIND_LONG_GACHA_TIMER = 12,
        KIND_LONG_ORB_TIMER = 13,
        KIND_LONG_RANDOM_TIMER = 14,
        KIND_LONG_LOGIN_BONUS = 15,
        KIND_LONG_STAGE_RESET = 16,
        KIND_LONG_MOVIE_SHOW_TIMER = 17,
        KIND_LONG_RANKING_MAXUSER = 18,
        KIND_LONG_RANKING_PRESENT_GET_TIMER = 19,
    }
}
