namespace Ferrowyn.Game.Ui;

/// <summary>The template of every screen, and how the screens stack when several are open.</summary>
public static class ScreenTemplates
{
    /// <summary>From back to front.</summary>
    private enum Depth
    {
        Battle,
        BossWarning,

        /// <summary>Screens that leave room for both bars of the home screen.</summary>
        UnderBars,
        Home,

        /// <summary>Screens that cover the home screen's bottom bar.</summary>
        OverBars,

        /// <summary>No screen: the coins and crystals in flight, which a result screen covers as a dialog does.</summary>
        FlyingRewards,
        Result,
        Story,
        Title,
        Language,
    }

    /// <summary>Where the coins and crystals in flight stand among the screens.</summary>
    public static int FlyingRewardsOrder => (int)Depth.FlyingRewards;

    public static string PathOf(UI_TYPE kind) => $"UI/{kind}";

    public static void Register()
    {
        Add<UI_Battle>(UI_TYPE.UI_BATTLE, Depth.Battle);
        Add<UI_BOSS_MSG>(UI_TYPE.UI_BOSS_MSG, Depth.BossWarning);
        Add<UI_TOPSTAGE_SEL>(UI_TYPE.UI_TOP_STAGE_SEL, Depth.UnderBars);
        Add<UI_STAGESEL>(UI_TYPE.UI_STAGE_SEL, Depth.UnderBars);
        Add<UI_HOME>(UI_TYPE.UI_HOME, Depth.Home);
        Add<UI_YADO>(UI_TYPE.UI_YADO, Depth.UnderBars);
        Add<CustomChara>(UI_TYPE.UI_CHARA, Depth.OverBars);
        Add<UI_SkillLearning>(UI_TYPE.UI_SKILL_LEARNING, Depth.OverBars);
        Add<UI_PARTY_SELECT>(UI_TYPE.UI_PARTY_SELECT, Depth.OverBars);
        Add<UI_SPECIAL_ITEM>(UI_TYPE.UI_SPECIAL_ITEM, Depth.OverBars);
        Add<UI_TOP_GACHA_SEL>(UI_TYPE.UI_TOP_GACHA_SEL, Depth.UnderBars);
        Add<UI_PrivateHome>(UI_TYPE.UI_PRIVATE_HOME, Depth.OverBars);
        Add<UI_CASTLE_GACHA>(UI_TYPE.UI_CASTLE_GACHA, Depth.OverBars);
        Add<UI_RANK>(UI_TYPE.UI_RANK, Depth.UnderBars);
        Add<UI_SETTING>(UI_TYPE.UI_SETTING, Depth.OverBars);
        Add<UI_HELP>(UI_TYPE.UI_HELP, Depth.OverBars);
        Add<UI_ItemResult>(UI_TYPE.UI_ITEM_RESULT, Depth.Result);
        Add<UI_ItemResultGacha>(UI_TYPE.UI_ITEM_RESULT_GACHA, Depth.Result);
        Add<UI_EXP_RESULT>(UI_TYPE.UI_EXP_RESULT, Depth.Result);
        Add<UI_Auto_Result_Gage>(UI_TYPE.UI_AUTO_RESULT_GAGE, Depth.Result);
        Add<UI_GAMEOVER>(UI_TYPE.UI_GAMEOVER, Depth.Result);
        Add<UI_STORY>(UI_TYPE.UI_STORY, Depth.Story);
        Add<UI_NewTitle>(UI_TYPE.UI_NEW_TITLE, Depth.Title);
        Add<UI_LANGUAGE>(UI_TYPE.UI_LANGUAGE, Depth.Language);
    }

    private static void Add<T>(UI_TYPE kind, Depth depth)
        where T : UIBase, new() => Templates.Register(PathOf(kind), () =>
        {
            var screen = new T().Entity;
            screen.Order = (int)depth;
            return screen;
        });
}
