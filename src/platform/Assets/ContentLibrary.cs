/*
 * Turns the JSON files of the data folder into DataAsset objects, each file being a map from asset
 * names to assets. Load keeps what it has read by path, so later requests share one object. Where
 * a field holds another asset, the converters that ReadAssetsByPath installs call Load again while
 * the outer asset is still being read. Picture sizes and clip names are looked up separately,
 * without the gate.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Xml;

namespace Veldrun.Platform;

/// <summary>Reads the data assets of a content folder, once, for all the games of the process.</summary>
public sealed class ContentLibrary
{
    public const string DataFolder = "data";

    /// <summary>
    /// Guards the parsed files and the assets. The thread that holds it may enter again, as Load
    /// does when LoadAll or an asset field calls it.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, SortedDictionary<string, JsonElement>> files = [];
    /// <summary>
    /// By path. A null value marks an asset whose reading has begun but not ended.
    /// </summary>
    private readonly Dictionary<string, DataAsset?> assets = [];
    /// <summary>
    /// Two threads that ask for a new picture at once may both read it; one result is kept for
    /// both.
    /// </summary>
    private readonly ConcurrentDictionary<Sprite, Vector2> pictureSizes = [];
    private readonly Lazy<HashSet<AudioClip>> clips;

    public ContentLibrary(ContentFolder folder)
    {
        Folder = folder;
        clips = new(() => [.. folder.Clips]);
        // A copy, so that the strict rules and the asset converters stay out of Json.Options. A
        // misspelt field is an error here instead of being ignored.
        JsonOptions = new JsonSerializerOptions(Json.Options)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            TypeInfoResolver = Json.Options.TypeInfoResolver!.WithAddedModifier(ReadAssetsByPath),
        };
        // Options can't be changed after their first use, so the converters go in before any read.
        foreach (var converter in ContentConverters.All) JsonOptions.Converters.Add(converter);
    }

    public static ContentLibrary Default { get; } = new(ContentFolder.Default);

    public ContentFolder Folder { get; }

    /// <summary>How content is read: strictly, with enumerations, colours, pictures, clips and assets by name.</summary>
    public JsonSerializerOptions JsonOptions { get; }

    public IReadOnlySet<AudioClip> Clips => clips.Value;

    /// <summary>The width and height of a picture in the units that it is drawn in.</summary>
    public Vector2 SizeOf(Sprite sprite) => pictureSizes.GetOrAdd(sprite, ReadViewBox);

    /// <summary>Reads one JSON file of the content folder.</summary>
    public T Read<T>(string relativePath) =>
        Blaming(relativePath, () => JsonSerializer.Deserialize<T>(File.ReadAllBytes(Folder.PathOf(relativePath)), JsonOptions));

    /// <summary>
    /// Works out how records of these kinds and of all the kinds that they hold are read, many kinds at once on other threads.
    /// The first read of each kind is slow by itself, so a host can have this done while it opens its window.
    /// </summary>
    public void PrepareToRead(IEnumerable<Type> kinds)
    {
        var all = new HashSet<Type>();
        foreach (var kind in kinds) Collect(kind);
        Parallel.ForEach(all, kind => JsonOptions.GetTypeInfo(kind));

        void Collect(Type kind)
        {
            // Add comes last and is false for a kind already collected, which ends the recursion
            // for kinds that hold each other.
            if (kind.IsPrimitive || kind.IsEnum || kind == typeof(string) || !all.Add(kind)) return;

            foreach (var argument in kind.GenericTypeArguments) Collect(argument);
            if (kind.GetElementType() is { } element) Collect(element);
            foreach (var field in kind.GetFields(BindingFlags.Public | BindingFlags.Instance)) Collect(field.FieldType);
        }
    }

    /// <summary>The assets of a folder in the ordinal order of their names; none when there is no such folder.</summary>
    public T[] LoadAll<T>(string folder) where T : DataAsset
    {
        lock (gate)
        {
            return [.. FileOf(folder).Keys.Select(name => Load<T>($"{folder}/{name}")!)];
        }
    }

    /// <summary>The asset "folder/name", or none.</summary>
    public T? Load<T>(string path) where T : DataAsset
    {
        lock (gate)
        {
            // The cast fails if the path was first read as a kind that is not a T.
            if (assets.TryGetValue(path, out var known)) return (T?)known ?? throw new JsonException($"\"{path}\" refers to itself.");

            // "soldiers/archer" gives the folder "soldiers" and the name "archer". Without a slash
            // the index is -1, and Max keeps the range valid while the name becomes the whole
            // path.
            var slash = path.LastIndexOf('/');
            var (folder, name) = (path[..Math.Max(slash, 0)], path[(slash + 1)..]);
            if (!FileOf(folder).TryGetValue(name, out var json)) return null;

            // Catches cycles: if x names y and y names x, the second Load of x finds this null and
            // throws instead of recursing without end.
            assets[path] = null;
            try
            {
                var asset = Blaming($"{DataFolder}/{folder}.json, \"{name}\"", () => json.Deserialize<T>(JsonOptions));
                // The name is the key in the file. An asset written in place inside another
                // doesn't come through here, so it isn't given one.
                asset.name = name;
                return (T)(assets[path] = asset);
            }
            catch (ContentException)
            {
                // Left in place, the mark would make the next request report a self-reference
                // instead of the real fault.
                assets.Remove(path);
                throw;
            }
        }
    }

    /// <summary>
    /// Adds the place to a JSON or file error. A ContentException from a nested asset is neither,
    /// so it passes through unchanged and the message names the innermost place.
    /// </summary>
    private static T Blaming<T>(string place, Func<T?> read)
    {
        try
        {
            return read() ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new ContentException($"{place}, {(error as JsonException)?.Path}: {error.Message}", error);
        }
    }

    private Vector2 ReadViewBox(Sprite sprite)
    {
        var path = Folder.PathOf(sprite);
        if (!File.Exists(path)) throw new ContentException($"There is no picture \"{sprite}\".");

        // CloseInput makes the reader close the file stream when it is disposed of.
        using var svg = XmlReader.Create(File.OpenRead(path), new XmlReaderSettings { CloseInput = true });
        svg.MoveToContent();
        // "0 0 64 48" gives (64, 48). The four parts must be separated by single spaces; any other
        // count of parts ends in the error below.
        return svg.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new ContentException($"The picture \"{sprite}\" has no viewBox.");
    }

    /// <summary>
    /// Called with the gate held. A missing file counts as an empty one, and that answer is kept
    /// too, so a file added later is not noticed.
    /// </summary>
    private SortedDictionary<string, JsonElement> FileOf(string folder)
    {
        if (files.TryGetValue(folder, out var known)) return known;

        var path = $"{DataFolder}/{folder}.json";
        var entries = File.Exists(Folder.PathOf(path)) ? Read<Dictionary<string, JsonElement>>(path) : [];
        return files[folder] = new(entries, StringComparer.Ordinal);
    }

    private void ReadAssetsByPath(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            // Only List<> is recognised as a list of assets; an array or another collection gets
            // no converter here.
            var isList = field.PropertyType.IsGenericType && field.PropertyType.GetGenericTypeDefinition() == typeof(List<>);
            var target = isList ? field.PropertyType.GenericTypeArguments[0] : field.PropertyType;
            // IsSubclassOf is strict, so a field declared as DataAsset itself is left alone.
            if (!target.IsSubclassOf(typeof(DataAsset))) continue;

            var converter = (isList ? typeof(AssetListConverter<>) : typeof(AssetConverter<>)).MakeGenericType(target);
            // The converter is set on the field, not for the whole kind. Otherwise the Deserialize
            // calls in Load and AssetConverter, which read an asset's own object, would come back
            // to the converter.
            field.CustomConverter = (JsonConverter)Activator.CreateInstance(converter, this)!;
        }
    }

    /// <summary>A field that holds an asset is its path, or the asset itself written in place.</summary>
    private sealed class AssetConverter<T>(ContentLibrary library) : JsonConverter<T> where T : DataAsset
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? library.Load<T>(reader.GetString()!) ?? throw new JsonException($"There is no asset \"{reader.GetString()}\".")
                : JsonSerializer.Deserialize<T>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    private sealed class AssetListConverter<T>(ContentLibrary library) : JsonConverter<List<T>> where T : DataAsset
    {
        private readonly AssetConverter<T> item = new(library);

        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A list is expected.");

            // Reading an item leaves the reader on the item's last token, so the next Read moves
            // on to the following item or to the end of the list.
            var list = new List<T>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) list.Add(item.Read(ref reader, typeof(T), options)!);
            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
