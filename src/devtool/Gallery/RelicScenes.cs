/*
 * Adds relics to a small war and photographs the towers shortly after their shot count has reached
 * four.
 */
using static Veldrun.DevTool.Sketch;

namespace Veldrun.DevTool;

/// <summary>The relics that put something on the map.</summary>
internal static class RelicScenes
{
    [Exhibit("relic")]
    private static void ArrowTowers(Studio studio)
    {
        using var game = studio.Play(War(Town(0), Town(1, 30), Town(1)), NoAi);
        var relics = Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder);
        foreach (var name in new[] { "temporary arrow tower", "temporary arrow tower", "iron arrowheads", "temporary tax" })
        {
            // Single throws unless exactly one relic bears the name, so a renamed relic stops the
            // exhibit. The name listed twice adds that relic twice.
            RelicDataManager.Instance.AddRelic(relics.Single(relic => relic.relicName == name));
        }

        game.March(1, 0).RunUntil(() => LevelGoalManager.Instance.arrowTowerShootCount >= 4);
        studio.Shoot(game.Run(0.15f), "towers");
    }
}
