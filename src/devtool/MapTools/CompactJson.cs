/*
 * Turns a JSON tree into indented text that keeps short values on one line. Write unfolds the
 * root, and Unfolded passes its children to Laid, which either writes them inline or unfolds them
 * one step deeper. Arrays of plain values and points go to Filled, which packs them into lines.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veldrun.DevTool;

/// <summary>JSON as a person would lay it out: a line for each record of a list, and runs of points filled like prose.</summary>
public static class CompactJson
{
    /// <summary>
    /// A goal and not a hard limit: a long plain value, or a record in a list that holds no list of
    /// records, stays on one line even beyond it.
    /// </summary>
    private const int LineWidth = 130;
    private const string Step = "  ";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonObject root) => Unfolded(root, "") + "\n";

    /// <summary>
    /// The lead is the width of the key in front of the value. With an indent of 4 and a lead of
    /// 10, up to 115 characters stay inline, since 4 + 10 + 115 is 129 and still below 130.
    /// </summary>
    private static string Laid(JsonNode? node, string indent, int lead = 0) =>
        node is not (JsonObject or JsonArray) || (!HoldsList(node) && indent.Length + lead + Inline(node).Length < LineWidth)
            ? Inline(node)
            : Unfolded(node, indent);

    private static string Unfolded(JsonNode node, string indent)
    {
        var inner = indent + Step;
        // The order of the cases matters: an array of small items is filled before the last case,
        // which gives each item its own line, can take it.
        var lines = node switch
        {
            JsonObject record => record.Select(field => Key(field.Key) + Laid(field.Value, inner, Key(field.Key).Length)),
            JsonArray items when items.All(IsSmall) => Filled(items.Select(Inline), LineWidth - inner.Length),
            _ => node.AsArray().Select(item => item is JsonObject && !HoldsList(item) ? Inline(item) : Laid(item, inner)),
        };
        var (open, close) = node is JsonObject ? ('{', '}') : ('[', ']');
        return $"{open}\n{string.Join(",\n", lines.Select(line => inner + line))}\n{indent}{close}";
    }

    private static string Inline(JsonNode? node) => node switch
    {
        JsonObject record => $"{{{string.Join(", ", record.Select(field => Key(field.Key) + Inline(field.Value)))}}}",
        JsonArray items => $"[{string.Join(", ", items.Select(Inline))}]",
        _ => node?.ToJsonString(Readable) ?? "null",
    };

    private static string Key(string name) => JsonSerializer.Serialize(name, Readable) + ": ";

    /// <summary>A plain value or a point.</summary>
    private static bool IsSmall(JsonNode? node) =>
        node is null or JsonValue || (node is JsonArray items && items.All(item => item is JsonValue));

    /// <summary>Whether there is a list of records in it, which gets its lines however short it is.</summary>
    private static bool HoldsList(JsonNode? node) => node switch
    {
        JsonObject record => record.Any(field => HoldsList(field.Value)),
        JsonArray items => items.Any(item => item is JsonObject),
        _ => false,
    };

    private static IEnumerable<string> Filled(IEnumerable<string> items, int width)
    {
        var line = "";
        foreach (var item in items)
        {
            // The 3 covers the comma and space before the item and the comma that Unfolded may put
            // after the line. At a width of 126, a line of 60 takes an item of 63 but not one of
            // 64. An item too wide for any line still gets one, as an empty line is never broken.
            if (line.Length > 0 && line.Length + item.Length + 3 > width)
            {
                yield return line;
                line = "";
            }
            line += line.Length == 0 ? item : ", " + item;
        }
        // The last line is still unfinished when the items run out, so it is handed over here.
        yield return line;
    }
}
