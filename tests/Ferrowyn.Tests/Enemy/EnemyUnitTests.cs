/*
 * Puts single enemies into an Arena and checks their looks, life, damage, rewards and deaths. A
 * test spawns an enemy, strikes it through Arena's helpers, runs the game for a set time and reads
 * the enemy's state. Times matter throughout: an enemy needs about a second to arrive, and combos,
 * holds and death looks end by the clock.
 */
using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Tests.Enemy;

public sealed class EnemyUnitTests
{
    [Fact]
    public void Every_kind_has_its_picture_and_every_leader_its_name()
    {
        using var arena = new Arena();
        foreach (var kind in Enum.GetValues<ENEMY_TYPE>().Except([ENEMY_TYPE.NONE, ENEMY_TYPE.Boss, ENEMY_TYPE.Leader]))
        {
            // Leaders are told apart by enum order: each kind declared after the Leader marker
            // counts as one. The markers themselves are left out of the loop because they stand
            // for no single enemy.
            var isLeader = kind > ENEMY_TYPE.Leader;
            var enemy = isLeader ? arena.SpawnLeader(kind) : arena.Spawn(kind);
            arena.Game.Step();

            var picture = enemy.Entity.Get<EnemyAnimeBase>()!.GetAnimeObject().Get<Sprite>()!.Picture;
            // A leader's picture bears the bare kind, such as Lich, while an ordinary enemy shows
            // its first numbered frame, such as Bat.0.
            Assert.Equal(isLeader ? $"{kind}" : $"{kind}.0", picture?.Name);
            Assert.Equal(isLeader, enemy.getName().Length > 0);
        }
    }

    [Fact]
    public void Life_and_gold_grow_with_level_strength_and_the_stage()
    {
        // The eighth level of a story stage has enemies of level 10.
        using var arena = new Arena(stageId: 5, level: 8);
        var stageFactor = 1 + StageDataBaseManager.main.getNowSelStage().LifeVal;
        // Life and gold are random within a range, so twenty draws are made. The leader's base
        // range, 1120 to 1619, is about twice the ordinary 560 to 809, and is then multiplied by
        // 72.
        for (var i = 0; i < 20; i++)
        {
            Assert.InRange(arena.Spawn().Status.maxHp, (560 * stageFactor) - 1, 809 * stageFactor);

            var lich = arena.SpawnLeader(ENEMY_TYPE.Lich).Status;
            Assert.InRange(lich.maxHp, (1120 * 72 * stageFactor) - 1, 1619 * 72 * stageFactor);
            Assert.InRange(lich.gold, 6600, 13186);
        }
    }

    [Fact]
    public void Damage_follows_the_kind_the_combo_the_weak_point_and_the_cut()
    {
        using var arena = new Arena();
        // An attack of 100 gains up to a tenth at random, hence 100 to 110. The same attack on a
        // GoldSlime does half of that.
        Assert.InRange(Arena.Hit(arena.Spawn(life: 9999), 100), 100, 110);
        Assert.InRange(Arena.Hit(arena.Spawn(ENEMY_TYPE.GoldSlime, life: 9999), 100), 50, 55);

        // Hits below 10 have no random part.
        var comboed = arena.Spawn(life: 9999);
        var combo = Enumerable.Range(0, 31).Select(_ => Arena.Hit(comboed, 8)).ToList();
        // Damage grows with the hits already landed: after 15 it is one and a half times the first
        // (12 for 8), after 30 it is double (16). A pause of 1.2 seconds starts the count afresh.
        Assert.Equal((8, 12, 16), (combo[0], combo[15], combo[30]));
        arena.Game.Run(1.2);
        Assert.Equal(8, Arena.Hit(comboed, 8));

        var armoured = arena.Spawn(life: 9999);
        armoured.setTargetWeak(true);
        armoured.Status.damageCut = 4;
        Assert.Equal(10, Arena.Hit(armoured, 8));
    }

    [Fact]
    public void A_leader_stands_its_ground_and_its_combo_never_ends()
    {
        using var arena = new Arena();
        var leader = arena.SpawnLeader();
        leader.SetMaxHP(9999);
        arena.Game.Run(2);
        var place = leader.LocalPosition;

        // ToList forces all thirty hits to land; taking the first from the lazy sequence would
        // strike only once. They make the hit at the end the 31st, which does double damage,
        // though more than three seconds have passed in between.
        var first = Enumerable.Range(0, 30).Select(_ => Arena.Hit(leader, 3)).ToList()[0];
        leader.Hold(new Vector3(-200, 0, 0), Vector3.Zero, 0.3f);
        leader.Blow(new Vector3(90, 0, 0), Vector3.Zero);
        Assert.Equal(place, leader.LocalPosition);
        arena.Game.Run(0.4);
        Assert.Equal(place, leader.LocalPosition);

        arena.Game.Run(3);
        Assert.Equal(2 * first, Arena.Hit(leader, 3));
    }

    [Theory]
    [InlineData(ENEMY_TYPE.BattleTreasure1, 5, 0, 0)]
    [InlineData(ENEMY_TYPE.BattleTreasure3, 15, 1, 2)]
    public void A_chest_opens_after_a_fixed_number_of_hits_and_pays(ENEMY_TYPE kind, int hits, int leastCrystals, int mostCrystals)
    {
        using var arena = new Arena();
        var purse = SaveLoad.MaterialData;
        var (gold, crystals) = (purse.getGold(), purse.GetCristal());
        var chest = arena.Spawn(kind);

        for (var i = 0; i < hits; i++)
        {
            Assert.False(chest.getDead());
            // A chest loses 1 life a hit, even to an attack of 50000, so its life is the number of
            // hits it takes. The check before each hit shows that it does not open early.
            Assert.Equal(1, Arena.Hit(chest, 50000));
        }

        Assert.True(chest.getDead());
        Assert.Equal(purse.CalculationAddGold(chest.Status.gold, 100), purse.getGold() - gold);
        Assert.InRange(purse.GetCristal() - crystals, leastCrystals, mostCrystals);
    }

    [Fact]
    public void A_dying_enemy_loses_its_gauge_and_icon_and_its_slip_bites_no_neighbour()
    {
        using var arena = new Arena();
        var (victim, neighbour) = (arena.Spawn(), arena.Spawn(life: 100));
        // Both enemies start an attack, but only the victim's call passes true, and one gauge is
        // on show for the two of them.
        victim.EnemyAttack.StartEnemyAttack(true, 10, new EnemyWeapon.EnemyWeaponStatus(Power: 1, MissPar: 0));
        neighbour.EnemyAttack.StartEnemyAttack(false, 10, new EnemyWeapon.EnemyWeaponStatus(Power: 1, MissPar: 0));
        Arena.Inflict(victim, SkillFixingBase.AWAKENING_SKILL_KIND.SLIP, 20, 100);
        arena.Timer.StartTimerMove();
        arena.Game.Run(1.8);
        Assert.Single(arena.Game.All<DisplayEnemyAttackGage>());

        // The victim dies on the very spot where the neighbour stands, so a slip effect that still
        // worked on its surroundings would lower the neighbour's 100 life.
        victim.LocalPosition = neighbour.LocalPosition;
        Arena.Kill(victim, DEAD_TYPE.COLD);
        arena.Game.Run(0.5);

        Assert.Equal(100, neighbour.Status.hp);
        Assert.Empty(arena.Game.All<DisplayEnemyAttackGage>());
        Assert.DoesNotContain(arena.Game.All<Sprite>(), sprite => sprite.PictureName == "status_slip");
    }

    [Fact]
    public void A_chest_hit_in_mid_air_still_comes_down()
    {
        using var arena = new Arena();
        var chest = arena.Spawn(ENEMY_TYPE.BattleTreasure1);
        arena.Game.Run(0.2);

        Arena.Hit(chest, 1);
        arena.Game.Run(3);

        Assert.InRange(chest.Entity.Y, -160, 130);
    }

    [Fact]
    public void An_enemy_at_no_life_is_held_within_the_field_and_dies_when_let_go()
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(life: 10);
        // The blow takes more than the enemy's 10 life but may not kill, so it stays on its feet
        // with none left until the hold is over.
        Arena.Hit(enemy, 100, mayKill: false);

        enemy.Hold(new Vector3(-900, 50, 0), Vector3.Zero, 0.1f);
        arena.Game.Run(0.45);
        // The hold pulls towards -900, but the field's edge stops the enemy at -320. It is still
        // alive after 0.45 seconds and dead by 0.55.
        Assert.Equal(-320, enemy.Entity.X, tolerance: 1);
        Assert.False(enemy.getDead());

        arena.Game.Run(0.1);
        Assert.True(enemy.getDead());
    }

    [Fact]
    public void Every_death_look_frees_its_slot_for_a_fresh_life()
    {
        using var arena = new Arena();
        foreach (var look in Enum.GetValues<DEAD_TYPE>())
        {
            var enemy = arena.Spawn();
            arena.Game.Run(1);
            Arena.Kill(enemy, look);
            if (look == DEAD_TYPE.NONE)
            {
                // Felled without a blow, it lies where it fell until the field is cleared, as a retry does.
                arena.Game.Run(3);
                Assert.True(enemy.Entity.IsActive);
                arena.Spawner.EnemyCountInit();
                Assert.False(enemy.Entity.IsActive);
            }
            else
            {
                // RunUntil returns the seconds it took, so this bounds how long a death look may
                // last before the slot is free.
                Assert.InRange(arena.Game.RunUntil(() => !enemy.Entity.IsActive), 0.5, 2.7);
            }

            Assert.Empty(arena.Game.All<EnemyShadow>());

            // The spawner hands out the same object again, so any turn, scale, colour or status
            // left over from the death would show in the checks below.
            Assert.Same(enemy, arena.Spawn());
            arena.Game.Run(2);
            Assert.Equal((NOW_STATUS.NORMAL, 0, Vector3.One), (enemy.Status.nowStatus, enemy.Entity.Rotation, enemy.Entity.LocalScale));
            Assert.Equal(Color.White, enemy.Entity.Get<EnemyAnimeBase>()!.getColor());
            Assert.InRange(enemy.Entity.X, -30, 219);
            Assert.Equal(enemy.Position.XY - new Vector2(0, 30), arena.Game.Find<EnemyShadow>().Position.XY);
            // Clears the field for the next look, which needs this slot free and expects to find
            // no shadow but its own.
            enemy.setErase();
        }
    }
}
