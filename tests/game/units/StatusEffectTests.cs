/*
 * Applies status effects to single soldiers in a running game and measures what follows: pace of
 * march, wounds, active buffs, icons and the bearing that the state machine sees. A test opens its
 * own game, places soldiers with the TrainingGround helpers, calls methods of a soldier's
 * soldierBuffSys and then lets simulated time pass with Run or RunUntil. Dummy itself runs the
 * game for GridSeconds, so the effects are started only after the last soldier is placed;
 * otherwise part of their time would be gone before measuring.
 */
using static Veldrun.Game.Soldier;
using static Veldrun.Tests.TestGame;
using static Veldrun.Tests.TrainingGround;

namespace Veldrun.Tests;

public sealed class StatusEffectTests
{
    /// <summary>
    /// Attributes take only constants, so the test cases name effects by these keys. Several names
    /// parted by spaces are applied in turn: "mud sluggish" calls Mudded, then Sluggish.
    /// </summary>
    private static readonly Dictionary<string, Action<SoldierBuffSys>> Effects = new()
    {
        ["sluggish"] = effects => effects.Sluggish(),
        ["mud"] = effects => effects.Mudded(),
        ["water"] = effects => effects.Watered(),
        ["slow"] = effects => effects.Slowed(),
        ["stun"] = effects => effects.Stuned(),
        ["chaos"] = effects => effects.Chaos(),
        ["freeze"] = effects => effects.Freeze(),
    };

    /// <summary>
    /// Different effects multiply, 0.3 * 0.5 = 0.15 for mud and sluggish, while a second "slow"
    /// leaves the pace at 0.3 and does not square it to 0.09.
    /// </summary>
    [Theory]
    [InlineData("sluggish", 0.5f, 1)]
    [InlineData("mud", 0.3f, 1)]
    [InlineData("slow", 0.3f, 3)]
    [InlineData("stun", 0, 3)]
    [InlineData("slow slow", 0.3f, 3)]
    [InlineData("mud sluggish", 0.15f, 1)]
    [InlineData("water", 0.6f + 0.3f / 0.75f, 1)] // the current runs its way
    public void An_effect_changes_the_pace_of_a_march_for_a_time(string effects, float pace, float seconds)
    {
        using var game = Open();
        var soldier = game.Marcher(x: -3);

        foreach (var name in effects.Split(' ')) Effects[name](soldier.soldierBuffSys);

        // The first measurement fills the effect's whole duration. The 0.1 s after it steps over
        // the moment of expiry, so that the second measurement sees only the recovered pace of 1.
        Assert.Equal(pace, Pace(seconds), 0.04f);
        game.Run(0.1f);
        Assert.Equal(1, Pace(1), 0.04f);

        // Gives the share of full speed: 0.9 times moveSpeed covered in 3 s is 0.3. It moves the
        // game on by the time it measures, so each call covers a later stretch.
        float Pace(float time)
        {
            var from = soldier.Position.X;
            game.Run(time);
            return (soldier.Position.X - from) / time / soldier.moveSpeed;
        }
    }

    [Theory]
    [InlineData("chaos")]
    [InlineData("freeze")]
    public void A_halted_soldier_starts_no_fight_until_it_recovers(string effect)
    {
        using var game = Open();
        // The dummy comes first because placing it runs the game; a soldier posted earlier could
        // strike before the effect reaches him.
        var enemy = game.Dummy(Enemy, 0.2f);
        var soldier = game.Post(Player, default, fights: true);

        Effects[effect](soldier.soldierBuffSys);
        game.Run(2.9f);

        Assert.Equal((0, SoldierState.Walking), (enemy.Wounds(), soldier.thisSoldierState));
        Assert.Single(soldier.soldierBuffSys.activeBuffList);
        // The effect is still listed after 2.9 s, and these 1.5 s have to hold both its end and
        // the first blow.
        game.RunUntil(() => enemy.Wounds() > 0, 1.5f);
        Assert.Empty(soldier.soldierBuffSys.activeBuffList);
    }

    [Fact]
    public void Burning_takes_a_life_a_second_even_from_the_frozen_and_its_kill_is_the_players()
    {
        using var game = Open();
        var enemy = game.Dummy(Enemy, 0);

        enemy.soldierBuffSys.Freeze();
        enemy.soldierBuffSys.Burn();
        game.Run(10);
        // Ten seconds cost only two or three lives, so a burn ends by itself, and the frost does
        // not stop it.
        Assert.InRange(enemy.Wounds(), 2, 3);

        // With one life left the first loss is fatal, and it is due after a second. The count is
        // read three seconds after the death, so a kill counted twice would show.
        enemy.lifeCurrent = 1;
        enemy.soldierBuffSys.Burn();
        game.RunUntil(() => enemy.dead, 1.1f).Run(3);
        Assert.Equal(1, SoldiersManager.Instance.enemySoldierKilledBySoldierCount);
    }

    [Fact]
    public void Stacks_run_out_one_by_one_and_each_effect_shows_one_icon()
    {
        using var game = Open();
        var soldier = game.Dummy(Player, 0);
        var effects = soldier.soldierBuffSys;

        // Both armors run side by side: at 4.8 s the one of 5 s still protects, and at 5.2 s
        // nothing does. Had the times been added up to 7 s, the second hit would do no harm.
        effects.AddHolyArmor(5);
        effects.AddHolyArmor(2);
        effects.Slowed();
        Assert.Equal(["holy armor", "slowed"], Icons());

        game.Run(4.8f);
        soldier.Hitted(50, Enemy);
        Assert.Equal(0, soldier.Wounds());
        Assert.Equal(["holy armor"], Icons());

        game.Run(0.4f);
        soldier.Hitted(50, Enemy);
        Assert.Equal(50, soldier.Wounds());
        Assert.Empty(Icons());

        IEnumerable<string> Icons() => game.All<SoldierBuffContainer>().Select(icon => icon.buffDataSO!.buffName);
    }

    [Fact]
    public void The_horn_doubles_the_blows_of_a_fight()
    {
        using var game = Open();
        var victim = game.Dummy(Player, 0.2f);
        var soldier = game.Post(Enemy, default, fights: true);
        // The first 30 s give the plain damage, the next 30 s the damage under the horn. With 100
        // and then 200 more, (300 - 100) / 100 is 2.
        game.Run(30);
        var plain = victim.Wounds();

        soldier.soldierBuffSys.AttackHornWork(30);
        game.Run(30);

        Assert.Equal(2, (victim.Wounds() - plain) / plain, 0.15f);
    }

    [Fact]
    public void The_state_machine_sees_the_effects_as_they_stand_at_every_step()
    {
        using var game = Open();
        var soldier = game.Post(Player, default, fights: true);
        var effects = soldier.soldierBuffSys;
        // The keys are steps of the loop below. Effects start close together, some of them a
        // second time, so that their beginnings and ends mix.
        var starts = new Dictionary<int, Action>
        {
            [0] = () => effects.AttackHornWork(1),
            [60] = effects.Sluggish,
            [70] = effects.Chaos,
            [80] = () => effects.AttackHornWork(0.5f),
            [150] = effects.Freeze,
            [250] = effects.Sluggish,
            [310] = () => effects.AttackHornWork(1),
            [320] = () => effects.AttackHornWork(0.5f),
        };

        for (var step = 0; step < 400; step++)
        {
            if (starts.TryGetValue(step, out var start)) start();
            // Checked after a start but before the game runs, so the state machine may not lag
            // behind the effects by even a step.
            Assert.Equal(effects.CurrentBearing, soldier.soldierStateLogic.Bearing);
            game.Run(GameClock.Step);
        }

        // The loop only compares the two bearings with each other; this makes sure that the
        // effects have really ended.
        Assert.Equal(SoldierBuffSys.Bearing.Unhindered, soldier.soldierStateLogic.Bearing);
    }
}
