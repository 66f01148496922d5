namespace Ferrowyn.Game.Ui;

/// <summary>Shows its hint commentator while the hint setting is on.</summary>
public sealed class HelpCommentManager : Component
{
    private HelpCommentManager() => HelpComment = CommentaryLayout.HintStrip(Entity);

    public HelpCommentarMove HelpComment { get; }

    /// <summary>Builds a hint strip, 680 by 90 units, centred on <paramref name="position"/>.</summary>
    public static HelpCommentManager Create(Entity parent, Vector2 position) => parent.Child(new HelpCommentManager(), position.X, position.Y);

    public void FirstSetting() => HelpComment.SetActive(false);

    public void UpdateTutorial() => HelpComment.SetActive(SaveLoad.MySystemData.GetTutorialSlime() == 1);
}
