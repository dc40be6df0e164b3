/*
 * Puts a dot and a caption on the map for a region. The factory builds a scene object whose name
 * holds owner and garrison, and gives it this behaviour with its fields already set; on creation
 * the behaviour adds the dot in the owner's colour and a child label that repeats the object's
 * name.
 */
namespace Veldrun.DevTool;

/// <summary>The designer's marker on a region's site: a dot in its owner's colour, named after the owner and the garrison.</summary>
public sealed class PartitionPoint : Behaviour
{
    private const float Radius = 0.2f;
    private const float NameHeight = 0.26f;

    public int factionIndex;
    public int soldierBeginCount;

    private Color Color => factionIndex switch
    {
        Factions.Player => Color.Green,
        1 => Color.Red,
        2 => Color.Yellow,
        Factions.Neutral => Color.Grey,
        _ => Color.White,
    };

    public static PartitionPoint Mark(RegionEntry region) =>
        SceneObject.Build($"point___{region.owner}___{region.soldiers}", parent: null, self =>
        {
            self.Position = region.at;
            return self.Add(new PartitionPoint { factionIndex = region.owner, soldierBeginCount = region.soldiers });
        });

    protected override void OnCreate()
    {
        Object.Add(new Shape(Polygon.Circle(default, Radius, 24)) { Color = Color, LineWidth = 0.03f, SortingOrder = SortingOrders.Fog });
        // The label is set off by four radii, 0.8, to clear the dot.
        Object.AddChild("name").Add(Label.OnMap(Object.Name, NameHeight, SortingOrders.Fog)).Object.LocalPosition = new(0, 4 * Radius);
    }
}
