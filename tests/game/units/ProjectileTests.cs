/*
 * Checks whom arrows, bolts, blasts and other shots hurt, on the training ground that Open sets
 * up. Dummies are placed at known offsets, a shot is released by hand or by a marching soldier,
 * and the game runs on until it has landed. Results are read as wounds, remaining life or the
 * soldierCount of a town.
 */
using static Veldrun.Game.Soldier;
using static Veldrun.Game.Soldier.SoldierType;
using static Veldrun.Tests.TestGame;
using static Veldrun.Tests.TrainingGround;

namespace Veldrun.Tests;

public sealed class ProjectileTests
{
    [Theory]
    [InlineData(Footman, 50)]
    [InlineData(ShieldSoldier, 10)]
    public void An_arrow_hits_the_enemy_nearest_to_where_it_lands(SoldierType kind, float wounds)
    {
        using var game = Open();
        // The arrow is aimed at the friend himself, who stays unhurt; of the two enemies the one
        // at 0.3 is nearer than the one at 0.4. A ShieldSoldier takes only 10 of the 50.
        var (friend, near, far) = (game.Dummy(Ally, 0), game.Dummy(Enemy, 0, 0.3f, kind), game.Dummy(Enemy, 0, -0.4f));

        ArrowFromSoldier.Shoot(new(-1, 0), friend.Object, 50, Player);
        game.Run(1);

        Assert.Equal([0, wounds, 0], [friend.Wounds(), near.Wounds(), far.Wounds()]);
    }

    [Fact]
    public void An_arrow_that_finds_no_soldier_hurts_the_town_that_it_falls_on()
    {
        using var game = Open(defenders: 5);
        var (archer, town) = (game.Dummy(Player, 4, kind: Archer), game.Towns[1]);

        // Damage equal to the town's lifeMax costs it one of its five defenders.
        ArrowFromSoldier.Shoot(archer.Position, town.Object, town.lifeMax, Player).fromSoldier = archer;

        Assert.Equal(4, game.Run(1).Towns[1].soldierCount);
    }

    [Theory]
    [InlineData(Archer, typeof(ArrowFromSoldier), true)]
    [InlineData(Catapult, typeof(CatapultBullet), true)]
    [InlineData(Ballista, typeof(BallistaBullet), true)]
    [InlineData(Wizard, typeof(WizardBullet), true)]
    [InlineData(Elephant, typeof(ElephantBullet), true)]
    [InlineData(Flamethrower, typeof(FlamethrowerBullet), false)]
    public void A_shot_whose_shooter_and_target_are_gone_hits_who_is_there_and_ends(SoldierType kind, Type shot, bool outlivesShooter)
    {
        using var game = Open();
        var target = game.Dummy(Enemy, 0);
        var soldier = game.Marcher(kind, x: -1.5f);
        game.RunUntil(() => soldier.thisSoldierState is SoldierState.Fighting or SoldierState.Shooting);
        var standIn = game.Dummy(Enemy, -0.05f);

        soldier.AttackPoint();
        Assert.Contains(game.All<Behaviour>(), shot.IsInstanceOfType);
        // Shooter and target both vanish while the shot exists, so it must finish without either.
        // The row marked false is the shot that does no harm once its shooter is gone.
        soldier.Disappear();
        target.Disappear();
        game.Run(3);

        Assert.Equal(outlivesShooter, standIn.Wounds() > 0);
        Assert.DoesNotContain(game.All<Behaviour>(), shot.IsInstanceOfType);
    }

    [Fact]
    public void A_ballista_bolt_hits_everyone_in_its_line_once()
    {
        using var game = Open();
        // Eight dummies stand from 0.2 to 1.6 along the bolt's path. Exactly 7 wounds on each
        // shows that none was missed and none struck in two frames.
        var line = Enumerable.Range(1, 8).Select(i => game.Dummy(Enemy, 0.2f * i)).ToList();

        var bolt = Templates.Create<BallistaBullet>(BallistaBullet.TemplatePath);
        (bolt.moveDir, bolt.damage) = (new(3, 0), 7);
        game.Run(2);

        Assert.All(line, dummy => Assert.Equal(7, dummy.Wounds()));
    }

    /// <summary>
    /// The bomb belongs to Enemy. The shield training helps only the player's soldier: level 2 cuts
    /// 25 to 5, and level 3 stops at 0 rather than adding life.
    /// </summary>
    [Theory]
    [InlineData(Footman, Enemy, 0, 25)]
    [InlineData(Bomb, Enemy, 0, 0)]
    [InlineData(Bomb, Player, 0, 25)]
    [InlineData(Footman, Player, 2, 5)]
    [InlineData(Footman, Player, 3, 0)]
    [InlineData(Footman, Enemy, 3, 25)]
    public void A_blast_spares_only_friendly_bombs_and_never_heals(SoldierType kind, int faction, int woodenShield, float damage)
    {
        using var game = Open();
        Train("-1 -3 wooden shield", woodenShield);
        var (bomb, victim) = (game.Dummy(Enemy, 0, kind: Bomb), game.Dummy(faction, 0.3f, kind: kind));
        (bomb.attackDamage, victim.lifeCurrent) = (25, 100);

        bomb.Dead();
        game.Run(1);

        Assert.Equal(100 - damage, victim.lifeCurrent);
    }

    /// <summary>
    /// The hostile town goes from 40 to 35, while the bomb's own town counts it among its 13.
    /// </summary>
    [Theory]
    [InlineData(1, 35)]
    [InlineData(0, 13)]
    public void A_bomb_kills_five_in_a_hostile_town_and_joins_its_own(int town, int garrison)
    {
        using var game = Open();

        game.Marcher(Bomb).SetTargetPartition(game.Towns[town]);

        Assert.Equal(garrison, game.RunUntilMarchesEnd().Run(1).Towns[town].soldierCount);
    }
}
