namespace Ferrowyn.Game.Ui;

/// <summary>Keeps a commentator chatting.</summary>
public static class SmallTalk
{
    /// <summary>The texts of the ids that are the prefix followed by 1 to <paramref name="count"/>.</summary>
    public static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(n => Messages.Get(prefix + n))];

    /// <summary>Says a random text under the title of the same index whenever the last one is tapped away or has been read.</summary>
    public static void ChatAbout(this CommentaryWindow window, string[] titles, string[] texts)
    {
        window.OnTouchEvent += Say;
        window.OnTimeEvent += Say;

        void Say()
        {
            var index = Rng.Int(0, texts.Length);
            window.SettingCommentary(titles[index], texts[index]);
        }
    }
}
