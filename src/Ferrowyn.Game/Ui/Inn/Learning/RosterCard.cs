namespace Ferrowyn.Game.Ui;

/// <summary>One job's card in the roster.</summary>
public sealed class RosterCard : Component
{
    public RosterCard(CHARA_KIND kind)
    {
        Button = Room.Card(Entity, 204, 256);
        var card = Button.Entity;
        card.Name = kind.ToString();
        SPRITE_CHARA = Theme.Icon(card, "", 116, 0, 58);
        LABEL_NAME = Theme.Text(card, "", 0, -20, 180);
        Theme.Panel(card, 180, 66, 0, -76, PanelStyle.Inset);
        LABEL_LEVEL = Theme.Paragraph(card, "", 0, -76, 168, 62, Theme.SmallText);
        LABEL_LEVEL.LineHeight = 1.15f;
        OBJ_ACTION = Theme.Badge(card, -78, 104);
        LABEL_SKILL_LEARNING = Theme.LightText(Entity, "", 0, 0, 204, 36);
        LABEL_SKILL_LEARNING.Color = Palette.Gold;
    }

    public Button Button { get; }

    public Sprite SPRITE_CHARA { get; }

    public Label LABEL_NAME { get; }

    /// <summary>The status text under the name.</summary>
    public Label LABEL_LEVEL { get; }

    /// <summary>The text that rises over the card.</summary>
    public Label LABEL_SKILL_LEARNING { get; }

    /// <summary>The mark that says a tap would do something new.</summary>
    public Entity OBJ_ACTION { get; }
}
