using System.Collections.Concurrent;

namespace Islewright.Engine.Graphics;

/// <summary>
/// A way of showing sprites. There are no shaders: the look is baked into a variant of each sprite when it is first drawn.
/// </summary>
public sealed class Material(string name)
{
    private static readonly ConcurrentDictionary<string, int> PropertyIds = [];

    /// <summary>"_Color": the colour that replaces the palette's banner ramp.</summary>
    public static readonly int ColorProperty = PropertyToId("_Color");

    private readonly Dictionary<int, float> _floats = [];
    private readonly Dictionary<Sprite, Sprite> _variants = [];

    public Material(Material source) : this(source.Name)
    {
        _floats = new Dictionary<int, float>(source._floats);
        Color = source.Color;
        IsBurning = source.IsBurning;
        MainTexture = source.MainTexture;
    }

    /// <summary>Shows sprites as they were drawn.</summary>
    public static Material Default { get; } = new("Default");

    public string Name { get; } = name;

    /// <summary>The colour that replaces the palette's banner ramp; none leaves the ramp as it is.</summary>
    public Color? Color
    {
        get;
        set
        {
            field = value;
            _variants.Clear();
            Version++;
        }
    }

    /// <summary>Counts the changes of <see cref="Color"/>, after which a sprite is shaded anew.</summary>
    internal int Version { get; private set; }

    public bool IsBurning { get; init; }

    /// <summary>What a renderer without a sprite of its own shows.</summary>
    public Texture? MainTexture { get; set; }

    public static int PropertyToId(string name) => PropertyIds.GetOrAdd(name, _ => PropertyIds.Count);

    public bool HasProperty(int id) => _floats.ContainsKey(id);

    public float GetFloat(int id) => _floats.GetValueOrDefault(id);

    /// <summary>Sets the property, which the material has from then on.</summary>
    public void SetFloat(int id, float value) => _floats[id] = value;

    public void SetColor(int id, Color color) =>
        Color = id == ColorProperty ? color : throw new ArgumentException($"[Material] No colour property {id}", nameof(id));

    /// <summary>The sprite as this material shows it.</summary>
    public Sprite Shade(Sprite sprite)
    {
        if (!IsBurning && (Color is null || sprite.BannerShades is null))
            return sprite;

        if (!_variants.TryGetValue(sprite, out var variant))
            _variants[sprite] = variant = SpriteBaker.Bake(sprite, Color, IsBurning);
        return variant;
    }

    public override string ToString() => Name;
}
