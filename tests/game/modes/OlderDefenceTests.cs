/*
 * Plays the tower defence in which towers are bought from a panel and put down on free ground. The
 * wave test runs a whole level, while the others use Quiet, whose waves are empty, so that wood
 * and enemies change only through what the test does. PickUp takes a tower in hand, and a click in
 * the world then puts it down. Levels, dummies and tower data come from Defence.
 */
using static Veldrun.Tests.Defence;

namespace Veldrun.Tests;

public class OlderDefenceTests
{
    [Fact]
    public void Waves_follow_their_bands_and_grow_and_the_last_death_wins()
    {
        var level = OlderLevel(4, (0, ["a_2", "b_2"]), (3, ["c_2"]));
        // Four waves of base size 2 and a top multiplier of 3 give 2, 3, 4 and 5 soldiers, which
        // fits 2 × (1 + 2 × wave / 4).
        level.olderDefence!.waves.countMultiplierWithTime = 3;
        using var game = level.Play();
        var seen = new HashSet<Soldier>();
        // Soldiers die on the way, so they are collected on each frame. The check below relies on
        // the set listing them in the order they were first seen.
        game.EachFrame += () => seen.UnionWith(game.All<Soldier>());

        game.RunToTheEnd();

        // The first band's strings alternate as a, b, a (F, K, F), and the later band supplies the
        // fourth wave (G).
        Assert.Equal("FFKKKFFFFGGGGG", string.Concat(seen.Select(soldier => soldier.thisSoldierType.ToString()[0])));
        Assert.Equal((GameManager.GameState.Win, "0"), (game.State, game.Find<TDWaveLastText>()!.waveTextMesh.Text));
        Assert.Empty(game.All<Soldier>());
    }

    [Fact]
    public void A_tower_is_paid_for_when_it_is_put_down_on_free_ground()
    {
        using var game = Quiet();
        WoodCount = 10;

        // The spot snaps to (1.2, 1), and the price of 3 is taken only as the tower is put down.
        PickUp(game, "arrow").ClickWorld(new(1.234f, 0.98f));
        Assert.Equal((new Vector2(1.2f, 1), 7), (game.Find<TDTowerBase>()!.Position, WoodCount));

        PickUp(game, "arrow").ClickWorld(new(1.3f, 1));
        // A spot 0.1 beside the first tower is taken: the new one stays in hand, coloured red, and
        // costs nothing.
        Assert.Equal((Color.Red, 7), (TowerBuildPanel.instance!.currentBuildingTDTowerBase!.towerSpriteRenderer.Color, WoodCount));

        // Choosing again gives up the tower in hand.
        PickUp(game, "fire").ClickWorld(new(0, 1));
        Assert.Equal((2, 1), (game.All<TDTowerBase>().Count, WoodCount));

        // Only 1 wood is left and an arrow tower costs 3, so none is taken in hand and the count
        // stays at 2.
        Assert.Equal(2, PickUp(game, "arrow").All<TDTowerBase>().Count);
    }

    [Fact]
    public void A_locked_tower_is_not_for_sale_until_its_forerunner_stands()
    {
        using var game = Quiet();
        // There is plenty of wood, so the refusal below can only come from the lock.
        WoodCount = 50;

        Assert.Empty(PickUp(game, "stone").All<TDTowerBase>());

        PickUp(game, "arrow").ClickWorld(new(1, 1));
        Assert.Contains("Stone $8", game.Texts);
        Assert.Single(PickUp(game, "stone").ClickWorld(new(0, 1)).All<TDTowerStone>());
    }

    [Theory]
    [InlineData("arrow", false, false)]
    [InlineData("ghost", false, false)]
    [InlineData("fire", true, false)]
    [InlineData("stone", true, false)]
    [InlineData("bomb", true, false)]
    [InlineData("poison", false, true)]
    [InlineData("spear", false, true)]
    public void A_shot_hurts_its_target_and_by_kind_those_beside_or_behind(string kind, bool splashes, bool pierces)
    {
        using var game = Quiet();
        // The target is 0.7 from the tower. One neighbour stands 0.3 to its side, to catch a
        // splash; the other is 1.5 behind it on the line of fire, to catch a piercing shot.
        var (target, beside, behind) = (game.Dummy(new(0.7f, -0.1f)), game.Dummy(new(0.7f, 0.2f)), game.Dummy(new(2.2f, -0.1f)));
        var data = Tower(TowerDataSO.Folder, kind);
        Templates.Create<TDTowerBase>(data.tdTowerBasePrefab, position: new(0, -0.1f)).towerDataSO = data;

        game.RunUntil(target.IsHurt, 5);
        Assert.Equal(data.damage, target.lifeMax - target.lifeCurrent);

        // The check above had to come at the first wound, before a second shot could add to it.
        // This half second lets the shot spread or fly on.
        game.Run(0.5f);
        Assert.Equal((splashes, pierces), (beside.IsHurt(), behind.IsHurt()));
    }

    [Fact]
    public void A_wounded_soldier_carries_its_life_bar_over_its_head()
    {
        using var game = Quiet();
        var soldier = game.Dummy(new(0, -1));
        // The bar is read only after this hit, which makes sure that the soldier has one to show.
        soldier.Hitted(1, TestGame.Player);
        var above = soldier.lifeSlider!.Position - soldier.Position;

        soldier.Position += new Vector2(1, 0.5f);
        game.Run(0.1f);

        Assert.InRange(soldier.lifeSlider.Position.DistanceTo(soldier.Position + above), 0, 1e-4f);
    }

    /// <summary>
    /// A hundred waves of no soldiers keep the level in play for as long as a test needs.
    /// </summary>
    private static HeadlessGame Quiet() => OlderLevel(100, (0, ["a_0"])).Play();

    private static HeadlessGame PickUp(HeadlessGame game, string kind) =>
        game.Click(game.All<TowerBuildContainer>().Single(button => button.towerDataSO.title == kind + " tower")).Run(0.3f);
}
