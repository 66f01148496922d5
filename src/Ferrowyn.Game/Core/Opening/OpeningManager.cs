namespace Ferrowyn.Game.Core;

/// <summary>Plays the opening, a title card and a prologue, faster while the screen is held; then loads the game.</summary>
public sealed class OpeningManager(ViewLabels openingTitleObj, ViewLabels openingPrologObj) : Component
{
    private const float HeldSpeed = 4.5f;

    protected override void Start()
    {
        var openingTitle = new Opening_Title(openingTitleObj);
        var openingProlog = new Opening_Prolog(openingPrologObj);
        StartRoutine(openingTitle.TitleMove());
        openingTitle.OnEnd += () => StartRoutine(openingProlog.TitleMove());
        openingProlog.OnEnd += End;
    }

    protected override void Update() => Library.timeScaleChange(Library.IsTouch() ? HeldSpeed : 1);

    private void End()
    {
        Library.timeScaleChange(1);
        SaveStoryTool.Progress = SaveStoryTool.STORY_PROGRESS.OPENING_END;
        SaveLoad.SaveAll();
        Scene.Load(GameScene.Name);
    }
}
