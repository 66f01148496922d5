namespace Ferrowyn.Tools.Play;

/// <summary>The bot in the lottery and the inn: takes its draws, buys what bears a badge, and shares out its books.</summary>
internal sealed class Shopper(Eyes eyes, Hands hands)
{
    /// <summary>Enough to reset every quest once.</summary>
    private const int SavedCrystals = 50;
    private const int DrawsWorthAWalk = 2;

    private int booksRead;

    private long SpareDraws => (eyes.Crystals - SavedCrystals) / GameConst.CRISTAL_GACHA_COST;

    public bool WantsToDraw(UI_HOME_UnderUI bar) => bar[UI_HOME_UnderUI.GACHA].HasBadge || SpareDraws >= DrawsWorthAWalk;

    /// <summary>Does the next useful thing on a building's screen, or else leaves it.</summary>
    public void Use(UIBase screen)
    {
        var buttons = Eyes.ButtonsOn(screen).ToList();
        var next = screen switch
        {
            UI_TOP_GACHA_SEL when UI_HOME.main!.underUI[UI_HOME_UnderUI.GACHA].HasBadge => Eyes.ButtonOn(screen, "FreeGachaTitle"),
            UI_TOP_GACHA_SEL when SpareDraws > 0 => Eyes.ButtonOn(screen, "GachaTitle"),
            UI_CASTLE_GACHA => buttons.Find(button => button.Entity.Name == "DrawOne" && SpareDraws > 0),
            UI_PrivateHome => buttons.Find(button => button.Entity.Name == "DrawAll"),
            UI_YADO => buttons.Find(Eyes.HasBadge),
            CustomChara => Eyes.ButtonOn(screen, "SkillSettingUI2") ?? buttons.Find(Eyes.HasBadge),
            UI_SkillLearning => BookOrReader(screen, buttons),
            _ => null,
        } ?? Eyes.ButtonOn(screen, "InnClose");

        if (next is null || !TestEngine.CanTap(next))
        {
            hands.Glance();
        }
        else
        {
            hands.Tap(next);
        }
    }

    /// <summary>A book goes to a member who lacks its skill, or else to each member in turn.</summary>
    private Button? BookOrReader(UIBase screen, List<Button> buttons)
    {
        var members = buttons.Where(button => Enum.TryParse<CHARA_KIND>(button.Entity.Name, out _))
            .OrderBy(button => button.Position.X).Take(GameConst.PARTY_PLAYER_MAX).ToList();
        if (members.Count == 0)
        {
            return buttons.Find(Eyes.HasBadge);
        }

        var noneLeft = TestEngine.TextsOn(screen).Any(text => text.Contains($" 0{Messages.Get("ItemNum")}", StringComparison.Ordinal));
        return noneLeft ? null : members.Find(Eyes.HasBadge) ?? members[booksRead++ % members.Count];
    }
}
