/*
 * Puts the title's contents under one child, viewActive, so that they can be hidden while the
 * screen itself stays open. OnStart ties the buttons to closing the screen, to the language screen
 * and to the privacy notes. OpenLanguage hides the view and brings it back when the language
 * screen closes.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The title screen: the logo, the way into town, the language and the privacy notes.</summary>
public sealed class UI_NewTitle : UIBase
{
    /// <summary>
    /// This title and the two notes are finished texts and not message ids, so they stay Japanese
    /// in every language.
    /// </summary>
    private const string PrivacyTitle = "プライバシーポリシー";

    private const string SupportNote =
        "サポート時\nサポートメールに、問題解決のための端末種類、OSバージョン等が本文として記述されます。\n個人を特定できる情報は一切送信されません。";

    private const string AnalysisNote =
        "データ解析\nアプリの利便性向上のため、匿名で個人を特定できない範囲で最新の注意を払い、アクセス解析をしております。\n"
        + "例えばアプリのクラッシュ時にどんな原因でクラッシュしたかを匿名で送信して、バグの素早い修正に役立たせております。\n"
        + "免責事項\n利用上の不具合・不都合に対して可能な限りサポートを行っておりますが、利用者が本アプリを利用して生じた損害に関して、開発元は責任を負わないものとします。";

    private readonly Entity viewActive;
    private readonly Button nextButton;
    private readonly Button langageButton;
    private readonly Button privacyPolicyButton;

    public UI_NewTitle()
    {
        viewActive = Entity.Child("View");
        // The Logo entity holds the place on screen, while Bob below is attached to the sprite's
        // own entity. The picture is chosen once here, which suffices because a language change
        // reloads the scene.
        logoSprite = viewActive.Child("Logo", 0, 300).Child(new Sprite(LogoOf(SaveLoad.MySystemData.GetLanguage())));
        logoSprite.Entity.Add(new Bob(new Vector2(0, 6), 3.2f));
        Theme.LightText(viewActive, Messages.Get("OpeningSubtitle"), 0, 108, 640, 36);

        nextButton = Theme.Button(viewActive, Messages.Get("TitleMsg1"), 420, 104, 0, -440, ButtonStyle.Gold);
        nextButton.Caption.Size = 42;
        langageButton = Theme.Button(viewActive, Messages.Get("TitleMsg2"), 260, Theme.ButtonHeight, -150, -566);
        privacyPolicyButton = Theme.Button(viewActive, Messages.Get("TitleMsg3"), 260, Theme.ButtonHeight, 150, -566);
    }

    public Sprite logoSprite { get; }

    /// <summary>
    /// English and Korean share the default, logo_latin.
    /// </summary>
    public static string LogoOf(LANGUAGE_TYPE language) => language switch
    {
        LANGUAGE_TYPE.JAPAN => "logo",
        LANGUAGE_TYPE.CHINA => "logo1_china",
        _ => "logo_latin",
    };

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        nextButton.OnClick = Close;
        langageButton.OnClick = OpenLanguage;
        // Shows the notes one after the other: closing the support note opens the analysis note.
        // The handler belongs to the dialog made by this click.
        privacyPolicyButton.OnClick = () => ShowNote(SupportNote).OnClose += () => ShowNote(AnalysisNote);
    }

    /// <summary>While the language screen stands in for the title, the back key is meant for it alone.</summary>
    public override void OnEscapeKey() => notEscapeKeyCloseUI = !viewActive.ActiveSelf;

    private DialogBase ShowNote(string note) => DialogManager.main.createDialog(Entity, PrivacyTitle, note, DIALOG_TYPE.OK, SCREEN_SIZE.LL);

    private void OpenLanguage()
    {
        viewActive.SetActive(false);
        // Leaves isSettingOpen unset, unlike UI_SETTING, so closing the language screen does not
        // open the settings.
        var langage = uiManager.UI_Open<UI_LANGUAGE>(UI_TYPE.UI_LANGUAGE);
        langage.OnNextClose(() => viewActive.SetActive(true));
    }
}
