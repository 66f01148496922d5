namespace Ferrowyn.Game.Ui;

/// <summary>The hint commentator: every ten seconds a random hint that suits the town, the battle or the boss fight.</summary>
/// <param name="strip">All that is seen of it, hidden while there is nothing to say.</param>
public sealed class HelpCommentarMove(Entity strip) : CommentaryWindow
{
    private const float HintSeconds = 10f;

    private readonly string[] _homeMsgs = SmallTalk.Numbered("HomeHelp", 22);
    private readonly string[] _battleMsgs = SmallTalk.Numbered("HomeBattle", 20);
    private readonly string[] _bossMsgs = SmallTalk.Numbered("HomeBoss", 5);
    private float UpdateTimer;
    private bool hasHint;

    public override void SettingCommentary(string title, string text)
    {
        base.SettingCommentary(title, text);
        hasHint = text.Length > 0;
        UpdateTimer = HintSeconds;
    }

    protected override void FirstSetting()
    {
        SettingCommentary("", "");
        UpdateTimer = 1;
    }

    protected override void OnMove()
    {
        var scene = GameManager.main.getScene();
        var covered = scene == GAME_SCENE.STAGE_SELECT && UIManager.Instance.is_UI_OpenToOutside(UI_TYPE.UI_HOME);
        var hints = scene switch
        {
            GAME_SCENE.BOSS_SCENE => _bossMsgs,
            GAME_SCENE.BATTLE_SCENE => _battleMsgs,
            GAME_SCENE.STAGE_SELECT => _homeMsgs,
            _ => null,
        };

        UpdateTimer -= Time.Delta;
        if (UpdateTimer <= 0 && !covered)
        {
            SettingCommentary("", hints is null ? "" : "[ffffff]" + hints[Rng.Int(0, hints.Length)]);
        }

        strip.SetActive(hasHint && hints is not null && !covered);
    }
}
