namespace Ferrowyn.Game.Ui;

/// <summary>A speech box that types its text out, with an optional title, commentator figure and talk button.</summary>
public class CommentaryWindow : Component
{
    private const float StepSeconds = 0.02f;
    private const float ReadingSeconds = 10f;
    private const int StepsPerSound = 4;

    private string stackText = "";
    private int stackTextIndex;
    private float timer;
    private Routine? followUp;
    private Entity? _commentObject;

    /// <summary>Raised by a tap on a text that is complete.</summary>
    public event Action? OnTouchEvent;

    /// <summary>Raised ten seconds after a text has completed by itself.</summary>
    public event Action? OnTimeEvent;

    /// <summary>The label that the text is typed into; the window's layout sets it.</summary>
    public required Label commentaryText { get; init; }

    public Label? titleText { get; init; }

    /// <summary>What the title is written on; hidden while there is no title.</summary>
    public Entity? TitlePlate { get; init; }

    public Button? TalkButton { get; init; }

    public Label? tolkLabel { get; init; }

    public bool isSound { get; init; }

    /// <summary>What the commentator figure is put under; by default the window itself.</summary>
    public Entity? FigureStand { get; init; }

    /// <summary>Whether the text is still being typed.</summary>
    public bool isToak { get; private set; }

    /// <summary>As much of the text as can be read so far, without its colour tags.</summary>
    public string ShownText => Markup.Strip(stackText[..Math.Min(commentaryText.Revealed, stackText.Length)]);

    /// <summary>Where the commentator figure stands.</summary>
    internal static Vector3 FigurePosition => new(275, 310, 0);

    /// <summary>Starts typing a new text.</summary>
    public virtual void SettingCommentary(string title, string text)
    {
        // The label gets the whole text at once, so that no word jumps to the next line while it is typed.
        commentaryText.Text = stackText = GameConst.BLACK + text;
        commentaryText.Revealed = stackTextIndex = 0;
        titleText?.Text = title;
        TitlePlate?.SetActive(title.Length > 0);
        isToak = true;
        followUp?.Stop();
    }

    /// <summary>Completes a text that is being typed; on a complete one, tells the owner to go on.</summary>
    public void TouchWindow_SkipMsg()
    {
        if (isToak)
        {
            ShowWholeText();
        }
        else
        {
            OnTouchEvent?.Invoke();
        }
    }

    public void SettingCharaAnime(string figureName)
    {
        if (figureName.Length == 0)
        {
            return;
        }

        _commentObject?.Destroy();
        _commentObject = UIManager.Instance.CreateCommentChara(figureName);
        if (_commentObject is null)
        {
            Library.LogError($"commentCharaError {figureName}");
            return;
        }

        _commentObject.LocalPosition = FigurePosition;
        _commentObject.SetParent(FigureStand ?? Entity);
    }

    public void OnOffCommentObject(bool visible) => _commentObject?.SetActive(visible);

    public void EraseTolkButton() => TalkButton?.SetActive(false);

    /// <summary>Runs every frame, before the typing.</summary>
    protected virtual void OnMove()
    {
    }

    /// <summary>Runs once, when the window starts.</summary>
    protected virtual void FirstSetting()
    {
    }

    protected override void Start()
    {
        TalkButton?.OnClick = TouchWindow_SkipMsg;
        FirstSetting();
        tolkLabel?.Text = Messages.Get("talk");
    }

    protected override void Update()
    {
        OnMove();
        if (isToak && (timer += Time.Delta) >= StepSeconds)
        {
            timer = 0;
            TypeOneStep();
        }
    }

    private void TypeOneStep()
    {
        if (stackTextIndex >= stackText.Length)
        {
            ShowWholeText();
            followUp = StartRoutine(LeaveTimeToRead());
            return;
        }

        if (isSound && stackTextIndex % StepsPerSound == 0)
        {
            SoundManager.main.Play(SOUND_TYPE.comment);
        }

        var tagLength = Markup.TagLength(stackText.AsSpan(stackTextIndex));
        if (tagLength > 0)
        {
            stackTextIndex += tagLength;
        }
        else
        {
            commentaryText.Revealed = stackTextIndex++;
        }
    }

    private void ShowWholeText()
    {
        commentaryText.Revealed = int.MaxValue;
        isToak = false;
    }

    private IEnumerable<Wait> LeaveTimeToRead()
    {
        yield return Wait.Seconds(ReadingSeconds);
        OnTimeEvent?.Invoke();
    }
}
