/*
 * Builds the screen's shared frame and title and its two views: the book choice, and the roster
 * with its log. Each view is run by a helper object that receives this screen, through which it
 * sets the title and hands over to the other view.
 */
namespace Ferrowyn.Game.Ui;

public sealed partial class UI_SkillLearning
{
    private readonly Label titleLabel;
    private readonly Sprite bookPicture;
    private readonly Button CloseButton;
    private readonly Entity skillLearningObject;
    private readonly UI_SkillLearningLevelSelect _skillLearningLevelSelect;
    private readonly UI_LearningCharacterSelectWindow _treasureCharaSelect;

    public UI_SkillLearning()
    {
        Room.Backdrop(Entity, "inn_study");
        Room.Footer(Entity);
        CloseButton = Room.CloseButton(Entity);
        Theme.Panel(Entity, 660, 108, 0, 222, PanelStyle.Wood);
        titleLabel = Theme.Paragraph(Entity, "", 0, 222, 440, 84, Theme.ButtonText);
        (titleLabel.Color, titleLabel.LineHeight) = (Color.White, 1.25f);

        var keyWindow = Entity.Child("Books", 0, -176);
        keyWindow.SetScale(1.18f);
        _skillLearningLevelSelect = new UI_SkillLearningLevelSelect(this, keyWindow);

        // Its active state doubles as the screen's record of which view is open, read by
        // isOpenCharaSelectWindow.
        skillLearningObject = Entity.Child("Log");
        bookPicture = Theme.Icon(skillLearningObject, "", 76, -266, 222);
        Theme.Panel(skillLearningObject, 660, 360, 0, -26);
        Theme.Text(skillLearningObject, Messages.Get("SkillLarningLog"), 0, 118, 560).Color = Palette.Muted;
        var learningLabel = Theme.Text(skillLearningObject, "", -300, 90, 600, 24, Align.TopLeft);
        var turnButton = Room.BackButton(skillLearningObject);
        var charaWindow = Entity.Child("Roster", 0, -370);
        // Comes last because it takes over the log panel, back button and label made above.
        _treasureCharaSelect = new UI_LearningCharacterSelectWindow(charaWindow, skillLearningObject, turnButton, this, learningLabel);
    }
}
