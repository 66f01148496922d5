namespace Ferrowyn.Game.Ui;

/// <summary>Holds the enum of screen kinds.</summary>
public static class UIEnum
{
    /// <summary>The kinds of screen; a kind's template is "UI/" plus its name. The value 18 is reserved.</summary>
    public enum UI_TYPE
    {
        UI_BATTLE = 0,
        UI_CHARA = 1,
        UI_BOSS_MSG = 2,
        UI_GAMEOVER = 3,
        UI_HOME = 4,
        UI_ITEM_RESULT = 5,
        UI_ITEM_RESULT_GACHA = 6,
        UI_SKILL_LEARNING = 7,
        UI_STAGE_SEL = 8,
        UI_PRIVATE_HOME = 9,
        UI_CASTLE_GACHA = 10,
        UI_YADO = 11,
        UI_PARTY_SELECT = 12,
        UI_SPECIAL_ITEM = 13,
        UI_EXP_RESULT = 14,
        UI_HELP = 15,
        UI_STORY = 16,
        UI_TOP_STAGE_SEL = 17,
        UI_TOP_GACHA_SEL = 19,
        UI_AUTO_RESULT_GAGE = 20,
        UI_RANK = 21,
        UI_SETTING = 22,
        UI_NEW_TITLE = 23,
        UI_LANGUAGE = 24,

        /// <summary>The count of kinds; stands for "no kind" where one is asked for.</summary>
        Num = 25,
    }
}
