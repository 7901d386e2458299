/*
 * Loads the settings of the clouds and builds the template for their views. Load reads a private
 * record from JSON, checks it, and passes on only what the interface offers. The colours and the
 * shadow's offset stay in that record, whose Build method the template calls for a new cloud.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;

namespace Islewright.World.Views.Effects;

public interface ICloudDatabase
{
    Template<CloudView> CloudTemplate { get; }
    IReadOnlyList<Sprite> CloudSprites { get; }

    /// <summary>Tiles a second.</summary>
    float CloudSpeed { get; }

    /// <summary>The seconds between two clouds times the height of the sky: the higher, the clearer the sky.</summary>
    float NCoefficient { get; }
}

public sealed record CloudDatabase(
    Template<CloudView> CloudTemplate, IReadOnlyList<Sprite> CloudSprites, float CloudSpeed, float NCoefficient) : ICloudDatabase
{
    private const string File = "config/clouds.json";

    public static CloudDatabase Load(ContentLibrary content)
    {
        var clouds = content.Read<Clouds>(File);
        // A zero is refused as well as a negative value. A coefficient of 60 under a sky 20 high
        // means a cloud every 3 seconds.
        if (clouds.CloudSpeed <= 0f || clouds.NCoefficient <= 0f)
            throw new ContentException(File, "cloudSpeed, nCoefficient", "both must be above 0");

        var template = new Template<CloudView>(nameof(CloudView), clouds.Build);
        return new CloudDatabase(template, clouds.CloudSprites, clouds.CloudSpeed, clouds.NCoefficient);
    }

    private sealed record Clouds(
        SpriteFrames CloudSprites, float CloudSpeed, float NCoefficient,
        Color PictureColor, Color ShadowColor, Vector2 ShadowOffset)
    {
        public CloudView Build(SceneObject root)
        {
            // The shadow is a child of the cloud's root, so it follows the cloud at a fixed
            // offset.
            var shadow = root.CreateChild("Shadow");
            shadow.LocalPosition = ShadowOffset.WithZ();
            // The colours must be set before CloudView is constructed, since it takes them as its
            // full opacity. Order 1 puts the picture above its shadow within the layer.
            return root.Add(new CloudView(
                root.Add(new SpriteRenderer { Color = PictureColor, SortingLayer = SortingLayer.Clouds, SortingOrder = 1 }),
                shadow.Add(new SpriteRenderer { Color = ShadowColor, SortingLayer = SortingLayer.Clouds })));
        }
    }
}
