/*
 * Checks how a party is put together and at what moment it reaches the save. Pick taps characters
 * by the names of their CHARA_KIND values, in the given order. The tests confirm a party at the
 * inn, leave without confirming, and go through the story's version, which adds a dialog.
 */
using static Ferrowyn.Game.Data.SkillStatusFixingManager.CHARA_KIND;

namespace Ferrowyn.Tests.Ui;

public class PartySelectionTests
{
    [Fact]
    public void Taps_fill_the_first_free_slot_and_confirming_saves_the_party()
    {
        using var game = TestGame.InTown();
        game.VisitInn("yadoUI3");
        // The repeated character and the fifth tap take no slot, which leaves CHARA_BUDOUKA,
        // CHARA_BRAVER and CHARA_HIME. Tapping Slot1 empties the middle one, and CHARA_PICHAN then
        // fills that gap.
        Pick(game, CHARA_BUDOUKA, CHARA_BUDOUKA, CHARA_BRAVER, CHARA_HIME, CHARA_SAMURAI);
        game.TapNamed("Slot1");
        Assert.Null(game.ButtonBearing(game.Text("partyUI4")));

        Pick(game, CHARA_PICHAN);
        game.Tap("partyUI4");
        Assert.Equal([CHARA_BUDOUKA, CHARA_PICHAN, CHARA_HIME], game.Stored.party_List);
        Assert.Equal(CHARA_PICHAN, PlayerManager.main.GetPlayer(1)!.charakind);
        Assert.True(game.IsOpen(UI_TYPE.UI_YADO));
    }

    [Fact]
    public void Leaving_keeps_the_saved_party_and_the_next_visit_starts_empty()
    {
        using var game = TestGame.InTown();
        game.VisitInn("yadoUI3");
        Pick(game, CHARA_HIME, CHARA_SAMURAI, CHARA_PICHAN);
        game.PressBack();
        Assert.Equal(new GameSetup().Party, SaveLoad.Get_Party_ListAll());

        game.Tap("yadoUI3");
        Assert.Equal([NONE, NONE, NONE], game.Find<UI_PARTY_SELECT>().GetNowPartyList());
    }

    [Fact]
    public void In_the_story_the_only_way_out_is_a_party_and_a_name()
    {
        using var game = TestGame.InTown(new GameSetup { Party = [], StoryProgress = 2, TutorialStep = 0 });
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_PARTY_SELECT));
        game.PressBack();
        Assert.Null(game.ButtonBearing(game.Text("partyUI3")));

        Pick(game, CHARA_MAHOU, CHARA_SAMURAI, CHARA_HIME);
        game.Tap("partyUI4");
        // Confirming only raises the dialog here; the party is stored once its yes button is
        // tapped.
        Assert.Equal([NONE, NONE, NONE], game.Stored.party_List);
        game.Tap(game.Dialog.YesButton);
        Assert.Equal([CHARA_MAHOU, CHARA_SAMURAI, CHARA_HIME], game.Stored.party_List);
        Assert.True(game.IsOpen(UI_TYPE.UI_STORY));
        Assert.False(game.IsOpen(UI_TYPE.UI_YADO));
    }

    private static void Pick(TestGame game, params CHARA_KIND[] kinds) => Array.ForEach(kinds, kind => game.TapNamed(kind.ToString()));
}
