/*
 * Reads the meteorite's tuning from a JSON file, refuses an explosion radius below one, and knows
 * how to build the object that flies. Load gives the record whose numbers the tool uses for the
 * flight and the blast. MeteoriteTemplate wraps Build, which turns the frames and trail settings
 * into a view; those settings stay off the interface because only Build needs them.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.World.Animations;
using Islewright.World.Views.Effects;

namespace Islewright.Tools.Destruction.Meteorite;

public interface IMeteoriteDatabase
{
    Template<MeteoriteView> MeteoriteTemplate { get; }

    /// <summary>World units above the target at which the flight starts.</summary>
    float Height { get; }

    /// <summary>In radians.</summary>
    float MeteoriteAngle { get; }

    /// <summary>In tiles.</summary>
    int ExplosionRadius { get; }

    /// <summary>Seconds of flight.</summary>
    float Time { get; }
}

public sealed record MeteoriteDatabase(
    float Height,
    float MeteoriteAngle,
    int ExplosionRadius,
    float Time,
    SpriteFrames Frames,
    float FrameDuration,
    ParticleSettings Trail) : IMeteoriteDatabase
{
    private const string File = "config/meteorite.json";

    public Template<MeteoriteView> MeteoriteTemplate => new("Meteorite", Build);

    /// <summary>
    /// The pattern fails on a null result as well as on a radius of 0, so both end in the same
    /// exception.
    /// </summary>
    public static MeteoriteDatabase Load(ContentLibrary content) =>
        content.Read<MeteoriteDatabase>(File) is { ExplosionRadius: >= 1 } database
            ? database
            : throw new ContentException(File, "explosionRadius", "it must be at least 1");

    private MeteoriteView Build(SceneObject root)
    {
        // One sorting order above the trail in the same layer, so the rock is drawn over its own
        // particles.
        var rock = root.Add(new SpriteRenderer
        {
            Sprite = Frames[0],
            SortingLayer = SortingLayer.Particles,
            SortingOrder = Trail.SortingOrder + 1,
        });
        return root.Add(new MeteoriteView(rock, root.Add(new ParticleSystem(Trail)), SpritePack.Of(Frames, FrameDuration)));
    }
}
