/*
 * Checks the party in battle: how touches start the fight, how skills are chosen, how the special
 * gauge fills and is spent, and what happens to auras, places and experience. Tests about a single
 * fighter use a SkillRange, while those about the whole party start a battle with TestGame. In
 * both, the state is reached through the static managers, so a game must be running before Party
 * or Timer is used. The last test plays a whole battle automatically with different parties.
 */
using Ferrowyn.Tools.Skills;

namespace Ferrowyn.Tests.Battle;

public sealed class PartyTests
{
    /// <summary>
    /// Looked up on each use, because every test builds its own game and a stored manager would
    /// belong to an earlier one.
    /// </summary>
    private static PlayerManager Party => PlayerManager.main;

    private static BattleTimer Timer => GameManager.getInstance().GetBattleManager().GetBattleTimer();

    [Fact]
    public void Only_a_touch_on_the_field_near_an_enemy_starts_the_fight_and_any_touch_locks_for_a_second()
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        range.SetUp();
        var (game, enemy) = (range.Game, range.Target.Position.XY);

        // This tap is too far from the enemy, and the 1.1 that follows outlasts its lock. The next
        // tap misses the field but locks again, so the tap on the enemy 0.5 later is ignored. A
        // further 0.6 brings the wait to 1.1, and the tap at 150 can count.
        game.Tap(enemy + new Vector2(-250, 0));
        game.Run(1.1);
        game.Tap(new Vector2(0, -330));
        game.Run(0.5);
        game.Tap(enemy);
        game.Run(0.6);
        Assert.False(Timer.IsStartTimer());

        game.Tap(enemy + new Vector2(-150, 0));
        Assert.True(Timer.IsStartTimer());
        game.RunUntil(() => range.Damage > 0, 2);
        Assert.Equal(enemy - new Vector2(120, 10), range.Member.Position.XY);
    }

    [Fact]
    public void Only_learned_skills_that_have_cooled_down_are_drawn_and_never_the_special()
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        // Slots 0, 1 and 5 are learned, yet only 0 and 1 may turn up among the attacks. The levels
        // are written before SetUp so that the fight begins with them.
        int[] levels = [1, 1, 0, 0, 0, 1];
        levels.Index().ToList().ForEach(skill => SaveLoad.MySystemData.skill_Levels[0, skill.Index] = skill.Item);
        range.SetUp();
        range.Game.Tap(range.Target.Position.XY);

        var attacks = new List<(int Slot, double Time)>();
        while (attacks.Count < 24)
        {
            attacks.Add((range.Member.SkillSlot, Time.Elapsed));
            // Waiting for SKILL_WAIT and then for the next DASH_TARGET makes each pass of the loop
            // record exactly one attack.
            range.Game.RunUntil(() => range.Member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.SKILL_WAIT);
            range.Game.RunUntil(() => range.Member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.DASH_TARGET);
            // Tops up the battle's time, which would otherwise run down over 24 attacks and could
            // end the fight.
            Timer.AddTimer(10);
        }

        Assert.Equal([0, 1], attacks.Select(attack => attack.Slot).Distinct().Order());
        var crossCuts = attacks.Where(attack => attack.Slot == 1).Select(attack => attack.Time).ToList();
        // Pairs each use of slot 1 with the next: uses at 2, 7.1 and 14 give gaps of 5.1 and 6.9,
        // and the smallest must exceed 4.9.
        Assert.True(crossCuts.Zip(crossCuts.Skip(1), (first, next) => next - first).Min() > 4.9);
    }

    [Fact]
    public void A_special_needs_a_full_gauge_comes_next_and_locks_the_gauge_for_its_cool_down()
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        SaveLoad.MySystemData.skill_Levels[0, GameConst.SPECIAL_SKILL] = 1;
        var status = range.Member.getStatus();
        range.SetUp();
        Assert.False(Party.StackSkillReservation(0));

        status.addSp(100);
        Assert.True(Party.StackSkillReservation(0));
        range.Game.Tap(range.Target.Position.XY);
        Assert.Equal(GameConst.SPECIAL_SKILL, range.Member.SkillSlot);

        var start = Time.Elapsed;
        // The gauge fills with time during a fight, so its first reading above 0 marks the end of
        // the lock.
        range.Game.RunUntil(() => status.Now_Sp > 0);
        Assert.Equal(7, Time.Elapsed - start, tolerance: 0.1);
    }

    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(0.4f, 5f)]
    [InlineData(0.6f, 6f)]
    [InlineData(0.8f, 7f)]
    public void The_gauge_fills_faster_the_closer_the_party_is_to_losing(float lifeLost, float perSecond)
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        var before = range.Member.getStatus().Now_Sp;
        // The timer doubles as the party's life, so 0.4 removes 40% of the maximum before the
        // clock starts. The gain over the following second is then the rate for that state.
        Timer.AddTimer(-Timer.GetMaxTimer() * lifeLost);
        Timer.StartTimerMove();
        range.Game.Run(1);
        Assert.Equal(perSecond, range.Member.getStatus().Now_Sp - before, tolerance: 0.1);
    }

    [Fact]
    public void The_first_full_gauge_stops_time_behind_its_tutorial_dialog()
    {
        using var game = TestGame.InBattle(1);
        SaveLoad.MySystemData[SAVE_KIND.KIND_TUTORIAL] = 4;
        Party.GetPlayer(0)!.getStatus().addSp(100);
        game.Run(1);
        // The saved tutorial step moves from 4 to 5 when the dialog stops time, and to 6 once it
        // is closed and time runs again.
        Assert.Equal((0f, 5), (Time.Scale, SaveLoad.GetTutorialHelp()));

        game.PressBack();
        game.Run(1);
        Assert.True(Party.StackSkillReservation(0));
        Assert.Equal((1f, 6), (Time.Scale, SaveLoad.GetTutorialHelp()));
    }

    [Fact]
    public void A_member_does_not_end_an_aura_that_the_pool_has_handed_to_another()
    {
        using var game = TestGame.InBattle(1);
        var (first, second) = (Party.GetPlayer(0)!, Party.GetPlayer(1)!);
        first.AuraCreate(Color.White);
        // Resets the aura while the first member still refers to it, so that the second can be
        // handed the same object. Erasing through the first member's old reference must then leave
        // it alone.
        game.Find<AuraMove>().InitEffect();
        second.AuraCreate(Color.White);
        first.EraseAura();
        Assert.Same(second, Assert.Single(game.All<AuraMove>()).getcharadata());
    }

    [Fact]
    public void The_party_walks_back_to_its_places_during_the_victory()
    {
        using var game = TestGame.InBattle(1);
        game.Run(3);
        var member = Party.GetPlayer(0)!;
        var place = member.LocalPosition.XY;
        member.Entity.X += 300;
        game.WinNow();
        game.Run(3);
        // The member was pushed 300 away, so ending within 51 means that it has walked back at
        // least 249.
        Assert.InRange(Vector2.Distance(place, member.LocalPosition.XY), 0, 51);
    }

    [Fact]
    public void Members_keep_their_experience_and_the_jobs_at_the_inn_get_a_hundredth_of_the_total()
    {
        using var game = TestGame.InBattle(1);
        Party.AddScore(0, 150);
        Party.AddScore(2, 149);
        Party.SaveAddExp(Party.CreateExpResultData());
        // The total is 150 + 149 = 299, and a hundredth of it without the fraction is 2. The
        // member in the middle scored nothing and gets no share, as it was in the battle.
        Assert.Equal([150, 0, 149, 2, 2, 2, 2], CharacterTemplates.Kinds.Select(game.Manager.charaStatusSaveData.Get_player_Exps));
        // The scores are gone after saving, so a second result cannot pay them out again.
        Assert.Equal([0, 0, 0], Party.CreateExpResultData().addExps);
    }

    [Theory]
    [InlineData(CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_MAHOU, CHARA_KIND.CHARA_SENSHI)]
    [InlineData(CHARA_KIND.CHARA_BUDOUKA, CHARA_KIND.CHARA_HIME, CHARA_KIND.CHARA_PICHAN)]
    [InlineData(CHARA_KIND.CHARA_PICHAN, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_MAHOU)]
    public void The_auto_battle_wins_the_first_stage_untouched(CHARA_KIND first, CHARA_KIND second, CHARA_KIND third)
    {
        using var game = TestGame.InBattle(1, new GameSetup { Party = [first, second, third], AutoBattle = true });
        // This stops on defeat as well as on victory, so the next line decides which it was.
        game.RunUntil(() => game.State != GAME_SCENE.BATTLE_SCENE);
        Assert.Equal(GAME_SCENE.VICTORY_SCENE, game.State);
        Assert.All([first, second, third], job => Assert.True(game.Manager.charaStatusSaveData.Get_player_Exps(job) > 100, $"{job} hardly fought"));
    }
}
