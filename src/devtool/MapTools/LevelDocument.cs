using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veldrun.DevTool;

/// <summary>A level file open for editing. Saving writes the map anew and leaves every other field as it was read.</summary>
public sealed class LevelDocument
{
    private readonly JsonObject json;
    private readonly JsonSerializerOptions options;

    /// <param name="text">The file's text; "{}" for a new level.</param>
    public LevelDocument(ContentLibrary library, string text)
    {
        options = library.JsonOptions;
        var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        json = JsonNode.Parse(text, documentOptions: lenient) as JsonObject ?? throw new JsonException("A level is an object.");
        Level = json.Deserialize<LevelFile>(options)!;
    }

    public LevelFile Level { get; }

    /// <summary>Gives the file a field that is no part of the map, unless it has it.</summary>
    public void AddIfMissing(string field, JsonNode value) => json.TryAdd(field, value);

    public string ToText()
    {
        Put("island", Points(Level.island));
        Put("mountains", [.. Level.mountains.Select(Points)]);
        Put("forests", [.. Level.forests.Select(Points)]);
        Put("regions", [.. Level.regions.Select(Region)]);
        Put("trees", Points(Level.trees));
        Put("grass", Points(Level.grass));
        Put("patches", [.. Level.patches.Select(Patch)]);
        return CompactJson.Write(json);
    }

    private static JsonArray Point(Vector2 point) => [Rounded(point.X), Rounded(point.Y)];

    private static JsonArray Points(List<Vector2> points) => [.. points.Select(Point)];

    // Adding zero turns a negative zero into a plain one.
    private static JsonValue Rounded(float value) => JsonValue.Create(Math.Round(value, 2) + 0);

    private static JsonObject Patch(PatchEntry patch) =>
        new() { ["at"] = Point(patch.at), ["angle"] = MathF.Round(patch.angle), ["sprite"] = patch.sprite?.Name };

    /// <summary>A region with only the fields that differ from a plain neutral town's.</summary>
    private JsonObject Region(RegionEntry entry)
    {
        var (plain, region) = (new RegionEntry(), new JsonObject { ["at"] = Point(entry.at) });
        foreach (var field in typeof(RegionEntry).GetFields())
        {
            if (field.GetValue(entry) is not { } value || value is Vector2 || value.Equals(field.GetValue(plain))) continue;
            region[field.Name] = value switch
            {
                List<Vector2> outline => Points(outline),
                TowerDataSO { name: "" } => throw new ContentException("Name a region's tower by its path, not in place."),
                TowerDataSO tower => $"{TowerDataSO.SlotFolder}/{tower.name}",
                _ => JsonSerializer.SerializeToNode(value, options),
            };
        }
        return region;
    }

    private void Put(string field, JsonArray items)
    {
        if (items.Count > 0) json[field] = items;
        else json.Remove(field);
    }
}
