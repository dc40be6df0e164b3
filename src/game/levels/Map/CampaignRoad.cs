/*
 * Turns the campaign's level nodes into one smooth course and draws it as a layered line with
 * planks over water. Through yields the course, empty for fewer than two nodes, and Paint then
 * draws nothing.
 */
namespace Veldrun.Game;

/// <summary>The road of the title map, which runs from node to node and crosses the straits on bridges.</summary>
public static class CampaignRoad
{
    public const float Width = 0.42f;

    private const float PlankWidth = 0.03f;

    /// <summary>The road's course through the nodes, in the order of the file.</summary>
    public static List<Vector2> Through(IEnumerable<IslandLayout> isles)
    {
        var nodes = isles.SelectMany(isle => isle.Level.regions).Where(entry => entry.level > 0).Select(entry => entry.at).ToList();
        return nodes.Count < 2 ? [] : PolygonTools.SmoothLine(nodes);
    }

    public static void Paint(SceneObject parent, List<Vector2> course, IReadOnlyList<IslandLayout> isles)
    {
        if (course.Count == 0) return;
        var road = parent.AddChild("road");
        // Wider by one ink width on each side, so it shows as an outline beneath the card.
        Draw(road, course, Width + 2 * WorldPainter.InkWidth, Palette.Ink, layer: 0);
        Draw(road, course, Width, Palette.Card, layer: 1);
        Draw(road, course, 0.05f, Palette.Wood, layer: 2).Dash = 0.13f;

        // The end points are left out, since a plank's direction needs both neighbours.
        for (var i = 1; i < course.Count - 1; i++)
        {
            if (isles.Any(isle => isle.Coast.Contains(course[i]))) continue;
            // The neighbours lie two steps apart, so a quarter is half a step: points 0.2 apart
            // give 0.1, and a plank 0.2 long that meets the next.
            var ahead = (course[i + 1] - course[i - 1]) / 4;
            var across = ahead.Normalized().Rotated(90) * Width * 0.8f;
            var plank = new Polygon([-ahead - across, ahead - across, ahead + across, across - ahead]).Translated(course[i]);
            WorldPainter.Lay(road, "plank", plank, Palette.Wood, WorldPainter.RoadOrder + 3).LineWidth = PlankWidth;
        }
    }

    private static Line Draw(SceneObject road, List<Vector2> course, float width, Color color, int layer) =>
        road.Add(new Line(width) { Points = course, Color = color, SortingOrder = WorldPainter.RoadOrder + layer });
}
