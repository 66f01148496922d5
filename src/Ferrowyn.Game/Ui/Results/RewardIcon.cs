/*
 * Builds one reward slot that can be clicked, and refills it through Show each time the screen
 * opens. A click only runs the given action; the screen that owns the icons then decides which of
 * them is marked as selected.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>One reward on an item result screen: its picture over its stars or amount, with a mark when it is new.</summary>
internal sealed class RewardIcon : Component
{
    private readonly Sprite selectionFrame;
    private readonly Sprite picture;
    private readonly Label caption;
    private readonly Sprite newMark;

    public RewardIcon(string name, Action onClick)
    {
        Entity.Name = name;
        Entity.Add(new Button(116, 144) { OnClick = onClick });
        Entity.Add(new Sprite("result_slot"));
        selectionFrame = Entity.Child(new Sprite("result_slot_frame"));
        picture = Theme.Icon(Entity, "", 90, 0, 14);
        caption = Theme.LightText(Entity, "", 0, -51, 98, 25);
        newMark = Entity.Child(new Sprite("result_new_tag"), -20, 66);
        Theme.LightText(newMark.Entity, Messages.Get("ItemResultNew"), 0, 0, 60, Theme.SmallText);
    }

    /// <summary>
    /// The frame's own Enabled flag is the only record of the selection, so what is read here
    /// matches what is drawn.
    /// </summary>
    public bool IsSelected { get => selectionFrame.Enabled; set => selectionFrame.Enabled = value; }

    public void Show(string pictureName, string text, bool isNew)
    {
        picture.PictureName = pictureName;
        caption.Text = text;
        newMark.SetActive(isNew);
    }
}
