namespace Ferrowyn.Game.Data;

/// <summary>The short way to a text of the message table.</summary>
public static class Messages
{
    /// <summary>The language that the system speaks, and so the one in which a new game on this machine begins.</summary>
    public static LANGUAGE_TYPE SystemLanguage => Device.SystemLanguage switch
    {
        "ja" => LANGUAGE_TYPE.JAPAN,
        "zh" => LANGUAGE_TYPE.CHINA,
        "ko" => LANGUAGE_TYPE.KOREAN,
        _ => LANGUAGE_TYPE.ENG,
    };

    public static string Get(string id) => GameManager.getInstance().GetMsgDataManager().GetMsgList(id);

    /// <summary>Has labels draw with the saved language's typeface; Japanese and Chinese shape the same characters differently.</summary>
    public static void UseSavedLanguage() => Fonts.Language = SaveLoad.MySystemData.GetLanguage() switch
    {
        LANGUAGE_TYPE.JAPAN => TextLanguage.Japanese,
        LANGUAGE_TYPE.CHINA => TextLanguage.Chinese,
        LANGUAGE_TYPE.KOREAN => TextLanguage.Korean,
        _ => TextLanguage.English,
    };
}
