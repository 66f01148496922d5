/*
 * Builds the room that both lotteries share. The protected constructor makes the common parts, and
 * the public one, for house looting, adds a countdown, button decoration and a tutorial finger. In
 * the crystal lottery TimeLabel and TutorialObject therefore stay null, and code in the shared
 * class must reach them through a null check.
 */
namespace Ferrowyn.Game.Town;

public partial class UI_PrivateHome
{
    protected const float ButtonsY = -440;

    private readonly Button CloseButton;
    private readonly Label? TimeLabel;
    private readonly Entity? TutorialObject;
    private readonly Widget notTouchWindow;
    private readonly PrivateHomeDropEffect privateHomeDropEffect;

    public UI_PrivateHome() : this("lottery_house", "FreeGachaUI3", runButtonX: 0)
    {
        TimeLabel = Theme.Text(Entity, "", 0, -346, 620, Theme.TitleText);
        Theme.Icon(RunButton.Entity, "Treasure1.0", 112, -82, 4);
        Theme.Text(RunButton.Entity, Messages.Get("Gacha").Trim(), 52, 4, 170, 40);
        TutorialObject = Theme.Pointer(Entity, 136, ButtonsY - 22);
    }

    protected UI_PrivateHome(string backdrop, string noteId, float runButtonX)
    {
        Room.Backdrop(Entity, backdrop);
        privateHomeDropEffect = new PrivateHomeDropEffect(Entity.Child("Chests", 10, -152));
        Theme.Panel(Entity, 690, 262, 0, -396);
        Theme.Text(Entity, Messages.Get(noteId), 0, -300, 620, 24).Color = Palette.Muted;
        RunButton = Room.Card(Entity, 306, 116, runButtonX, ButtonsY, ButtonStyle.Gold);
        RunButton.Entity.Name = "DrawAll";
        Room.Footer(Entity);
        CloseButton = Room.CloseButton(Entity);

        // Covers the screen against presses while the chests fall: GoRun switches it on and
        // RunEffectEnd switches it off. It starts inactive, or the room could not be used at all.
        notTouchWindow = Theme.Blocker(Entity);
        notTouchWindow.Entity.Order = 1;
        notTouchWindow.SetActive(false);
    }

    /// <summary>Draws as often as can be paid for.</summary>
    protected Button RunButton { get; }
}
