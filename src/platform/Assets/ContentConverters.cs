/*
 * Gives the content reader one converter for each short form. Via first reads the form itself,
 * then turns it into the value, and ContentLibrary adds the whole set to its own options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veldrun.Platform;

/// <summary>The short forms that content files use: "#58a6f0", "soldiers/archer", [x, y] and [[x, y], ...].</summary>
internal static class ContentConverters
{
    public static IEnumerable<JsonConverter> All =>
    [
        new JsonStringEnumConverter(),
        new Via<string, Sprite>(name => new Sprite(name), sprite => sprite.Name),
        new Via<string, AudioClip>(name => new AudioClip(name), clip => clip.Name),
        new Via<string, Color>(Color.FromHex, color => color.ToString()),
        new Via<float[], Vector2>(
            xy => xy is [var x, var y] ? new(x, y) : throw new FormatException("A point is [x, y]."), p => [p.X, p.Y]),
        new Via<Vector2[], Curve>(keys => new Curve(keys), curve => [.. curve.Keys]),
    ];

    private sealed class Via<TForm, T>(Func<TForm, T> read, Func<T, TForm> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // The form's converter comes from the options, so forms can nest: a Curve in [[0,
                // 0], [1, 1]] is read as a Vector2[], whose points go through the [x, y]
                // converter.
                var form = ((JsonConverter<TForm>)options.GetConverter(typeof(TForm))).Read(ref reader, typeof(TForm), options);
                return read(form ?? throw new FormatException("A value is expected."));
            }
            catch (FormatException error)
            {
                // ContentLibrary catches a JsonException to name the place of a fault; a
                // FormatException would pass it by.
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
