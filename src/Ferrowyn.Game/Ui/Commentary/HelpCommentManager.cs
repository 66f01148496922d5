namespace Ferrowyn.Game.Ui;

/// <summary>Shows its hint commentator while the hint setting is on.</summary>
public sealed class HelpCommentManager : Component
{
    private HelpCommentManager(Vector2 size) => HelpComment = CommentaryLayout.HintStrip(Entity, size);

    public HelpCommentarMove HelpComment { get; }

    /// <summary>Builds a hint strip centred on <paramref name="position"/>.</summary>
    public static HelpCommentManager Create(Entity parent, Vector2 position, Vector2 size) => parent.Child(new HelpCommentManager(size), position.X, position.Y);

    public void FirstSetting() => HelpComment.SetActive(false);

    public void UpdateTutorial() => HelpComment.SetActive(SaveLoad.MySystemData.GetTutorialSlime() == 1);
}
