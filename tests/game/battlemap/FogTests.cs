/*
 * Checks what the fog of war hides and what the night leaves lit. The shared map puts the town
 * under test at the origin and the player and enemy 12 units to either side, so their own sight
 * does not reach it. Fog is queried by point or tile, whereas light is read from the pixels of the
 * rendered texture.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class FogTests
{
    [Theory]
    [InlineData(Player, BuildingType.Town, false, 4.5f)]
    [InlineData(Player, BuildingType.Lighthouse, false, 7)]
    [InlineData(Neutral, BuildingType.Lighthouse, false, 0.5f)]
    [InlineData(Neutral, BuildingType.Town, true, 0.5f)]
    [InlineData(Neutral, BuildingType.Town, false, 0)]
    [InlineData(Enemy, BuildingType.Lighthouse, false, 0)]
    public void The_fog_lifts_as_far_as_a_town_sees(int owner, BuildingType kind, bool support, float sight)
    {
        var level = Map(new RegionEntry { owner = owner, kind = kind, support = support });
        level.data.fogOfWarExist = true;
        using var game = TestGame.War(level);

        // Walks up from the origin in steps of 0.1 and takes the first hidden point as the range
        // of sight; 0 means that the town itself is hidden. First throws if nothing up to 9.9 is
        // in fog.
        var hidden = Enumerable.Range(0, 100).Select(step => step * 0.1f).First(y => FogOfWar.Instance.CheckIfInFog(new(0, y)));

        Assert.Equal(sight, hidden, 0.3f);
    }

    [Fact]
    public void A_capture_lifts_the_fog_for_good_and_the_hole_gets_its_rim()
    {
        var level = Map(Town(Neutral));
        level.data.fogOfWarExist = true;
        using var game = TestGame.War(level);

        game.Towns[1].HandOverTo(Player);
        game.Run(0.5f).Towns[1].HandOverTo(Enemy);
        game.Run(1);

        // Takes the tiles of one column that border the hole but are still fogged. Their order in
        // the list matters to the comparison: the top edge comes before the bottom one.
        var column = FogOfWar.Instance.fogTileList.FindAll(tile => tile.xIndex == 50 && tile.IsOnRim && !tile.IsLifted);
        Assert.False(FogOfWar.Instance.CheckIfInFog(Vector2.Zero));
        Assert.Equal([FogTile.TileType.TopMid, FogTile.TileType.BottomMid], column.Select(tile => tile.thisTileType));
    }

    /// <summary>
    /// The point (9, 3.5) is dark at first and lies 3.5 off the route to the enemy's town. The
    /// player's soldiers and his ally's light it, and it stays lit after the march has ended, while
    /// (9, 5) is too far away.
    /// </summary>
    [Theory]
    [InlineData(Player, true)]
    [InlineData(2, true)]
    [InlineData(Enemy, false)]
    public void The_night_stays_lit_around_the_players_towns_and_where_friends_have_marched(int marcher, bool lit)
    {
        var level = Map(Town(marcher, 1)).Allied([Player, 2], [Enemy]);
        level.data.night = true;
        using var game = TestGame.War(level);
        Assert.Equal((true, false, false), (IsLit(new(-12, 4.8f)), IsLit(new(-12, 5.6f)), IsLit(new(9, 3.5f))));

        MarchPlan.Order(game.Towns[1], game.Towns[2]);
        game.RunUntilMarchesEnd();

        Assert.Equal((lit, false), (IsLit(new(9, 3.5f)), IsLit(new(9, 5))));

        bool IsLit(Vector2 point)
        {
            var night = game.Find<FogRenderer>()!;
            var pixel = night.WorldToTexCoord(point);
            // Pixels are stored row by row, and the top eight bits of a pixel hold its opacity:
            // zero means that the night is fully transparent there.
            return night.fogTexture!.Pixels[(int)pixel.Y * night.textureSize + (int)pixel.X] >> 24 == 0;
        }
    }

    /// <summary>A town at the origin, out of sight of the player's and the enemy's.</summary>
    private static LevelFile Map(RegionEntry middle) => Sketch.War(Town(Player, at: new(-12, 0)), middle, Town(Enemy, at: new(12, 0)));
}
