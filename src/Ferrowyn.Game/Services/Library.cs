namespace Ferrowyn.Game.Services;

/// <summary>Small helpers for every feature: debug logging, dice, the game's speed, touches, web pages and CSV.</summary>
public static partial class Library
{
    public const int DEBUG_LOG_NUMBER = 15;

    private const int FastSpeedSetting = 1;

    /// <summary>Shows the debug menu, makes the party all but immortal and keeps it off the ranking.</summary>
    public static bool DEBUG { get; private set; }

    public static bool DEBUG_LOG { get; private set; }

    public static string DebugMsg { get; private set; } = "";

    /// <summary>Takes the two debug switches from the start-up settings.</summary>
    public static void ReadDebugSwitches()
    {
        DEBUG = Device.Setting("FERROWYN_DEBUG") == "1";
        DEBUG_LOG = Device.Setting("FERROWYN_DEBUG_LOG") == "1";
        DebugMsgClear();
    }

    public static void LogNumber(string text, int number)
    {
        if (DEBUG && number >= DEBUG_LOG_NUMBER)
        {
            DebugMsg += "\n" + text;
            Log.Info("=====" + text);
        }
    }

    public static void LogError(string text)
    {
        if (DEBUG_LOG)
        {
            Log.Error(text);
        }
    }

    public static void DebugMsgClear() => DebugMsg = "";

    /// <summary>A real number from min to max, both included.</summary>
    public static float getRandomFloat(float min, float max) => Rng.Float(min, max);

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public static int getRandomInt(int min, int max) => Rng.Int(min, max);

    public static int getMathPow(int num) => 1 << num;

    public static void timeScaleChange(float timeScale) => Time.Scale = timeScale;

    /// <summary>The fast battle speed, which grows with the best level of the stage being played.</summary>
    public static float GetAutoBattleGameSpeed() => GameManager.getInstance().stageDataSaveLoad.GetNowStageMaxLevel() switch
    {
        < 15 => 1.5f,
        < 30 => 1.75f,
        < 50 => 2f,
        < 100 => 2.25f,
        _ => 2.5f,
    };

    public static void UpdateBattleTimeSpeed() =>
        timeScaleChange(SaveLoad.MySystemData.GetGameSpeed() == FastSpeedSetting ? GetAutoBattleGameSpeed() : 1f);

    public static bool IsTouch() => Input.PointerHeld;

    public static bool IsTouchDown() => Input.PointerPressed;

    /// <summary>Where the canvas is being touched; the origin while it is not.</summary>
    public static Vector3 GetTouchPoint() => IsTouch() || IsTouchDown() ? new Vector3(Input.Pointer, 0f) : Vector3.Zero;
}
