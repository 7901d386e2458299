/*
 * Holds each brush tool over the centre in draw mode and compares what changes with the mask of
 * the brush. The theory takes its tools from the shipped content, and Trials gives each one its
 * ground and its sign of success. For each offered shape and size the test selects the tool,
 * computes the mask, lets Prove hold the finger and judge the outcome, then lifts the finger and
 * starts a new world.
 */
using Game.Services.Plants;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Input;
using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Health;
using Islewright.Ui.Hud.Brushes;

namespace Tests.Integration.Game.Tools;

/// <summary>
/// Every brush tool with every brush that the panel offers. The button goes down beside the map, is dragged onto its centre
/// and stays down, so whatever happens there is the work of draw mode.
/// </summary>
public sealed class DrawModeTest : AToolTest
{
    /// <summary>
    /// Also sets the distance at which HoldUntil puts the finger down, so that the press falls
    /// outside the map.
    /// </summary>
    private const int MapSize = 44;

    /// <summary>
    /// The ground of each trial differs from the result that is looked for, so a hit stands out.
    /// Bucket, for example, begins on Ocean and must leave GroundOcean.
    /// </summary>
    private static readonly Dictionary<EToolType, Trial> Trials = new()
    {
        [EToolType.DeepOcean] = new Paints(ETileType.Road, ETileType.GroundDeepOcean),
        [EToolType.Ocean] = new Paints(ETileType.Road, ETileType.GroundOcean),
        [EToolType.ShallowWater] = new Paints(ETileType.Road, ETileType.GroundShallowWater),
        [EToolType.Sand] = new Paints(ETileType.Road, ETileType.Sand),
        [EToolType.GroundPlain] = new Paints(ETileType.Road, ETileType.GroundPlain),
        [EToolType.GroundForest] = new Paints(ETileType.Road, ETileType.GroundForest),
        [EToolType.Hill] = new Paints(ETileType.Road, ETileType.Hill),
        [EToolType.Rock] = new Paints(ETileType.Road, ETileType.Rock),
        [EToolType.Up] = new Paints(ETileType.Hill, ETileType.Rock),
        [EToolType.Down] = new Paints(ETileType.Rock, ETileType.Hill),
        [EToolType.Bucket] = new Paints(ETileType.Ocean, ETileType.GroundOcean),
        [EToolType.Sickle] = new Paints(ETileType.Plain, ETileType.GroundPlain),
        [EToolType.LaserRay] = new Paints(ETileType.Rock, ETileType.YellowLava),
        [EToolType.Finger] = new Paints(ETileType.Road, ETileType.Rock, Speck: true),

        [EToolType.Rain] = new Scatters(ETileType.GroundOcean, Reach: 1, tile => tile.tileType == ETileType.Ocean),
        [EToolType.Freezing] = new Scatters(ETileType.Rock, Reach: 1, tile => tile.tileType == ETileType.SnowRock),
        [EToolType.LavaRain] = new Scatters(ETileType.Road, Reach: 1, tile => tile.tileType == ETileType.YellowLava),
        [EToolType.AcidRain] = new Scatters(ETileType.Road, Reach: 0, tile => tile.tileType == ETileType.Acid),
        [EToolType.PlantSeeds] = new Scatters(ETileType.GroundPlain, Reach: 0, tile => tile.tileType == ETileType.Plain),
        [EToolType.Heat] = new Scatters(ETileType.SnowRock, Reach: 0, tile => tile.tileType == ETileType.Rock),
        [EToolType.Fire] = new Scatters(ETileType.Hill, Reach: 0, tile => tile.hasFire),
        [EToolType.Grenade] = new Scatters(ETileType.Road, Reach: 4, tile => tile.hasBurnt),
        [EToolType.NapalmBomb] = new Scatters(ETileType.Hill, Reach: 7, tile => tile.hasFire),
        [EToolType.MegaBomb] = new Scatters(ETileType.Rock, Reach: 12, tile => tile.tileType != ETileType.Rock),

        [EToolType.Axe] = new Touches(EObjectType.Tree, tree => tree.hasDestroyAfter),
        [EToolType.Demolition] = new Razes(EObjectType.ZombieHouse),
        [EToolType.Death] = new Touches(EObjectType.Pig, pig => pig.isDead),
        [EToolType.ZombieVirus] = new Touches(EObjectType.Human, human => human.isDead),
        [EToolType.Healing] = new Touches(EObjectType.Pig, pig => pig.health.Value == pig.maxHealth.Value),
        [EToolType.Plague] = new Touches(EObjectType.Pig, pig => Has(pig, EEffectType.Plague)),
        [EToolType.Madness] = new Touches(EObjectType.Pig, pig => Has(pig, EEffectType.Madness)),
        [EToolType.Blessing] = new Touches(EObjectType.Pig, pig => Has(pig, EEffectType.Blessing)),
        [EToolType.Cursing] = new Touches(EObjectType.Pig, pig => Has(pig, EEffectType.Cursing)),
        [EToolType.Accelerating] = new Touches(EObjectType.Pig, pig => Has(pig, EEffectType.Accelerating)),
        [EToolType.Decelerating] = new Touches(EObjectType.Pig, pig => Has(pig, EEffectType.Decelerating)),
    };

    /// <summary>
    /// Read from the shipped tool list, so a new brush tool is tested without a change here but
    /// needs an entry in Trials.
    /// </summary>
    public static TheoryData<EToolType> BrushTools =>
    [
        .. ToolDatabase.Load(ContentLibrary.Shipped).ToolCategories
            .SelectMany(category => category.Tools).Where(tool => tool.UseBrush).Select(tool => tool.Type),
    ];

    private static IEnumerable<MapEntity> Tiles => TestUtils.Get<IMapEntityHolder>().Entities;

    [Theory]
    [MemberData(nameof(BrushTools))]
    public void Held_tool_works_under_every_brush_and_nowhere_else(EToolType tool)
    {
        // A tool without a trial fails here with a KeyNotFoundException.
        var trial = Trials[tool];
        // The ground belongs to the map itself and has to be set before Start.
        Mock.MapWithSize(MapSize, trial.Ground);
        Start();
        var offered = TestUtils.Get<BrushButtonView>().BrushSelectView.BrushPooledCollection
            .Select(item => (item.BrushName, item.BrushSize)).ToList();
        // Twenty combinations are expected, which also keeps the loop below from passing on an
        // empty list.
        Assert.Equal(4 * 5, offered.Count);

        foreach (var (shape, size) in offered)
        {
            // Selected again in each round, because the round before ended with a new world.
            Tool(TestUtils.Get<IToolsDatabase>().GetToolCategory(tool), tool);
            Brush(shape, size);
            Run(UiTest.Toggle(ControlNames.DrawMode));
            // GetTilePositions fills this list with the cells the brush covers around the centre.
            List<Vector2Short> mask = [];
            TestUtils.Get<IMapMath>().GetTilePositions(Centre, shape, size, mask);

            Prove(trial, $"{shape} {size}", mask);

            // The finger that HoldUntil left down is lifted here, so that it does not work on the
            // next world.
            Stage.Input.QueueFinger(PointerPhase.Up, TestUtils.ToScreen(Centre));
            NewWorld();
        }
    }

    private void Prove(Trial trial, string brush, List<Vector2Short> mask)
    {
        switch (trial)
        {
            case Paints paints:
                // The finger tool copies what lies under it, so the centre gets the result tile
                // before the finger arrives.
                if (paints.Speck)
                    TestUtils.Get<IMapService>().UpdateTileType(CentreTile, paints.Result);

                // Waits for one cell only, yet the comparison below needs the whole mask, so the
                // tool must paint its cells together.
                HoldUntil(brush, () => TileAt(mask[0]).tileType == paints.Result);
                var painted = Tiles.Where(tile => tile.tileType == paints.Result).Select(tile => tile.tilePosition);
                // SetEquals fails both for a cell that was missed and for a tile painted outside
                // the mask.
                Assert.True(painted.ToHashSet().SetEquals(mask), $"{brush} did not paint exactly its mask");
                break;
            case Scatters scatters:
                HoldUntil(brush, () => Tiles.Any(scatters.IsHit));
                // Each hit needs a mask cell within Reach, compared in squares. With a reach of 4,
                // an offset of (3, 2) gives 13 and passes, as 16 is the limit, while (3, 3) gives
                // 18 and fails. A reach of 0 allows only the mask itself.
                Assert.All(Tiles.Where(scatters.IsHit), tile =>
                    Assert.Contains(mask, cell => (cell - tile.tilePosition).sqrMagnitude <= scatters.Reach * scatters.Reach));
                break;
            case Touches touches:
                // The rim cell has the highest y in the mask, so the cell above it is certain to
                // lie outside. If the highest y is 24, the target stands at 24 and the bystander
                // at 25.
                var rim = mask.MaxBy(cell => cell.y);
                var (target, bystander) = (Place(touches.Subject, rim), Place(touches.Subject, rim + Vector2Short.up));
                // Shows that the sign is absent at first, so the wait measures the tool's work.
                Assert.False(touches.IsTouched(target));
                HoldUntil(brush, () => touches.IsTouched(target));
                // Checked as soon as the target is touched, while the finger is still down.
                Assert.False(touches.IsTouched(bystander), $"{brush} reached beyond its mask");
                break;
            case Razes razes:
                // The building is created complete, so the tool meets a finished one without
                // waiting for construction.
                var building = TestUtils.Get<IBuildingPlacementService>()
                    .TryCreateBuilding(razes.Subject, Centre, isCompleted: true, level: 0)!;
                HoldUntil(brush, () => building.hasDestroyAfter);
                break;
        }
    }

    /// <summary>
    /// Queues the press MapSize - 1 tiles to the right of the centre, 43 here, and then a move onto
    /// the centre. No release follows, so the caller must queue it. The condition has three seconds
    /// to come true.
    /// </summary>
    private void HoldUntil(string brush, Func<bool> hasWorked)
    {
        Stage.Input.QueueFinger(PointerPhase.Down, TestUtils.ToScreen(Centre + new Vector2(MapSize - 1, 0f)));
        Stage.Input.QueueFinger(PointerPhase.Move, TestUtils.ToScreen(Centre));
        WaitFor(brush, 3f, hasWorked);
    }

    private GameEntity Place(EObjectType type, Vector2Short position)
    {
        // Trees come from the plant service and skip the damage below, which is meant for units.
        if (type == EObjectType.Tree)
            return TestUtils.Get<IPlantService>().PlacePlant(type, position);

        var unit = SpawnStill(type, position);
        // One point of damage leaves the unit below full health, without which the Healing trial
        // would count as touched from the start.
        TestUtils.Get<IDamageService>().Damage(unit, 1);
        return unit;
    }

    /// <summary>
    /// Holds the ground that the map is built from; the derived record decides which branch of
    /// Prove runs.
    /// </summary>
    private abstract record Trial(ETileType Ground);

    /// <summary>Changes exactly the tiles of the mask.</summary>
    /// <param name="Speck">The centre has the result from the start, for a tool that picks it up there.</param>
    private sealed record Paints(ETileType Ground, ETileType Result, bool Speck = false) : Trial(Ground);

    /// <summary>Hits random tiles of the mask, and those within its reach of them.</summary>
    private sealed record Scatters(ETileType Ground, int Reach, Func<MapEntity, bool> IsHit) : Trial(Ground);

    /// <summary>Acts on what stands on the mask's very rim.</summary>
    private sealed record Touches(EObjectType Subject, Func<GameEntity, bool> IsTouched) : Trial(ETileType.GroundPlain);

    /// <summary>
    /// Aims at one building on the centre and has no bystander, so it proves that the tool works
    /// under the brush but not where it stops.
    /// </summary>
    private sealed record Razes(EObjectType Subject) : Trial(ETileType.GroundPlain);
}
