/*
 * Checks the items of the item bar in headless wars. The level needs itemBar set before the war is
 * built from it; a test then finds an item by its key and uses it on a point of the map. Effects
 * are read from the owners of towns, the towers standing or the soldiers gathered.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class ItemTests
{
    [Fact]
    public void The_jade_turns_the_nearest_town_and_is_spent_after_its_extra_use()
    {
        using var game = WithItems(Town(Enemy), Town(Player), Town(Enemy), Town(Enemy));
        var jade = Button(game, "jade");

        // The first point lies one unit away from town 0, so the nearest town has to be worked
        // out. The second use is the extra one, after which clicking the item no longer pauses the
        // game.
        game.Use(jade, game.Towns[0].Position + Vector2.UnitY).Use(jade, game.Towns[2].Position);

        Assert.Equal([Player, Player, Player, Enemy], game.Towns.Select(town => town.factionIndex));
        Assert.False(game.Click(jade).IsPaused);
    }

    [Fact]
    public void An_altar_taken_with_the_jade_holds_the_game_for_its_choice()
    {
        using var game = WithItems(Town(Neutral, 5, Partition.BuildingType.Altar), Town(Player), Town(Enemy));

        // No march takes part, so the change of owner by the jade alone has to open the hero
        // choice.
        game.Use(Button(game, "jade"), game.Towns[0].Position).WaitFor<HeroChoosePanel>();

        Assert.True(game.IsPaused);
    }

    [Fact]
    public void The_tower_stands_only_on_the_players_land_and_shoots()
    {
        using var game = WithItems(Town(Player), Town(Enemy));
        var (tower, place) = (Button(game, "tempTower"), game.Towns[0].Position + new Vector2(0.5f, 0.5f));

        // The first try is on enemy land and places nothing, and the item must still be usable for
        // the second.
        Assert.Empty(game.Use(tower, game.Towns[1].Position).All<PaperArrowTower>());
        Assert.Single(game.Use(tower, place).All<PaperArrowTower>());

        var enemy = game.Post(Enemy, place + new Vector2(0.6f, 0));
        game.RunUntil(() => enemy.lifePercent < 1, 5);
    }

    [Fact]
    public void The_strategy_book_hastens_the_players_recruitment_alone()
    {
        var level = Sketch.War(Town(Player, 0), Town(Enemy, 0));
        level.itemBar = true;
        using var game = LiveWar(level, NoAi);

        game.Use(Button(game, "strategyBook"), default).Run(5);

        // Both towns start empty, so the counts compare the recruiting rates. With 5 enemy
        // soldiers, 15 would fail and 16 pass.
        Assert.True(game.Towns[0].soldierCount > 3 * game.Towns[1].soldierCount);
    }

    private static HeadlessGame WithItems(params RegionEntry[] towns)
    {
        var level = Sketch.War(towns);
        level.itemBar = true;
        return TestGame.War(level);
    }

    private static ItemContainer Button(HeadlessGame game, string key) =>
        game.All<ItemContainer>().Single(button => button.currentItemDataSO.itemKey == key);
}
