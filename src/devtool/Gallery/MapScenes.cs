/*
 * Photographs the war map with its themes, terrains, fog, night and buildings. Most scenes take a
 * fresh Island, change its regions by index, and pass it to Overlook, which starts the game and
 * frames the whole map. Changes to the level must come before Overlook; marches are ordered after
 * it, on the running game. The computer does not think, so only the ordered marches are seen.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Game.ShapePartition;

namespace Veldrun.DevTool;

/// <summary>The war map itself: its themes, terrains, fogs and buildings, each with a battle on it.</summary>
internal static class MapScenes
{
    [Exhibit("map")]
    private static void Themes(Studio studio)
    {
        foreach (var theme in Enum.GetValues<LevelContainer.MapThemeType>().Where(each => each != LevelContainer.MapThemeType.Special))
        {
            var level = Island();
            level.theme = theme;
            using var game = Overlook(studio, level);
            // The four marches start in one frame and come from three different owners, so that
            // their colours are seen together on the map.
            game.OrderAtOnce((0, 3), (4, 7), (8, 4), (6, 3));
            studio.Shoot(game.Run(1.6f), "theme-" + GameEngine.FirstCharacterLow(theme.ToString()));
        }
    }

    [Exhibit("map")]
    private static void Terrains(Studio studio)
    {
        var level = Island();
        (level.regions[3].terrain, level.regions[4].terrain) = (TerrainType.Mud, TerrainType.Water);
        (level.regions[6].terrain, level.regions[7].terrain) = (TerrainType.Lava, TerrainType.Swamp);
        // Towns 2 and 4 both get water, and 9 and 6 both lava, so two of the marches below run
        // between towns of like terrain. Only towns 0 and 8 keep the default, and their soldiers
        // march into mud and swamp.
        level.regions[2].terrain = level.regions[10].terrain = TerrainType.Water;
        (level.regions[1].terrain, level.regions[9].terrain) = (TerrainType.Swamp, TerrainType.Lava);
        level.regions[5].terrain = TerrainType.Mud;
        using var game = Overlook(studio, level);
        game.OrderAtOnce((0, 3), (2, 4), (9, 6), (8, 7));
        studio.Shoot(game.Run(3), "terrains");
    }

    /// <summary>
    /// Makes towns 4 and 5 neutral, which leaves the player only the three in the west and more of
    /// the map under fog. The lighthouse has 3 defenders against the 18 soldiers of town 2, so it
    /// falls and the second picture can show what it reveals.
    /// </summary>
    [Exhibit("map")]
    private static void Fog(Studio studio)
    {
        var level = Island();
        level.data.fogOfWarExist = true;
        (level.regions[4].owner, level.regions[5].owner) = (Factions.Neutral, Factions.Neutral);
        (level.regions[7].kind, level.regions[7].soldiers) = (BuildingType.Lighthouse, 3);
        (level.regions[9].owner, level.regions[9].support) = (Factions.Neutral, true);
        using var game = Overlook(studio, level);
        studio.Shoot(game, "fog");
        game.OrderAtOnce((2, 7));
        studio.Shoot(game.RunUntil(() => game.Towns[7].IsPlayers).Run(1), "fog-lighthouse");
    }

    [Exhibit("map")]
    private static void Night(Studio studio)
    {
        var level = Island();
        level.data.night = true;
        (level.regions[4].owner, level.regions[5].owner) = (Factions.Neutral, Factions.Neutral);
        using var game = Overlook(studio, level);
        studio.Shoot(game, "night");
        // The march goes from the far west to the far east, nearly eight units, so that after
        // seven seconds it is still well away from where it began.
        game.OrderAtOnce((2, 8));
        studio.Shoot(game.Run(7), "night-march");
    }

    /// <summary>
    /// Gives the eleven regions a kind each, in the order of the list, in place of those that
    /// Island chose. The indices below rely on that order: 3 is the command post, 7 the town with
    /// support and 10 the clearing.
    /// </summary>
    [Exhibit("map")]
    private static void Buildings(Studio studio)
    {
        var level = Island();
        BuildingType[] kinds =
        [
            BuildingType.Granary, BuildingType.Mine, BuildingType.Arsenal, BuildingType.CommandPost, BuildingType.Casino,
            BuildingType.Stronghold, BuildingType.Wall, BuildingType.Town, BuildingType.BlackSmith, BuildingType.TrainingGround,
            BuildingType.Clearing,
        ];
        foreach (var (region, kind) in level.regions.Zip(kinds)) region.kind = kind;
        (level.regions[7].support, level.regions[10].owner) = (true, Factions.Neutral);
        level.regions[3].ability = AbilityDataSO.AbilityType.firestorm;
        using var game = Overlook(studio, level);
        game.Towns[3].HandOverTo(Factions.Player);
        // Lasts longer than the 7.5 seconds that pass before the picture, so it is still seen
        // there.
        game.Towns[1].Encourage(lastTime: 20);
        game.OrderAtOnce((0, 6), (2, 5), (8, 10));
        studio.Shoot(game.Run(7.2f).Click(game.Towns[1]).Run(0.3f), "buildings");
    }

    [Exhibit("map")]
    private static void EveryKind(Studio studio)
    {
        const int Columns = 9;
        var kinds = Enum.GetValues<BuildingType>();
        // The owners run -1, 0, 1, 2 and then repeat: index 5 gives 5 % 4 - 1, which is 0. The
        // kinds stand nine to a row, 3.4 apart.
        var level = War([.. kinds.Select((kind, i) => Town(i % 4 - 1, 12, kind, Ui.GridCell(i, Columns, new(3.4f)) + new Vector2(0, 7)))]);
        using var game = Overlook(studio, level, "hideUI");
        studio.Shoot(game, "kinds");
    }

    /// <summary>
    /// Starts the level with the computer switched off and fits the camera to the island, with a
    /// margin of 0.9. The caller must dispose the game.
    /// </summary>
    private static HeadlessGame Overlook(Studio studio, LevelFile level, params string[] switches)
    {
        var game = studio.Play(level, [NoAi, .. switches]);
        MainCam.Instance.Frame(Rect.Around(level.island).Inflated(0.9f));
        return game.Run(0.1f);
    }

    /// <summary>
    /// Builds a new level at each call, so that a scene may change it freely. The scenes name its
    /// eleven towns by their index, so a new town belongs at the end of the list.
    /// </summary>
    private static LevelFile Island()
    {
        var level = War(
            Town(0, 16, BuildingType.Archer, new(-3.6f, 1.9f)), Town(0, 34, at: new(-5.2f, 0)), Town(0, 18, at: new(-3.9f, -2)),
            Town(-1, 10, at: new(-1.3f, 1.9f)), Town(0, 16, at: new(-1.4f, -2)), Town(0, 9, BuildingType.Paddy, new(-2.6f, 0)),
            Town(2, 14, at: new(1.4f, 2)), Town(-1, 15, BuildingType.Granary, new(1.2f, -2)),
            Town(1, 20, BuildingType.Knight, new(3.8f, -1.8f)), Town(2, 26, BuildingType.BigTown, new(4, 1.9f)),
            Town(1, 41, at: new(5.2f, 0.1f)));
        // Replaces the plain outline that War drew around the towns.
        level.island =
        [
            new(-6.5f, 0), new(-5.6f, 2), new(-3.6f, 3.2f), new(-1.2f, 3), new(1.4f, 3.3f), new(4.2f, 3.1f), new(6, 1.8f),
            new(6.5f, -0.2f), new(5.4f, -2.4f), new(3, -3.2f), new(0, -3.1f), new(-3, -3.3f), new(-5.4f, -2.5f),
        ];
        // One ridge in the middle of the island, with all the towns outside it.
        level.mountains = [[new(-0.9f, 0), new(-0.2f, 0.8f), new(1.6f, 0.8f), new(2.6f, 0.1f), new(1.6f, -0.7f), new(-0.2f, -0.7f)]];
        return level;
    }
}
