/*
 * Shows the pages of one chapter in a commentary window, which reports touches to TurnPage.
 * OnStart must come first, as it starts loading the story data and creates the window. OpenMove
 * then picks the chapter from the story progress and shows its first page, TurnPage steps through
 * the rest, and ShowButtons swaps the buttons at the end.
 */
namespace Ferrowyn.Game.Town;

/// <summary>Tells the current chapter page by page, under its picture.</summary>
public sealed class UI_STORY : UIBase
{
    private const float PlateY = 250;
    private const float WindowDrop = -610;
    private const float ButtonsY = -440;

    private readonly StoryDataBase _storyDataBase = new();
    private readonly Label heading;
    private readonly Sprite plate;
    private IReadOnlyList<string> _storyMsgList = [];
    /// <summary>
    /// Index in _storyMsgList of the page on show; it stays on the last page once that is reached.
    /// </summary>
    private int _msgIndex;

    public UI_STORY()
    {
        Entity.Child(new Sprite("opening_sky"));
        Entity.Child(new Sprite("opening_town"), 0, -Canvas.Height / 2);
        Theme.Blocker(Entity);
        Theme.Panel(Entity, 692, 524, 0, PlateY, PanelStyle.Window);
        plate = Entity.Child(new Sprite("", 630, 462), 0, PlateY);
        heading = Theme.Ribbon(Entity, "", 660, 0, PlateY + 284);
        SkipButton = Theme.Button(Entity, Messages.Get("Story2"), 220, 88, -210, ButtonsY);
        NextButton = Theme.Button(Entity, Messages.Get("Story3"), 380, 88, 130, ButtonsY, ButtonStyle.Gold);
        CloseButton = Theme.Button(Entity, Messages.Get("Story1"), 380, 88, 0, ButtonsY, ButtonStyle.Gold);
    }

    /// <summary>
    /// Null until OnStart has created it.
    /// </summary>
    public CommentaryWindow StoryCommentaryWindow { get; private set; } = null!;

    public Button CloseButton { get; }

    public Button SkipButton { get; }

    public Button NextButton { get; }

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        _storyDataBase.StartLoad();
        StoryCommentaryWindow = manager.CreateCommentaryWindow(Entity);
        // Shifts the window from where the manager put it, so the drop is relative.
        StoryCommentaryWindow.Entity.Y += WindowDrop;
        StoryCommentaryWindow.SettingCharaAnime("Home_Story");
        StoryCommentaryWindow.EraseTolkButton();
        StoryCommentaryWindow.OnTouchEvent += TurnPage;
        SkipButton.OnSelect(Close);
        CloseButton.OnSelect(Close);
        // Goes through the window, which knows the state of its message, and not straight to
        // TurnPage.
        NextButton.OnSelect(StoryCommentaryWindow.TouchWindow_SkipMsg);
    }

    public override void OpenMove()
    {
        base.OpenMove();
        var chapter = SaveLoad.GetStoryProgress();
        // A chapter without messages gives an empty list, and blank pages are dropped so that no
        // touch leads to an empty window.
        _storyMsgList = [.. (_storyDataBase.GetStoryMsgList(chapter) ?? []).Where(page => page.Length > 0)];
        _msgIndex = 0;
        heading.Text = Messages.Get($"StoryChapter{chapter}");
        plate.PictureName = $"story_plate{chapter}";
        ShowButtons(atEnd: false);
        StoryCommentaryWindow.SettingCommentary("ストーリー", _storyMsgList.Count > 0 ? _storyMsgList[0] : "");
    }

    private void TurnPage()
    {
        // With three pages the first two touches show pages 2 and 3, and the third brings up
        // CloseButton. With no pages the first touch does so.
        if (_msgIndex + 1 < _storyMsgList.Count)
        {
            StoryCommentaryWindow.SettingCommentary("", _storyMsgList[++_msgIndex]);
        }
        else
        {
            ShowButtons(atEnd: true);
        }
    }

    /// <summary>
    /// CloseButton overlaps the other two in the same row, so it must not be visible together with
    /// them.
    /// </summary>
    private void ShowButtons(bool atEnd)
    {
        CloseButton.SetActive(atEnd);
        SkipButton.SetActive(!atEnd);
        NextButton.SetActive(!atEnd);
    }
}
