/*
 * Checks how the kinds of soldier fight: when they stop, whom a blow reaches, how towns are worn
 * down, what multiplies damage and which kind beats which. Most tests open a training ground with
 * Open, place passive dummies or real soldiers and read the wounds, the garrison or the soldier's
 * state. The last one plays whole battles between two garrisons with fixed seeds and compares the
 * men left. Random seeds, bonuses and distances are set by the tests, as the expected numbers
 * depend on them.
 */
using static Veldrun.Game.Soldier;
using static Veldrun.Game.Soldier.SoldierType;
using static Veldrun.Tests.TestGame;
using static Veldrun.Tests.TrainingGround;

namespace Veldrun.Tests;

public sealed class AttackTests
{
    public static TheoryData<SoldierType> Fighters => [.. Troops.Kinds.Except([Flying, Assassin])];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_soldier_stops_for_an_enemy_hits_with_its_own_damage_and_marches_on(SoldierType kind)
    {
        using var game = Open();
        var enemy = game.Dummy(Enemy, 2);
        var soldier = game.Marcher(kind);

        game.RunUntil(() => enemy.Wounds() > 0, 15);

        // A barbarian's sweep is half a blow, and any blow may be critical.
        Assert.Contains(MathF.Round(enemy.Wounds() / soldier.attackDamage, 2), (float[])[kind == Barbarian ? 0.5f : 1, 1, 2]);
        // The bomb is used up by its own blow, so the rest of the test does not apply to it.
        Assert.Equal(kind == Bomb, soldier.dead);
        if (soldier.dead) return;

        // The enemy comes into sight a cell away, and the soldier may walk on for 0.6 s and a few steps before he stops.
        var nearest = Math.Min(0.7f * soldier.attackRange, 1 - 0.7f * soldier.moveSpeed);
        // With a range of 1 and a speed of 0.5, the nearest allowed stop is the smaller of 0.7 and
        // 1 - 0.35 = 0.65, and the farthest is 1.1.
        Assert.InRange(soldier.Position.DistanceTo(enemy.Position), nearest, soldier.attackRange + 0.1f);
        // The next blow now kills, which keeps the test short. The soldier must then march on and
        // cost the town some of its 40 men.
        enemy.lifeCurrent = 1;
        game.RunUntil(() => enemy.dead, 10).RunUntil(() => game.Towns[1].soldierCount < 40, 20);
        // The count stays at one although the garrison has lost men too, so those are not counted
        // as soldiers killed in the field.
        Assert.Equal(1, SoldiersManager.Instance.enemySoldierKilledBySoldierCount);
    }

    /// <summary>The victim stands at the origin, and the attacker comes from the left.</summary>
    [Theory]
    [InlineData(Footman, Enemy, 0.1f, 0.1f, false)]
    [InlineData(Spear, Enemy, 0.1f, 0, false)]
    [InlineData(Shooter, Enemy, -0.2f, 0.3f, true)]
    [InlineData(Shooter, Ally, -0.2f, 0.3f, false)]
    [InlineData(Wizard, Enemy, -0.2f, 0.3f, true)]
    [InlineData(Wizard, Enemy, 0.5f, 0, false)]
    [InlineData(Ballista, Enemy, 0.4f, 0, true)]
    [InlineData(Ballista, Enemy, 0.1f, 0.4f, false)]
    [InlineData(Ballista, Ally, -0.4f, 0, false)]
    [InlineData(Flamethrower, Enemy, -0.2f, 0.1f, true)]
    [InlineData(Flamethrower, Enemy, -0.2f, 0.3f, false)]
    [InlineData(Flamethrower, Enemy, 0.3f, 0, false)]
    [InlineData(Barbarian, Enemy, -0.3f, 0.4f, true)]
    [InlineData(Barbarian, Ally, -0.3f, 0.4f, false)]
    [InlineData(Elephant, Enemy, -0.8f, 0.2f, true)]
    [InlineData(Elephant, Enemy, 0.3f, 0, false)]
    [InlineData(Catapult, Player, 0, 0.3f, true)]
    [InlineData(Catapult, Enemy, 0, 0.7f, false)]
    [InlineData(Bomb, Player, -0.2f, 0.25f, true)]
    [InlineData(Bomb, Enemy, 0.3f, 0, false)]
    public void Each_attack_has_its_own_reach_among_bystanders(SoldierType kind, int faction, float x, float y, bool isHit)
    {
        using var game = Open();
        var victim = game.Dummy(Enemy, 0);
        var bystander = game.Dummy(faction, x, y);
        // Places the attacker so that the victim is 0.02 inside his range: a range of 0.5 puts him
        // at -0.48. He can strike without a step, and the bystander's offset keeps its meaning.
        var soldier = game.Post(Player, new(0.02f - SoldierTemplates.DataOf(kind).attackRange, 0), fights: true, kind);

        // The target is given directly, or he might choose the bystander when that one is nearer.
        soldier.soldierStateLogic.EnterFighting(victim);
        game.Run(30);

        // Rows that expect an untouched bystander would also pass if no blow had landed at all, so
        // the victim's wounds are checked first.
        Assert.True(victim.Wounds() > 0);
        Assert.Equal(isHit, bystander.Wounds() > 0);
    }

    [Theory]
    [InlineData(Catapult, 15)]
    [InlineData(Elephant, 3)]
    public void A_siege_unit_wears_a_town_down_from_outside_and_ends_by_taking_it(SoldierType kind, int killsPerHit)
    {
        using var game = Open(defenders: 16);
        var (soldier, town) = (game.Marcher(kind, x: 3), game.Towns[1]);

        // Stops at the first loss, so that the count shows a single hit: 16 - 15 = 1 for the
        // catapult and 16 - 3 = 13 for the elephant.
        game.RunUntil(() => town.soldierCount < 16);

        Assert.Equal((16 - killsPerHit, SoldierState.AttackingPartition), (town.soldierCount, soldier.thisSoldierState));
        // The unit goes into the town that it takes, so it is no longer alive as a soldier on the
        // field.
        game.RunUntil(() => town.IsPlayers && !soldier.IsAlive, 150);
    }

    [Fact]
    public void A_ballista_bolt_takes_no_one_from_a_garrison()
    {
        using var game = Open(defenders: 16);
        var (ballista, town) = (game.Marcher(Ballista, x: 3), game.Towns[1]);

        // Even a ballista made to stand before the walls shoots at them in vain.
        ballista.canAttackPartition = true;
        game.RunUntil(() => ballista.thisSoldierState == SoldierState.AttackingPartition, 10).Run(10);

        Assert.Equal((16, SoldierState.AttackingPartition), (town.soldierCount, ballista.thisSoldierState));
    }

    [Fact]
    public void A_ballista_walks_into_a_town_to_wear_it_down()
    {
        using var game = Open(defenders: 16);
        var (ballista, town) = (game.Marcher(Ballista, x: 3), game.Towns[1]);
        var besieged = false;

        // The state is noted at each check and remembered, because a siege might have come and
        // gone by the time the ballista disappears into the town.
        game.RunUntil(() => (besieged |= ballista.thisSoldierState == SoldierState.AttackingPartition) || !ballista.IsAlive, 20);

        Assert.False(besieged);
        // It must cost the garrison at least one man but cannot empty the town alone.
        Assert.InRange(town.soldierCount, 1, 15);
    }

    [Fact]
    public void Training_and_sabres_multiply_a_blow()
    {
        using var game = Open().Taking("horse slaying sabre").Taking("horse slaying sabre");
        Train("5 0 head attack", 1);
        Train("4 1 fight hard", 2);
        Train("3 -1 crit damage", 2);
        // The rider is a knight because the sabres work against that kind; two of them double the
        // blow.
        var (rider, soldier) = (game.Dummy(Enemy, 0.2f, kind: Knight), game.Dummy(Player, 0));
        (soldier.fightingTargetSoldier, soldier.attackDamage) = (rider, 10);

        // The order of the blows matters: 10 * 2 * 1.3 = 26 holds for the first one, and the
        // second falls back to 20.
        Assert.Equal(10 * 2 * 1.3f, Blow(), 0.01f);
        Assert.Equal(10 * 2, Blow(), 0.01f);
        // Losing 70% of his life switches on the bonus for fighting hard, so the blow rises to 10
        // * 2 * 1.6 = 32.
        soldier.Hitted(0.7f * DummyLife, Enemy);
        Assert.Equal(10 * 2 * 1.6f, Blow(), 0.01f);
        Assert.NotNull(soldier.fightHardBuffEffect);

        // Enough runes to make the critical hit certain.
        Skirmish.Equip("precision", [.. Enumerable.Repeat(4, 16)]);
        // The trained critical hit triples the blow: 32 * 3 = 96.
        Assert.Equal(10 * 2 * 1.6f * 3, Blow(), 0.01f);

        float Blow()
        {
            var before = rider.lifeCurrent;
            // Strikes directly, without waiting for the motion of the attack, and measures the
            // blow by the life that the rider loses.
            soldier.AttackPoint();
            return before - rider.lifeCurrent;
        }
    }

    /// <summary>The first arrow comes a second after the archer starts shooting, and the motion of its bow adds none.</summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 4, 4, 4 })]
    public void An_archer_shoots_once_a_second_whatever_its_runes(int[] volleyRunes)
    {
        using var game = Open();
        Skirmish.Equip("batter", volleyRunes);
        var enemy = game.Dummy(Enemy, 0.9f);
        game.Post(Player, default, fights: true, Archer).soldierStateLogic.EnterShooting(enemy.Object);

        // Arrows are due at seconds 1 to 10. The extra half second keeps the end of the run away
        // from both the tenth and the eleventh.
        game.Run(10.5f);

        Assert.Equal(10, LevelGoalManager.Instance.shootArrowCount);
    }

    /// <summary>Garrisons of the same size meet in the field, from each side of the map. Close matches need several rounds.</summary>
    [Theory]
    [InlineData(Footman, Newbie)]
    [InlineData(Footman, Wizard)]
    [InlineData(Knight, Archer)]
    [InlineData(Knight, Catapult)]
    [InlineData(Knight, Shooter)]
    [InlineData(ShieldSoldier, Archer)]
    [InlineData(Spear, Fat)]
    [InlineData(Wizard, Spear)]
    [InlineData(Archer, Flamethrower)]
    [InlineData(Flamethrower, Footman)]
    [InlineData(Elite, ShieldSoldier)]
    [InlineData(Fat, Bomb)]
    [InlineData(Barbarian, Footman)]
    [InlineData(Elephant, Barbarian)]
    [InlineData(Catapult, Spear, 8)]
    [InlineData(Ballista, Elite, 12)]
    [InlineData(Ballista, Knight, 8)]
    [InlineData(Giant, Ballista)]
    [InlineData(Shooter, Giant)]
    [InlineData(Shooter, Elephant)]
    public void Every_kind_has_its_counter(SoldierType strong, SoldierType weak, int rounds = 1)
    {
        // Each seed is fought twice with the sides swapped, which cancels an advantage of one side
        // of the map. If the strong kind wins by 10 on the left and loses by 4 on the right, the
        // lead is 10 - 4 = 6.
        var lead = Enumerable.Range(1, rounds).Sum(seed => Lead(strong, weak, seed) - Lead(weak, strong, seed));
        Assert.True(lead > 0, $"A lead of {lead} men");

        static int Lead(SoldierType own, SoldierType hostile, int seed)
        {
            var field = Troops.Duel(own, hostile, men: 30, distance: 12);
            using var game = new HeadlessGame(new Launch { Level = Sketch.Level, File = field, Switches = [Sketch.NoAi], Seed = seed });
            // Recruitment is off so that the 30 men on each side are not replaced. The two seconds
            // let both sides take the field, since the battle counts as over once either has no
            // men there.
            game.WithoutRecruitment().PassIntro().Charge().Run(2);
            // A battle still undecided after 60 seconds is not a failure; it is scored by the men
            // left.
            game.TryRunUntil(() => Men(Player) == 0 || Men(Enemy) == 0, 60);
            return Men(Player) - Men(Enemy);
        }

        // Soldiers are weighed by the food they need, so a unit that takes the place of several
        // men counts as that many.
        static int Men(int faction) => Skirmish.Soldiers(faction).Sum(soldier => soldier.currentSoldierDataSO.foodNeed);
    }
}
