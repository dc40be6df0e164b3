using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Veldrun.Platform;

/// <summary>Records as compact JSON: public fields in declaration order, enumerations as integers, unknown keys ignored.</summary>
public static class Json
{
    internal static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(KeepOnlyFields),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or none when the text is not one. Its fields may hold nulls where the text does.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Makes a change to a record, and names the fields that it touched.</summary>
    internal static List<string> FieldsChangedBy<T>(T record, Action change)
    {
        var before = JsonSerializer.SerializeToNode(record, Options)!.AsObject();
        change();
        var after = JsonSerializer.SerializeToNode(record, Options)!.AsObject();
        return [.. before.Where(field => !JsonNode.DeepEquals(field.Value, after[field.Key])).Select(field => field.Key)];
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is not { AttributeProvider: FieldInfo, Get: not null }) type.Properties.RemoveAt(i);
        }
    }
}
