/*
 * Holds the laser's measures and frames, and builds its view. ViewTemplate wraps Build, which
 * hangs the beam and the impact under one root as separate children. The beam child is also handed
 * to the view as its moving part, so LaserBeam can lower it from StartHeight over FlightTime while
 * the impact stays at the target.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.World.Animations;
using Islewright.World.Views.Effects;

namespace Islewright.Tools.Destruction.Laser;

public interface ILaserRayDatabase
{
    Template<LaserRayView> ViewTemplate { get; }

    /// <summary>World units above the target at which the beam's head starts.</summary>
    float StartHeight { get; }

    /// <summary>Seconds of descent.</summary>
    float FlightTime { get; }
}

public sealed record LaserRayDatabase(
    float StartHeight,
    float FlightTime,
    SpriteFrames BeamFrames,
    float BeamLength,
    SpriteFrames ImpactFrames,
    float Scale,
    float FrameDuration) : ILaserRayDatabase
{
    public Template<LaserRayView> ViewTemplate => new("LaserRay", Build);

    public static LaserRayDatabase Load(ContentLibrary content) => content.Read<LaserRayDatabase>("config/laser-ray.json");

    /// <summary>
    /// Needs at least one frame, as the first is the sprite shown at the outset.
    /// </summary>
    private static SpriteRenderer Show(SceneObject part, SpriteFrames frames, int order) =>
        part.Add(new SpriteRenderer { Sprite = frames[0], SortingLayer = SortingLayer.Particles, SortingOrder = order });

    private LaserRayView Build(SceneObject root)
    {
        var head = root.CreateChild("Beam");
        var impact = root.CreateChild("Impact");
        impact.LocalScale = new Vector3(Scale);
        // Stretches the beam to BeamLength world units whatever its frame's height: with 32 texels
        // to a unit, a frame 64 high and a length of 10, the factor is 10 * 32 / 64 = 5. Only the
        // first frame is measured, and Scale affects the width alone.
        head.LocalScale = new Vector3(Scale, BeamLength * Sprite.TexelsPerUnit / BeamFrames[0].Height, 1f);
        return root.Add(new LaserRayView(
            Show(head, BeamFrames, order: 0),
            SpritePack.Of(BeamFrames, FrameDuration),
            Show(impact, ImpactFrames, order: 1),
            SpritePack.Of(ImpactFrames, FrameDuration),
            head));
    }
}
