namespace Ferrowyn.Game.Ui;

/// <summary>The screen that spends skill books: first a book is chosen, then who reads it.</summary>
public sealed partial class UI_SkillLearning : UIBase
{
    private const int TalkCount = 5;

    /// <summary>The chosen kind of book, from 0 to 4.</summary>
    public int selectKeyIndex { get; private set; }

    private static string ShopName => Messages.Get("SkillLarningTitle");

    private bool isOpenCharaSelectWindow => skillLearningObject.ActiveSelf;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        var randomText = SmallTalk.Numbered("SkillLarningMsg", TalkCount);
        var commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCharaAnime("Home_Azito");
        commentaryWindow.SettingCommentary(ShopName, Messages.Get("SkillLarningFirst"));
        commentaryWindow.ChatAbout([.. Enumerable.Repeat(ShopName, TalkCount)], randomText);
        CloseButton.OnClick = Close;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        _treasureCharaSelect.OffWindow();
    }

    /// <summary>Steps back from the roster to the books, and from the books to the inn.</summary>
    public override void Close()
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        if (isOpenCharaSelectWindow)
        {
            _treasureCharaSelect.OffWindow();
            return;
        }

        base.Close();
        uiManager.UI_Open(UI_TYPE.UI_YADO);
    }

    public void SetTitleLabel(string text) => titleLabel.Text = text;

    public void OpenKeySelect()
    {
        _skillLearningLevelSelect.OnKeySelect();
        _skillLearningLevelSelect.UpdateKeyWindow();
    }

    public void OpenRoster(int book)
    {
        selectKeyIndex = book;
        bookPicture.PictureName = $"inn_book{book + 1}";
        _treasureCharaSelect.OnWindow();
    }
}
