namespace Ferrowyn.Game.Data;

/// <summary>The short way to a text of the message table.</summary>
public static class Messages
{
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
