/*
 * Checks the views of plants, buildings, units and map tiles against their entities. A headless
 * host steps the frames, and the game's event systems run in its tick phase, so a changed
 * component reaches a view once the host has stepped. Link ties a new entity to a view, Unlink
 * ends the tie, and between them the tests change components and read the renderer, angles and
 * colours. The class itself stands in for the particle and building services, recording the
 * effects played and ignoring the rest.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Core.Utils.Pool;
using Ecs.Common.Components;
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Sheets;
using Islewright.Engine.Graphics.Tiles;
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;
using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings;
using Islewright.Tools.Particles;
using Islewright.Units.State;
using Islewright.World.Views;
using Islewright.World.Views.Objects;
using Islewright.World.Views.Tiles;
using Islewright.World.Views.Units;

namespace Islewright.Tests.World;

public sealed class EntityViewTests : IDisposable, IParticleEffectService, IBuildingInitializeService
{
    private static readonly ColorsDatabase Colors = ColorsDatabase.Load(ContentLibrary.Shipped);
    private static readonly SpriteLibrary Sprites = ContentLibrary.Shipped.Sprites;

    private readonly HeadlessHost _host = new();
    private readonly Contexts _contexts = new();
    private readonly List<(EParticleEffectType, Vector2)> _effects = [];
    private readonly Container _container;
    private int _despawns;

    public EntityViewTests()
    {
        // Builds on the stage's services, and needs these bindings before any view is instantiated
        // from it.
        _container = new Container(_host.Stage.Services);
        _container.Bind<IColorsDatabase>().FromInstance(Colors);
        _container.Bind<IParticleEffectService>().FromInstance(this);
        _container.Bind<IBuildingInitializeService>().FromInstance(this);
        // Without this no listener would hear of a component change, however often the host steps.
        _host.Stage.Loop.On(FramePhase.Tick, new GameEventSystems(_contexts).Execute);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A larger y gives a lower order, and values just either side of zero already differ: 0.01
    /// gives 999 and -0.01 gives 1000. A tile cover goes to 0 at the same y that puts others at
    /// 900.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, 900)]
    [InlineData(2.5f, true, 0)]
    [InlineData(0.01f, false, 999)]
    [InlineData(-0.01f, false, 1000)]
    public void Objects_farther_down_the_map_are_drawn_in_front(float y, bool isTileCover, int order)
    {
        var (entity, view) = Link(_container.Instantiate(ViewTemplates.Plant));

        entity.isTileCover = isTileCover;
        entity.ReplacePosition(new Vector2(0f, y));
        _host.Step();

        Assert.Equal(order, view.Renderer.SortingOrder);
    }

    [Fact]
    public void Object_returns_to_its_settlements_material_when_the_fire_is_out()
    {
        var (entity, view) = Link(_container.Instantiate(ViewTemplates.Building));
        var banner = new Material("banner");
        var burning = MaterialDatabase.Load(ContentLibrary.Shipped).Get(MaterialNames.BURNING);

        // Both materials arrive before the same step, and the burning one must win over the
        // default.
        entity.ReplaceDefaultMaterial(banner);
        entity.ReplaceMaterial(burning);
        _host.Step();
        Assert.Same(burning, view.Renderer.Material);

        entity.RemoveMaterial();
        _host.Step();
        Assert.Same(banner, view.Renderer.Material);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Plant_view_goes_back_to_its_pool_once_and_clean(bool isUnlinkedFirst)
    {
        var (entity, view) = Link(_container.Instantiate(ViewTemplates.Plant));
        entity.ReplaceColor(Color.Black);
        entity.ReplaceCurrentAnimation(AnimationKeys.DESTROY_ANIMATION);
        // Five steps leave the destroy animation under way, so the view goes back turned or tinted
        // unless it is cleaned.
        _host.Step(5);

        if (isUnlinkedFirst)
        {
            view.Unlink();
            Assert.False(entity.hasPositionListener || entity.hasCurrentAnimationListener);
        }

        entity.Destroy();
        // In one case this is the second Unlink, in the other the first one after the entity died.
        // Either way the view must be given back once.
        view.Unlink();
        // Runs on for a second so that an animation still alive after the return would spoil the
        // angles or colour checked below.
        _host.Run(1f);

        Assert.Equal((1, 0), (_despawns, entity.RetainCount));
        Assert.Equal((Vector3.Zero, Colors.DefaultColor), (view.Object.LocalAngles, view.Renderer.Color));
    }

    [Fact]
    public void Unlinked_building_view_is_destroyed_and_lets_go_of_its_entity_once()
    {
        var (entity, view) = Link(_container.Instantiate(ViewTemplates.Building));
        _host.Step();

        view.Unlink();

        Assert.True(view.Object.IsDestroyed);
        // One hold remains on the living entity after the view let go. In the plant test, where
        // the entity is destroyed too, the count reaches 0.
        Assert.Equal((1, false), (entity.RetainCount, entity.hasSpriteListener));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Landing_raises_dust_and_wakes_the_brain_of_a_living_unit_only(bool diesInTheAir)
    {
        var (entity, view) = LinkUnit();
        entity.isBrainStopped = true;
        entity.ReplaceCurrentAnimation(AnimationKeys.APPEAR);
        _host.Step(2);
        // Makes sure the unit is still in the air with its brain at rest, so that the state set
        // next really falls before the landing.
        Assert.True(entity.isBrainStopped && view.ModelView.Object.LocalPosition.Y > 1f);

        entity.isDead = diesInTheAir;
        _host.Run(0.3f);

        // A living unit is woken by landing, a dead one stays stopped, and the dust rises for
        // both.
        Assert.Equal(diesInTheAir, entity.isBrainStopped);
        Assert.Equal(diesInTheAir ? (180f, Colors.DeathColor) : (0f, Colors.DefaultColor), (AngleOf(view), view.Renderer.Color));
        Assert.Equal([(EParticleEffectType.Dust, entity.position.Value)], _effects);
    }

    [Fact]
    public void Damage_flash_fades_yields_to_a_new_tint_and_does_not_follow_the_model_into_its_pool()
    {
        var (entity, view) = LinkUnit();

        Hit();
        // Half a second is enough for the flash to fade by itself.
        _host.Run(0.5f);
        Assert.Equal(Colors.DefaultColor, view.Renderer.Color);

        Hit();
        // The new tint comes while the flash is fading. It must hold from then on, and the fade
        // must not pull the colour back.
        entity.ReplaceColor(Colors.PlagueColor);
        _host.Step(2);
        Assert.Equal(Colors.PlagueColor, view.Renderer.Color);

        Hit();
        Hit();
        // Unlinked right after two hits, with a flash still running, so a fade that went on would
        // colour the model after its return.
        view.Unlink();
        _host.Step();
        Assert.Equal(Colors.DefaultColor, view.Renderer.Color);

        void Hit()
        {
            entity.isDamaged = true;
            _host.Step();
            // Lowered again so that the next hit raises the flag anew.
            entity.isDamaged = false;
            Assert.Equal(Colors.DamageColor, view.Renderer.Color);
        }
    }

    [Fact]
    public void Walking_unit_loops_the_pack_of_its_direction_until_it_stands()
    {
        var (entity, view) = LinkUnit();
        entity.ReplaceLook(ELookDirection.Left);
        entity.ReplaceCurrentAnimation(AnimationKeys.MOVING);
        Assert.Equal(Sprites.Frames("unit/Pig/0/side").ToHashSet(), Shown());
        // Left uses the side frames mirrored.
        Assert.True(view.Renderer.FlipX);

        entity.ReplaceLook(ELookDirection.Up);
        Assert.Equal(Sprites.Frames("unit/Pig/0/up").ToHashSet(), Shown());

        entity.ReplaceCurrentAnimation(AnimationKeys.IDLE);
        // Turning while idle must not bring back the walking frames.
        entity.ReplaceLook(ELookDirection.Down);
        Assert.Equal([Sprites.Get("unit/Pig/0/idle")], Shown());

        HashSet<Sprite> Shown()
        {
            // The wait lets the change take effect and the frames of the former animation pass.
            // The thirty steps after it collect each sprite shown, so a match of the sets means
            // that every frame of the pack appeared and no other did.
            _host.Run(0.3f);
            return [.. Enumerable.Range(0, 30).Select(_ =>
            {
                _host.Step();
                return view.Renderer.Sprite!;
            })];
        }
    }

    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(1f, -1)]
    public void Attacker_leans_the_way_it_last_walked_and_stands_up_when_interrupted(float step, int lean)
    {
        var (entity, view) = LinkUnit();
        // A short walk to one side, since the attack takes its direction from the last move and
        // not from the look.
        entity.ReplacePosition(entity.position.Value + new Vector2(step, 0f));
        _host.Step();

        entity.ReplaceCurrentAnimation(AnimationKeys.ATTACK);
        _host.Step(8);
        // Caught in the middle of the swing. Multiplying by the expected sign lets one range serve
        // both sides: a walk to the left leans to positive angles.
        Assert.InRange(AngleOf(view) * lean, 10f, 15f);

        entity.ReplaceCurrentAnimation(AnimationKeys.MOVING);
        _host.Step();
        // One step after the interruption the model must be fully upright, with no tilt left over.
        Assert.Equal(0f, AngleOf(view));
    }

    [Fact]
    public void Tile_moves_between_layers_and_a_reset_empties_them_all()
    {
        var view = _host.Stage.Scenes.Create("map").Add(new TileMapView(ETileType.Acid, Vector3.Zero));
        var (cell, tile) = (new Vector2Short(3, 4), new TileAsset(Sprites.Get("tile/shadow")));

        view.SetBuilding(cell, tile);
        view.SetShadow(cell, tile);
        // The first type is the one the cell had and the second the one it gets, as the next call
        // shows: going from ocean to sand empties the ocean layer.
        view.SetTile(ETileType.Ocean, ETileType.Ocean, cell, tile);
        Assert.Equal(["Ocean", "Shadows", "Buildings"], LayersFromTheBottom());

        view.SetTile(ETileType.Ocean, ETileType.Sand, cell, tile);
        // Sand lies above the shadows while ocean lay below them, so the change of type also moves
        // the tile past the shadow layer.
        Assert.Equal(["Shadows", "Sand", "Buildings"], LayersFromTheBottom());

        view.Reset();
        Assert.Empty(LayersFromTheBottom());

        // Names the layers that hold a tile at the test's cell, lowest sorting order first.
        IEnumerable<string> LayersFromTheBottom() => view.Object.FindAllInChildren<Tilemap>()
            .Where(layer => layer.GetTile(new Vector2Int(3, 4)) is not null)
            .OrderBy(layer => layer.SortingOrder)
            .Select(layer => layer.Object.Name);
    }

    ICompletable IParticleEffectService.Play(EParticleEffectType type, Vector2 position)
    {
        _effects.Add((type, position));
        return Completable.Empty;
    }

    void IParticleEffectService.Stop(EParticleEffectType type, Vector2 position)
    {
    }

    void IBuildingInitializeService.InitializeBuilding(BuildingView view, GameEntity entity)
    {
    }

    private static float AngleOf(UnitView view) => view.ModelView.Object.LocalAngles.Z;

    private (GameEntity Entity, UnitView View) LinkUnit()
    {
        var view = _container.Instantiate(ViewTemplates.Unit);
        // The model is set before linking, so the view already has it when the entity's first
        // values arrive.
        view.SetModel(_container.Instantiate(ViewTemplates.UnitModel(Sprites, "unit/Pig/0")));
        return Link(view);
    }

    /// <summary>
    /// The position is added before the link so that the view has one to start from. Only views
    /// that can be despawned get the counter; others, such as the building view, are destroyed on
    /// Unlink.
    /// </summary>
    private (GameEntity Entity, TView View) Link<TView>(TView view) where TView : ILinkable
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddUid(new Uid(7));
        entity.AddPosition(new Vector2(5f, 6f));
        (view as IDespawnable)?.SetDespawn(() => _despawns++);
        view.Link(entity, _contexts.game);
        return (entity, view);
    }
}
