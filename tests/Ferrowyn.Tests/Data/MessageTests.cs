/*
 * Checks message lookup on a small table: the language is taken at each call, and a repeated id
 * keeps its first row.
 */
namespace Ferrowyn.Tests.Data;

public class MessageTests
{
    [Fact]
    public void The_first_row_of_exactly_that_id_answers_in_the_language_of_the_moment()
    {
        using var game = TestGame.NewGame();
        var messages = new MsgDataManager(new MasterTable("messages", "head\nbell,鐘,Bell,钟,종,a note\nbell,w,x,y,z"));
        Assert.Equal("鐘", messages.GetMsgList("bell"));

        SaveLoad.MySystemData.SetLanguage(LANGUAGE_TYPE.KOREAN);

        Assert.Equal("종", messages.GetMsgList("bell"));
        // Ids are case-sensitive; a miss logs an error and answers with an empty text.
        Assert.Equal(["MSG ERRORBell"], game.ExpectErrors(() => Assert.Empty(messages.GetMsgList("Bell"))));
    }
}
