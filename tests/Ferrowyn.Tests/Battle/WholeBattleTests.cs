/*
 * Plays battles through to the end, by taps or by auto battle, and holds what the screens showed
 * against what the save contains. FightByTaps decides a battle, NumbersOnExperienceRows and the
 * status bar texts supply the shown values, and Relaunch then loads the save anew. Since SaveLoad
 * is global, everything from the first session has to be collected before the relaunch. The
 * auto-battle test repeats one stage fifty times and watches the number of live objects.
 */
using Xunit.Abstractions;

namespace Ferrowyn.Tests.Battle;

public sealed class WholeBattleTests(ITestOutputHelper output)
{
    [Fact]
    public void A_battle_won_by_taps_leaves_in_the_save_what_the_screens_showed()
    {
        using var game = TestGame.InBattle(1);
        var booksBefore = Books();
        FightByTaps(game);
        Assert.Equal(GAME_SCENE.VICTORY_SCENE, game.State);
        // The last text on each member's box is the score, which has to be read before the victory
        // screens replace the battle.
        var scores = game.All<Button>().Where(button => button.Entity.Parent!.Name == "playerBase").Select(box => long.Parse(TestEngine.TextsOn(box).Last())).ToList();
        var fastClear = false;
        // The text may be gone again by the time of the checks, so each step is watched and the
        // flag stays true once it is set.
        game.Stepped += () => fastClear |= game.Shows(game.Text("BattleUI4"));

        game.WaitForScreen(UI_TYPE.UI_ITEM_RESULT);
        var drops = UIManager.Instance.GetItemResultData().ToList();
        // Icons and drops are paired by position, so both must be in the same order. The last
        // button on the screen is not an icon and is left out.
        foreach (var (icon, drop) in game.Find<UI_ItemResult>().Entity.GetInChildren<Button>().SkipLast(1).Zip(drops))
        {
            game.Tap(icon);
            Assert.True(game.Shows(drop.nameMsg));
        }

        game.Tap("ItemResultUI1");
        game.Step(2);
        var gains = NumbersOnExperienceRows(game, after: "+");
        // The gains are read early, but the totals count up, so they are read only after this run.
        game.Run(5);
        var totals = NumbersOnExperienceRows(game, after: game.Text("ExpResultTotal"));
        game.Tap("ExpResultUI1");
        var notices = new List<string>();
        // Closes the notices one after another and keeps their texts. The loop stops at the first
        // dialog that offers something other than a single OK.
        for (game.Run(1); game.Dialog.DialogButtonType == DIALOG_TYPE.OK; game.Run(1))
        {
            notices.Add(game.Dialog.Message);
            game.Tap("DialogOk");
        }

        game.WaitForCoins();
        var bar = TestEngine.TextsOn(game.Find<UITopStatus>()).ToList();

        // Quitting before the way home, which would save again.
        using var relaunched = game.Relaunch();
        AssertBarShowedTheSave(bar);
        // A fast clear adds half, rounded down: a score of 1001 gives 3003 / 2 = 1501.
        Assert.Equal(scores.Select(score => fastClear ? score * 3 / 2 : score), gains);
        // Gain and total agree because the party starts without experience.
        Assert.Equal(gains, totals);
        Assert.Equal(totals, SaveLoad.MySystemData.player_Exps[..3]);
        Assert.Equal(drops.Where(drop => drop.kind == ITEM_KIND.ITEM_KEY).Sum(drop => drop.itemVal), Books() - booksBefore);
        // A treasure that drops twice is listed once, in the order of first appearance.
        Assert.Equal(drops.Where(drop => drop.kind == ITEM_KIND.ITEM_SPECIAL).Select(drop => drop.itemId).Distinct(), SaveLoad.MySystemData.specialItemIdList);

        // The first clear of a new best level tells how many crystals the pouch holds now.
        Assert.Contains(notices, notice => notice.EndsWith($"→{SaveLoad.MaterialData.GetCristal()}{game.Text("Victory3")}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_battle_lost_by_taps_keeps_the_gold_picked_up_and_the_consolation_and_nothing_else()
    {
        // Level 60 makes the stage too strong for a new party, so the same tapping now loses.
        using var game = TestGame.InBattle(1, new GameSetup { Edit = save => save.save_stage_level[1] = 60 });
        var books = (SaveLoad.MaterialData.GetSkillBock(0), SaveLoad.MaterialData.GetSkillBock(1));
        FightByTaps(game);
        Assert.Equal(GAME_SCENE.GAMEOVER_SCENE, game.State);
        game.RunUntil(() => game.HasDialog);
        Assert.Equal(game.Text("GameOverMsg2"), game.Dialog.Message);
        game.Tap("DialogOk");
        game.Step(2);
        game.WaitForCoins();
        game.Step();
        var bar = TestEngine.TextsOn(game.Find<UITopStatus>()).ToList();

        using var relaunched = game.Relaunch();
        AssertBarShowedTheSave(bar);
        Assert.Equal((1, 60, 0), (SaveLoad.GetLose(), SaveLoad.MySystemData.save_stage_level[1], SaveLoad.MySystemData.player_Exps.Sum()));
        // The consolation is three skill books each of kinds 0 and 1.
        Assert.Equal((books.Item1 + 3, books.Item2 + 3), (SaveLoad.MaterialData.GetSkillBock(0), SaveLoad.MaterialData.GetSkillBock(1)));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2.5f)]
    public void Fifty_auto_battles_repeat_untouched_without_growth(int speedSetting, float speed)
    {
        using var game = TestGame.InBattle(1, new GameSetup { AutoBattle = true, Edit = save => Prepare(save, speedSetting) });
        var objects = new List<int>();
        while (objects.Count < 50)
        {
            // Checked before each battle, so a speed lost on the way through the victory would be
            // noticed.
            Assert.Equal(speed, Time.Scale);
            game.RunUntil(() => game.State != GAME_SCENE.BATTLE_SCENE);
            Assert.Equal(GAME_SCENE.VICTORY_SCENE, game.State);

            // The stage would soon outgrow the party.
            SaveLoad.MySystemData.save_stage_level[1] = 1;
            game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE, 30);

            // The effect pools fill up to their caps as luck has it, so they are left out of the count.
            objects.Add(game.LiveObjects - EffectManager.main.Entity.Subtree(includeInactive: true).Count);
        }

        output.WriteLine($"{string.Join(' ', objects)}; with effects {game.LiveObjects}; {Time.UnscaledElapsed:0} s");
        // Objects left behind by each battle would lift the later counts, so the highest of the
        // last 25 must not exceed the highest of the first 25.
        Assert.InRange(objects[25..].Max(), 0, objects[..25].Max());
        Assert.Equal(50, game.Manager.stageDataSaveLoad.GetClearStageNum());
    }

    private static long Books() => Enumerable.Range(0, SaveLoadMaterial.SkillBookKinds).Sum(SaveLoad.MaterialData.GetSkillBock);

    private static void Prepare(SaveSystemData save, int speedSetting)
    {
        save.SetGameSpeed(speedSetting);
        // The best level lies far above what these wins reach, so none of them counts as a new
        // best.
        save.save_stage_levelMemory[1] = 100;
        for (var chara = 0; chara < 3; chara++)
        {
            for (var skill = 0; skill < GameConst.MAX_SKILLNUM; skill++)
            {
                save.skill_Levels[chara, skill] = 1;
            }
        }
    }

    /// <summary>Taps an enemy, a little slower than the touch lock allows, until the battle is decided.</summary>
    private static void FightByTaps(TestGame game)
    {
        for (var taps = 0; game.State == GAME_SCENE.BATTLE_SCENE; taps++)
        {
            // Limits the taps, so a battle that is never decided fails instead of hanging.
            Assert.InRange(taps, 0, 200);
            // Picks the living enemy furthest to the left, and taps only if it has come within x
            // 340. With no enemy alive MinBy gives null, the pattern fails and the loop just
            // waits.
            if (game.All<EnemyMove>().Where(enemy => !enemy.getDead()).MinBy(enemy => enemy.Position.X) is { Position.X: < 340 } nearest)
            {
                game.Tap(nearest.Position.XY);
            }

            game.Run(1.05);
        }
    }

    private static List<long> NumbersOnExperienceRows(TestGame game, string after)
    {
        var texts = TestEngine.TextsOn(game.Find<UI_EXP_RESULT>()).ToList();
        // Pairs each text with the one after it and keeps the followers of the marker: "+", "120"
        // yields 120.
        return [.. texts.Zip(texts.Skip(1)).Where(pair => pair.First == after).Select(pair => long.Parse(pair.Second))];
    }

    private static void AssertBarShowedTheSave(List<string> bar)
    {
        Assert.Contains($"{SaveLoad.MaterialData.getGold()}", bar);
        Assert.Contains($"{SaveLoad.MaterialData.GetCristal()}", bar);
    }
}
