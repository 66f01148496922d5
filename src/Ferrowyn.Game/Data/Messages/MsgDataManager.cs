namespace Ferrowyn.Game.Data;

/// <summary>The message table: the game's texts by id, in the player's language.</summary>
public sealed class MsgDataManager
{
    public const int LANGUAGE_NUM = (int)LANGUAGE_TYPE.MAX_LANGUAGE;

    private readonly Dictionary<string, MsgData> _byId = [];

    public MsgDataManager()
        : this(MasterTable.Load("msg_master"))
    {
    }

    public MsgDataManager(MasterTable table)
    {
        _msgDataList = [.. table.Rows.Select(row => new MsgData(row.Text(0), row.Translations(1)))];
        foreach (var message in _msgDataList)
        {
            _byId.TryAdd(message.id, message);
        }
    }

    public enum LANGUAGE_TYPE
    {
        JAPAN,
        ENG,
        CHINA,
        KOREAN,
        MAX_LANGUAGE,
    }

    public IReadOnlyList<MsgData> _msgDataList { get; }

    /// <summary>The text of the first row with that id; an unknown id is logged and gives the empty text.</summary>
    public string GetMsgList(string id) => GetMsgList(id, SaveLoad.MySystemData.GetLanguage());

    public string GetMsgList(string id, LANGUAGE_TYPE language)
    {
        if (language is >= 0 and < LANGUAGE_TYPE.MAX_LANGUAGE && _byId.TryGetValue(id, out var message))
        {
            return message.msg[(int)language];
        }

        Log.Error("MSG ERROR" + id);
        return "";
    }

    /// <summary>One message with its text in each language.</summary>
    public sealed record MsgData(string id, IReadOnlyList<string> msg);
}
