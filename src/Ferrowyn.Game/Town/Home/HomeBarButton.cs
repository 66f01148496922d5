/*
 * Builds its picture, icon and caption once from a TownBuilding; afterwards callers change only
 * whether it is usable and which marker it shows.
 */
namespace Ferrowyn.Game.Town;

/// <summary>One button of the bottom bar, with its icon, caption and badge.</summary>
public sealed class HomeBarButton : Component
{
    private readonly Entity badge;
    private readonly Entity counter;
    private readonly Label count;

    public HomeBarButton(TownBuilding building)
    {
        Button = Theme.PictureButton(Entity, Theme.PictureOf(building.Slot == UI_HOME_UnderUI.BATTLE ? ButtonStyle.Gold : ButtonStyle.Paper), 124, 120);
        Button.Entity.Name = $"{building.Slot}";
        Theme.Icon(Button.Entity, building.Icon, 76, 0, 18);
        Theme.LightText(Button.Entity, Messages.Get(building.CaptionId), 0, -32, 112, 24);
        badge = Theme.Badge(Entity, 46, 52);
        // Shares the badge's spot, so the two are meant to take turns.
        counter = Entity.Child(new Sprite("town_count"), 46, 52).Entity;
        count = Theme.LightText(counter, "", 0, 0, 36, 24);
        // Hides both markers, so HasBadge starts out false.
        ShowCount(0);
    }

    public Button Button { get; }

    public bool HasBadge => badge.ActiveSelf || counter.ActiveSelf;

    public void SetUsable(bool usable) => Button.SetUsable(usable, ButtonGreying.Dark);

    /// <summary>
    /// Leaves the counter untouched. Call it after ShowCount, which hides the badge even for 0:
    /// ShowCount(0) then ShowBadge(true) shows the badge, the reverse order shows nothing.
    /// </summary>
    public void ShowBadge(bool show) => badge.SetActive(show);

    /// <summary>Shows a number in place of the badge, and nothing for 0.</summary>
    public void ShowCount(int number)
    {
        badge.SetActive(false);
        counter.SetActive(number > 0);
        count.SetNumber(number);
    }
}
