namespace Ferrowyn.Game.Data;

/// <summary>The short way to a text of the message table.</summary>
public static class Messages
{
    public static string Get(string id) => GameManager.getInstance().GetMsgDataManager().GetMsgList(id);
}
