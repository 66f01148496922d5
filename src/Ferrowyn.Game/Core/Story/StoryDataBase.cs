namespace Ferrowyn.Game.Core;

/// <summary>The story table: a row for each chapter, a cell for each page, its four languages parted by full stops.</summary>
public sealed class StoryDataBase
{
    private readonly List<StoryData> _storyDataList = [];

    public void StartLoad() => StartLoad(MasterTable.Load("story_master"));

    public void StartLoad(MasterTable table) => _storyDataList.AddRange(table.Rows.Select(Read));

    /// <summary>The pages of a chapter in the player's language; null if the save names no known language.</summary>
    public IReadOnlyList<string>? GetStoryMsgList(int id)
    {
        var story = _storyDataList.Find(row => row.id == id) ?? throw new KeyNotFoundException($"The story has no chapter {id}.");
        return story.Languages.ElementAtOrDefault((int)SaveLoad.MySystemData.GetLanguage());
    }

    private static StoryData Read(MasterRow row)
    {
        var story = new StoryData(row.Int(0), [], [], [], []);
        foreach (var cell in row.FilledColumnsFrom(1).Select(row.Text))
        {
            var texts = cell.Split('.');
            foreach (var (pages, text) in story.Languages.Zip(texts))
            {
                pages.Add(text);
            }

            if (texts.Length < MsgDataManager.LANGUAGE_NUM)
            {
                Log.Error("StorpyERRR  " + cell);
            }
        }

        return story;
    }

    /// <summary>The pages of the chapter that is told at one story progress.</summary>
    private sealed record StoryData(int id, List<string> msgList, List<string> msgEngList, List<string> msgChinaList, List<string> msgKoreanList)
    {
        public List<string>[] Languages => [msgList, msgEngList, msgChinaList, msgKoreanList];
    }
}
