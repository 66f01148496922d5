/*
 * Checks the inn's skill-learning screen: what a book does to a character, where the back key
 * leads, and how the roster is ordered. The tests choose a book first, since that is what brings
 * up the roster, and then tap characters by the names of their CHARA_KIND values.
 */
using static Ferrowyn.Game.Data.SkillStatusFixingManager.CHARA_KIND;

namespace Ferrowyn.Tests.Ui;

public class SkillLearningTests
{
    [Fact]
    public void Each_tap_spends_one_book_until_none_is_left()
    {
        using var game = TestGame.InTown();
        game.VisitInn("yadoUI2");
        game.TapNamed("Book0");
        game.TapNamed(nameof(CHARA_PICHAN));
        // The numbering differs from place to place: Book0 teaches the skill in slot 1, and its
        // stock is kept under KIND_LONG_SKILL_BOCK1.
        Assert.Equal((1, 2), (game.Stored.skill_Levels[(int)CHARA_PICHAN, 1], game.Stored[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1]));

        game.TapNamed(nameof(CHARA_PICHAN));
        Assert.True(game.Shows($"{SaveLoad.GetSkillAwakeningPar(CHARA_PICHAN, 1)}%UP！"));
        game.TapNamed(nameof(CHARA_PICHAN));
        Assert.Equal(1, game.Stored.skill_levelsOver[(int)CHARA_PICHAN, 1]);
        Assert.True(game.Shows(game.Text("SkillLarningUI7")));

        // No book is left by now, so this tap must teach nothing and must not take the stock below
        // zero.
        game.TapNamed(nameof(CHARA_BRAVER));
        Assert.Equal((0, 0), (SaveLoad.get_skill_Level(CHARA_BRAVER, 1), SaveLoad.MaterialData.GetSkillBock(0)));
    }

    [Fact]
    public void The_back_key_steps_from_the_roster_to_the_books_and_then_to_the_inn()
    {
        using var game = TestGame.InTown();
        game.VisitInn("yadoUI2");
        game.TapNamed("Book0");
        game.TapNamed(nameof(CHARA_BRAVER));
        game.PressBack();
        game.Run(1);
        Assert.True(game.Shows(game.Text("SkillLarningUI1")));

        game.PressBack();
        Assert.True(game.IsOpen(UI_TYPE.UI_YADO));
    }

    [Fact]
    public void The_roster_lists_the_party_first()
    {
        using var game = TestGame.InTown(new GameSetup { Party = [CHARA_SAMURAI, CHARA_MAHOU, CHARA_PICHAN] });
        game.VisitInn("yadoUI2");
        game.TapNamed("Book0");
        // The cards are sorted by their place on screen. The party comes first in its own order,
        // 4, 1, 6, and the others follow by number.
        var cards = game.Find<ScrollView>().Content.GetInChildren<Button>().OrderBy(card => card.Position.X);
        Assert.Equal([4, 1, 6, 0, 2, 3, 5], cards.Select(card => (int)Enum.Parse<CHARA_KIND>(card.Entity.Name)));
    }
}
