/*
 * Compares the title map with the level files and yields a sentence for each disagreement while
 * the caller enumerates. It first takes the map's own nodes as a list, for the order of levels and
 * for doubled treasures. Then it walks the regions of the map and its isles, for the camera's
 * reach, the special mark and the theme.
 */
namespace Veldrun.DevTool;

/// <summary>Finds where the title map and the campaign disagree.</summary>
public static class TitleMapCheck
{
    /// <param name="levels">The levels that have a file, by their numbers.</param>
    public static IEnumerable<string> Faults(LevelFile map, IReadOnlyDictionary<int, LevelFile> levels)
    {
        var numbers = map.Nodes.Where(node => !node.treasure).Select(node => node.level);
        if (!numbers.SequenceEqual(Enumerable.Range(1, LevelCatalog.LevelCount)))
        {
            yield return $"The road must pass the levels 1 to {LevelCatalog.LevelCount} once each, in order.";
        }
        foreach (var chests in map.Nodes.Where(node => node.treasure).GroupBy(node => node.level).Where(each => each.Count() > 1))
        {
            yield return $"Level {chests.Key} has several treasures, and opening one would open all.";
        }

        // FromCenter takes a full width and height, so the reach to one side is doubled.
        var reach = Rect.FromCenter(default, new(2 * MainCam.ReachPerSize * LevelChoosePanel.MapViewSize));
        // The map itself goes first, as an isle with its own regions and theme.
        foreach (var isle in map.isles.Prepend(map))
        {
            foreach (var node in isle.regions.Where(node => node.level > 0))
            {
                if (!reach.Contains(node.at)) yield return $"The camera cannot reach the node of level {node.level}.";
                // Treasures need only be in reach; a level without a file has nothing to compare.
                if (node.treasure || !levels.TryGetValue(node.level, out var level)) continue;
                if (node.special != (level.SideMode != null))
                {
                    yield return $"Level {node.level} and its node disagree on whether it is special.";
                }

                var theme = node.special ? LevelContainer.MapThemeType.Special : isle.theme;
                if (level.theme != theme) yield return $"Level {node.level} has the theme {level.theme}, and its node {theme}.";
            }
        }
    }
}
