/*
 * Says how the scene objects of plants, buildings and units are put together. Each template holds
 * a delegate that fills the root it is given: plants and buildings get a renderer and a view,
 * while a unit gets only its UnitView. The body of a unit comes from UnitModel, which makes a
 * template for one look.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.World.Animations;
using Islewright.World.Views.Objects;
using Islewright.World.Views.Units;

namespace Islewright.World.Views;

/// <summary>The templates of the views that entities are linked to.</summary>
public static class ViewTemplates
{
    private const float SidewaysFrameTime = 0.12f;
    private const float VerticalFrameTime = 0.18f;
    private const int AttackFrames = 3;

    public static Template<PlantView> Plant { get; } =
        new(nameof(PlantView), root => root.Add(new PlantView(AddRenderer(root))));

    public static Template<BuildingView> Building { get; } =
        new(nameof(BuildingView), root => root.Add(new BuildingView(AddRenderer(root))));

    public static Template<UnitView> Unit { get; } = new(nameof(UnitView), root => root.Add(new UnitView()));

    /// <summary>A model of the sprites "idle", "side/N", "up/N" and "down/N" below <paramref name="look"/>.</summary>
    public static Template<UnitModelView> UnitModel(SpriteLibrary sprites, string look, bool isHuman = false)
    {
        // Sprites and packs are read once, outside the delegate, so the models built from one
        // template share them.
        var idle = sprites.Get($"{look}/idle");
        var packs = new MovingPacks(
            SpritePack.Of(sprites.Frames($"{look}/side"), SidewaysFrameTime),
            SpritePack.Of(sprites.Frames($"{look}/up"), VerticalFrameTime),
            SpritePack.Of(sprites.Frames($"{look}/down"), VerticalFrameTime));
        // The side frames also serve the attack animation. Two of them fail here, when the
        // template is made, and three pass.
        if (packs.Horizontal.Frames.Count < AttackFrames)
            throw new ContentException("sprites", $"{look}/side", $"an attack needs {AttackFrames} frames");

        return new Template<UnitModelView>(look, root =>
        {
            var renderer = AddRenderer(root, idle);
            return root.Add(isHuman ? new HumanUnitView(renderer, idle, packs) : new AnimalUnitView(renderer, idle, packs));
        });
    }

    /// <summary>
    /// Plants and buildings pass no sprite and start empty until their entity supplies one.
    /// </summary>
    private static SpriteRenderer AddRenderer(SceneObject root, Sprite? sprite = null) =>
        root.Add(new SpriteRenderer { Sprite = sprite, Flames = root.Stage.Content.Sprites.Frames("overlay/flame") });
}
