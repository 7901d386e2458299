/*
 * Mirrors an entity's sprite, colour and material on a renderer. Listen subscribes and then
 * applies what the entity already has, later changes arrive through the On methods, and Unlisten
 * removes the same listeners. Clearing restores the renderer's material and the default colour. A
 * subclass must set Renderer before the first link, since applying the position already writes to
 * it.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;

namespace Islewright.World.Views.Objects;

/// <summary>Shows its entity's sprite, tint and material, in front of whatever stands farther up the map.</summary>
public abstract class SpriteObjectView : GameObjectView, IColorListener, IColorRemovedListener, IMaterialListener,
    IMaterialRemovedListener, ISpriteListener, IDeadListener, IDefaultMaterialListener
{
    private const float OrdersPerUnit = 40f;

    /// <summary>
    /// Null until the entity supplies one; SpriteDefaultMaterial then takes its place.
    /// </summary>
    private Material? _defaultMaterial;

    public SpriteRenderer Renderer { get; protected set; } = null!;

    [Inject]
    protected IColorsDatabase ColorsDatabase { get; private set; } = null!;

    /// <summary>What the renderer wore when it was made.</summary>
    protected Material SpriteDefaultMaterial { get; set; } = Material.Default;

    /// <summary>
    /// False for a view whose sprite is drawn by something other than the entity's sprite: it then does not listen for it,
    /// which spares a crowd a listener each and every change of sprite a call that does nothing.
    /// </summary>
    protected virtual bool ShowsEntitySprite => true;

    public override void OnPosition(GameEntity entity, Vector2 value)
    {
        base.OnPosition(entity, value);
        var offset = entity.isTileCover ? ConstantValues.TILE_COVER_ORDER_OFFSET : ConstantValues.DEFAULT_ORDER_OFFSET;
        // A lower Y gives a higher order and is drawn in front: with an offset of 0, Y 2 gives -80
        // and Y 1.5 gives -60. Objects less than 1/40 of a unit apart may share an order.
        Renderer.SortingOrder = Maths.FloorToInt(offset - OrdersPerUnit * value.Y);
    }

    public virtual void OnColor(GameEntity entity, Color value) => Renderer.Color = value;

    public void OnColorRemoved(GameEntity entity) => Renderer.Color = ColorsDatabase.DefaultColor;

    public void OnMaterial(GameEntity entity, Material value) => Renderer.Material = value;

    public void OnMaterialRemoved(GameEntity entity) => Renderer.Material = _defaultMaterial ?? SpriteDefaultMaterial;

    public void OnDefaultMaterial(GameEntity entity, Material value) => Renderer.Material = _defaultMaterial = value;

    public virtual void OnSprite(GameEntity entity, Sprite? value) => Renderer.Sprite = value;

    public virtual void OnDead(GameEntity entity)
    {
        // A colour already on the entity is kept. The death tint goes onto the entity and not
        // straight onto the renderer, so it reaches the view through OnColor.
        if (!entity.hasColor)
            entity.AddColor(ColorsDatabase.DeathColor);
    }

    protected override void Listen(GameEntity entity)
    {
        base.Listen(entity);
        entity.AddColorListener(this);
        entity.AddColorRemovedListener(this);
        entity.AddMaterialListener(this);
        entity.AddMaterialRemovedListener(this);
        if (ShowsEntitySprite)
            entity.AddSpriteListener(this);
        entity.AddDeadListener(this);
        entity.AddDefaultMaterialListener(this);

        // Called even when the entity has no colour, so the renderer gets the default tint and an
        // overriding OnColor is told of it too.
        OnColor(entity, ColorOf(entity));
        if (entity.hasMaterial)
            OnMaterial(entity, entity.material.Value);
        else
            OnMaterialRemoved(entity);

        if (ShowsEntitySprite && entity.hasSprite)
            OnSprite(entity, entity.sprite.Value);

        // An entity without a default material is given the renderer's own, so it has one from its
        // first link onwards.
        if (entity.hasDefaultMaterial)
            OnDefaultMaterial(entity, entity.defaultMaterial.Value);
        else
            entity.ReplaceDefaultMaterial(SpriteDefaultMaterial);
    }

    protected override void Unlisten(GameEntity entity)
    {
        base.Unlisten(entity);
        entity.RemoveColorListener(this);
        entity.RemoveColorRemovedListener(this);
        entity.RemoveMaterialListener(this);
        entity.RemoveMaterialRemovedListener(this);
        // Must give the same answer as it did in Listen, so an override of ShowsEntitySprite may
        // not change while the view is linked.
        if (ShowsEntitySprite)
            entity.RemoveSpriteListener(this);
        entity.RemoveDeadListener(this);
        entity.RemoveDefaultMaterialListener(this);
    }

    protected override void InternalClear()
    {
        base.InternalClear();
        // Forgotten so that the next entity does not fall back to the default material of this
        // one.
        _defaultMaterial = null;
        Renderer.Material = SpriteDefaultMaterial;
        Renderer.Color = ColorsDatabase.DefaultColor;
    }

    protected Color ColorOf(GameEntity entity) => entity.hasColor ? entity.color.Value : ColorsDatabase.DefaultColor;
}
