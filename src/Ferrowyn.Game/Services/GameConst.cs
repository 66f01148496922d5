/*
 * Holds values only, with no state to prepare and nothing to call first. The numbers and colour
 * tags are const, which the compiler copies into the code that uses them, so an assembly that
 * reads them must be rebuilt after a change. The damage colours at the end are built at run time
 * instead. Several values equal one another without being linked, so changing one leaves its twin
 * as it was.
 */
namespace Ferrowyn.Game.Services;

/// <summary>The constants that several features share.</summary>
public static class GameConst
{
    // Colour tags for labels.
    public const string PLAYER1_COLOER_LABEL = "[ff0000]";
    public const string PLAYER2_COLOER_LABEL = "[0000ff]";
    public const string PLAYER3_COLOER_LABEL = "[00ff00]";
    public const string DEF_COLOR = "[555555]";
    /// <summary>
    /// The S, M and L tags of a hue differ by a single step in the weak channels (09, 08, 07 out of
    /// ff), which the eye can hardly tell apart, yet they remain three distinct strings.
    /// </summary>
    public const string BLUE_COLOR_S = "[0909ff]";
    public const string BLUE_COLOR_M = "[0808ff]";
    public const string BLUE_COLOR_L = "[0707ff]";
    public const string RED_COLOR_S = "[ff0909]";
    public const string RED_COLOR_M = "[ff0808]";
    /// <summary>
    /// UITopStatus writes this same tag out as a literal for its power gain, so a change here does
    /// not reach that label.
    /// </summary>
    public const string RED_COLOR_L = "[ff0707]";
    public const string GREEN_COLOR_S = "[09ff09]";
    public const string GREEN_COLOR_M = "[08ff08]";
    public const string GREEN_COLOR_L = "[07ff07]";
    public const string YERROW_COLOR_S = "[ffff09]";
    public const string YERROW_COLOR_M = "[ffff08]";
    public const string YERROW_COLOR_L = "[ffff07]";
    public const string PURPLE_COLOR_S = "[ff09ff]";
    public const string PURPLE_COLOR_M = "[ff08ff]";
    public const string PURPLE_COLOR_L = "[ff07ff]";
    public const string BLACK = "[000000]";

    // Colour tags of the item ranks, from one star to six.
    public const string REA_1 = "[ffffff]";
    public const string REA_2 = "[44ff44]";
    public const string REA_3 = "[8888ff]";
    public const string REA_4 = "[ff44ff]";
    /// <summary>
    /// The same string as PLAYER1_COLOER_LABEL, so the tag alone cannot tell the two uses apart.
    /// </summary>
    public const string REA_5 = "[ff0000]";
    public const string REA_6 = "[ffff00]";

    // The battlefield.
    public const float GROUND_MAX_Y = 160f;
    /// <summary>
    /// Mirrors GROUND_MAX_Y by hand: the band is 320 tall and centred on 0 only while both change
    /// together.
    /// </summary>
    public const float GROUND_MIN_Y = -160f;
    public const float SKY_MAX_Y = 280f;
    /// <summary>
    /// Has the same value as GROUND_MAX_Y but is written out separately, so moving the ground's
    /// edge does not move this.
    /// </summary>
    public const float LOSE_POINT = 160f;
    public const float DEAD_POINT = -300f;
    public const float FIRST_POINT = 100f;
    public const float BASE_POINT = 320f;
    public const float OVERLAP_DISTANCE = 25f;
    public const float INTERVAL_POINT = 30f;
    public const float KAMAE_POINT = 150f;
    public const float GROUND_Y = 515f;
    public const float GROUND_RESURT_Y = 280f;
    /// <summary>
    /// AspectCamera and FadeMove measure with Canvas, so changing this pair does not alter what
    /// they cover.
    /// </summary>
    public const int ScreenSizeX = 640;
    public const int ScreenSizeY = 960;
    public const int Stage_Center = 0;
    public const int HOME_MAP_DUNGEON_CENTER = 765;
    public const int Target_EnemyRangePush = 700;
    public const int Target_EnemyHukidasiRange = 400;
    /// <summary>
    /// Exactly twice BACK_GROUND_SIZE (2 × 513), but not computed from it; a new size there has to
    /// be carried over by hand.
    /// </summary>
    public const int BACK_GROUND_SORA_SIZE = 1026;
    public const int BACK_GROUND_SORA_SIZE_TITLE = 1535;
    public const int BACK_GROUND_SIZE = 513;
    public const int UI_CHARACTER_LAYER = 11;

    // Battle.
    public const float MPHEAL_ENEMYDEAD = 1f;
    public const float SP_POINT = 21500f;
    public const float ATTACK_WAIT = 0.3f;
    public const float MAX_SP = 100f;
    public const int MAX_SHOT = 30;
    public const int MAX_ENEMY = 60;
    public const int ENEMY_KIND_MAX = 5;
    public const int MAX_KAMAE_NUM = 30;
    public const int DEAD_ENEMY_BAI = 5000;
    public const int HIT_MAXNUM = 40;
    public const int BOSS_BASELEVEL = 100;
    public const int BOSS_LEVEL_VAL = 50;
    public const int ENEMY_KILL_SCORE_PAR = 1500;
    public const int MAX_SLIP_TIMER = 20;

    // Characters and skills.
    public const int CHARA_KIND_MAX = 7;
    public const int PARTY_PLAYER_MAX = 3;
    public const int MAX_PLAYER = 3;
    public const int PLAYER_DATA_MAX = 30;
    public const int MAX_SKILL = 25;
    public const int MAX_SKILLNUM = 6;
    public const int SPECIAL_SKILL = 5;
    public const int MAX_AWAKENING_LEVEL = 10;
    public const int SKILL_MAX_LEVEL_FIRST = 3;
    public const int SKILL_MAX_LEVEL_VAL = 6;
    public const int LEVEL_POWERUP = 3;
    public const int SKILL_LEVEL_POWER = 10;
    public const int SKILL_AWAKENING_POWER = 15;

    // A level needs its square in experience, times the factor of its band.
    public const int LEVEL_BASE_EXP = 1_000;
    /// <summary>
    /// A factor multiplies the squared level: where 5,000 applies, level 12 needs 144 × 5,000 =
    /// 720,000.
    /// </summary>
    public const int LEVEL_10_EXP = 5_000;
    public const int LEVEL_20_EXP = 10_000;
    public const int LEVEL_30_EXP = 20_000;
    public const int LEVEL_50_EXP = 30_000;
    public const int LEVEL_100_EXP = 50_000;
    /// <summary>
    /// The factors are ints, but the products outgrow an int: at 100,000, level 146 gives
    /// 2,131,600,000 and still fits, while level 147 gives 2,160,900,000, past the limit of
    /// 2,147,483,647. Widen to long before multiplying.
    /// </summary>
    public const int LEVEL_150_EXP = 100_000;
    public const int LEVEL_300_EXP = 500_000;
    public const int LEVEL_500_EXP = 1_500_000;
    public const int LEVEL_1000_EXP = 5_000_000;
    public const int LEVEL_10000_EXP = 10_000_000;

    // Stages.
    public const int STAGE_MAX = 10;
    public const int RANDOM_STAGE_NUM = 3;
    public const int LEVEL_RESET_RANDOMSTAGE_MINUTE = 30;
    public const int MAX_RESET_NUM = 5;

    // Items, lotteries and gifts.
    public const int ITEM_GET_MAX = 4;
    public const int SPECIAL_ITEM_MAX = 100;
    public const int SPECIAL_ITEM_LEVELUP = 100;
    public const int ITEM_LEVEL_CUT_VAL = 5;
    public const int GACHA_HOUR = 1;
    public const int MAX_NORMAL_GACHA = 10;
    public const int MAX_CRISTAL_GACHA = 10;
    public const int CRISTAL_GACHA_COST = 30;
    public const int STAGE_ALL_CLEAR_CRISTAL = 50;
    public const int MOVIE_CRISTAL = 10;
    public const int REVIEW_CRISTAL = 100;

    // Ranking.
    public const int MAX_RANKING_NUM = 30;
    public const int MAX_NAME_LENGTH = 20;

    /// <summary>
    /// A const cannot hold a constructed Color, hence static readonly; these four therefore cannot
    /// serve as case labels or default arguments.
    /// </summary>
    public static readonly Color FIRE_DAMAGE_COLOR = new(1f, 0.25f, 0.25f, 1f);
    public static readonly Color FROST_DAMAGE_COLOR = new(0f, 0.5f, 1f, 1f);
    public static readonly Color WIND_DAMAGE_COLOR = new(0f, 1f, 0.5f, 1f);
    /// <summary>
    /// Channels run from 0 to 1, so 130 and 90 become about 0.51 and 0.35. Without the f suffixes
    /// the division would be between whole numbers and give 0.
    /// </summary>
    public static readonly Color EARTH_DAMAGE_COLOR = new(130f / 255f, 90f / 255f, 0f, 1f);
}
