namespace Ferrowyn.Game.Ui;

/// <summary>The screen that spends skill books: first a book is chosen, then who reads it.</summary>
public sealed partial class UI_SkillLearning : UIBase
{
    private const int TalkCount = 5;

    /// <summary>The chosen kind of book, from 0 to 4.</summary>
    public int selectKeyIndex { get; private set; }

    private bool isOpenCharaSelectWindow => skillLearningObject.ActiveSelf;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        var shopName = Messages.Get("SkillLarningTitle");
        var commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCharaAnime("Home_Azito");
        commentaryWindow.SettingCommentary(shopName, Messages.Get("SkillLarningFirst"));
        commentaryWindow.ChatAbout([.. Enumerable.Repeat(shopName, TalkCount)], SmallTalk.Numbered("SkillLarningMsg", TalkCount));

        _skillLearningLevelSelect.OnBookSelect += OpenRoster;
        turnButton.OnSelect(OpenKeySelect);
        CloseButton.OnClick = Close;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        OpenKeySelect();
    }

    /// <summary>Steps back from the roster to the books, and from the books to the inn.</summary>
    public override void Close()
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        if (isOpenCharaSelectWindow)
        {
            OpenKeySelect();
            return;
        }

        base.Close();
        uiManager.UI_Open(UI_TYPE.UI_YADO);
    }

    public void SetTitleLabel(string text) => titleLabel.Text = text;

    private void OpenKeySelect()
    {
        _treasureCharaSelect.OffWindow();
        skillLearningObject.SetActive(false);
        _skillLearningLevelSelect.OnKeySelect();
        _skillLearningLevelSelect.UpdateKeyWindow();
        SetTitleLabel(Messages.Get("SkillLarningUI1"));
    }

    private void OpenRoster(int book)
    {
        selectKeyIndex = book;
        bookPicture.PictureName = $"inn_book{book + 1}";
        _skillLearningLevelSelect.OffKeySelect();
        skillLearningObject.SetActive(true);
        _treasureCharaSelect.OnWindow();
    }
}
