/*
 * Builds what the crystal lottery adds to the shared room of UI_PrivateHome: a legend of four
 * chests, a single-draw button on the left and a button for the rates. The labels kept in fields
 * are those whose text is set later, in OnStart or UpdateButtons.
 */
namespace Ferrowyn.Game.Town;

public sealed partial class UI_CASTLE_GACHA
{
    /// <summary>What each of the four chests holds.</summary>
    private static readonly string[] ChestStars = ["★2", "★3", "★4-5", "★6"];

    private readonly Button OneRunButton;
    private readonly Button DetailButton;
    private readonly Label RunOwnGachaCristalLabel;
    private readonly Label RunGachaNumLabel;
    private readonly Label RunGachaCristalLabel;

    public UI_CASTLE_GACHA() : base("lottery_hall", "Gacha1", runButtonX: 161)
    {
        foreach (var (index, stars) in ChestStars.Index())
        {
            // Chest pictures are numbered from 1, so with FirstRow at 4 the legend shows Treasure5
            // to Treasure8, the same pictures that PrivateHomeDropEffect plays for these rows.
            Theme.Icon(Entity, $"Treasure{FirstRow + index + 1}.0", 62, index * 152 - 256, -346);
            Theme.Text(Entity, stars, index * 152 - 224, -348, 84, 24, Align.Left);
        }

        OneRunButton = Room.Card(Entity, 306, 116, -161, ButtonsY, ButtonStyle.Blue);
        OneRunButton.Entity.Name = "DrawOne";
        // The count on this button is always one, so only its price label is kept.
        RunOwnGachaCristalLabel = Captions(OneRunButton, DrawsText("1")).Price;
        (RunGachaNumLabel, RunGachaCristalLabel) = Captions(RunButton, "");
        DetailButton = Theme.Button(Entity, Messages.Get("Detail"), 170, Theme.ButtonHeight, 258, Room.FooterY, ButtonStyle.Blue);
    }

    private static (Label Draws, Label Price) Captions(Button button, string draws)
    {
        Theme.Icon(button.Entity, "cristal", 72, -102, 4);
        return (Theme.Text(button.Entity, draws, 34, 26, 200, Theme.TitleText), Theme.LightText(button.Entity, "", 34, -18, 200));
    }
}
