/*
 * Reads authored files below one root folder and turns JSON into typed values under a single
 * strict set of options. Read passes the text from ReadText to Parse, and ReadForEach adds a check
 * that no enum member is left out. Unreadable files and JSON that does not fit come out as a
 * ContentException naming the file, so ContentFaults can collect them. Sprite names inside the
 * JSON are resolved through this library's own Sprites while the text is being parsed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Islewright.Engine.Audio;
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Graphics.Sheets;

namespace Islewright.Engine.Storage;

/// <summary>The authored files. Paths are relative to the content folder and use forward slashes.</summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// Stands in the field's place in a ContentException when the fault has no JSON path to point
    /// at.
    /// </summary>
    private const string WholeFile = "(file)";

    private readonly string _root;
    private readonly JsonSerializerOptions _json;

    public ContentLibrary(string root)
    {
        _root = root;
        // The converter lambdas touch Sprites only when a sprite, its frames or a tile is read, so
        // building the options does not create the sprite library. A ContentException from such a
        // lookup becomes a JsonException in TextConverter, and Parse then reports it against the
        // file that named the sprite.
        _json = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            PropertyNameCaseInsensitive = true,
            IncludeFields = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false),
                new TextConverter<Color>(text => Color32.Parse(text)),
                new TextConverter<Color32>(text => Color32.Parse(text)),
                new NumbersConverter<float, Vector2>(2, n => new Vector2(n[0], n[1])),
                new NumbersConverter<float, Vector3>(3, n => new Vector3(n[0], n[1], n[2])),
                new CurveConverter(),
                new NumbersConverter<int, Vector2Int>(2, n => new Vector2Int(n[0], n[1])),
                new NumbersConverter<float, FloatRange>(2, n => new FloatRange(n[0], n[1])),
                new TextConverter<Sprite>(name => Sprites.Get(name)),
                new TextConverter<SpriteFrames>(prefix => Sprites.Frames(prefix)),
                new TextConverter<TileAsset>(name => new TileAsset(Sprites.Get(name))),
            },
        };
    }

    /// <summary>The content beside the executable, whatever the working folder is.</summary>
    public static ContentLibrary Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>
    /// Made on first use and then kept, so later reads share one instance.
    /// </summary>
    public SpriteLibrary Sprites => field ??= new SpriteLibrary(this);

    public SoundBank Sounds => field ??= new SoundBank(this);

    /// <summary>Reads a JSON file strictly: an unknown, repeated or missing required field is an error.</summary>
    public T Read<T>(string file) => Parse<T>(ReadText(file), file);

    /// <summary>Reads JSON that came out of <paramref name="file"/>, as strictly as <see cref="Read{T}"/>.</summary>
    public T Parse<T>(string json, string file)
    {
        try
        {
            // The JSON text null deserializes to null; throwing a JsonException here sends it
            // through the catch below, where it gets the file's name like other faults.
            return JsonSerializer.Deserialize<T>(json, _json) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Path ?? WholeFile, error.Message, error);
        }
    }

    /// <summary>Reads an object keyed by enum member names, which must name every member.</summary>
    public Dictionary<TKey, TValue> ReadForEach<TKey, TValue>(string file) where TKey : struct, Enum
    {
        var records = Read<Dictionary<TKey, TValue>>(file);
        // Collects the missing members first and throws them together: an enum of three members
        // with one record gives two faults in one exception.
        ContentException.ThrowIfAny(Enum.GetValues<TKey>().Where(key => !records.ContainsKey(key))
            .Select(key => new ContentException(file, key.ToString(), "there is no record for it")));
        return records;
    }

    public string ReadText(string file)
    {
        try
        {
            // A missing file or folder raises an IOException too, so it ends as a ContentException
            // with the file's relative name.
            return File.ReadAllText(Path.Combine(_root, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, WholeFile, error.Message, error);
        }
    }

    /// <summary>The matching files in and below a folder, in ordinal order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(_root, folder);
        // Checked first because EnumerateFiles would throw its own exception for a missing folder,
        // which ContentFaults does not catch.
        if (!Directory.Exists(path))
            throw new ContentException(folder, "(folder)", "it does not exist");

        // Paths are made relative to the root, not to the folder, so each can go straight to Read:
        // a.json in maps/north comes back as maps/north/a.json. Sorting makes the order
        // independent of the file system.
        return
        [
            .. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
