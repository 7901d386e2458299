/*
 * Gathers the numbers, tile blocks and tile sets that game rules share, grouped by subject in
 * nested classes. Simple values are compile-time constants; vectors, blocks and arrays are built
 * once, when their class is initialised. The one piece of logic, IsClickUseTool, keeps the low
 * five bits of a touch state and compares them with End, so higher bits are ignored and another
 * flag among those five makes it false.
 */
using Islewright.Settlements.Core.Territory;
using Islewright.Tools.Brushes;
using Islewright.World.Touch;

namespace Core.Constants;

public static class ConstantValues
{
    public const int TILE_COVER_ORDER_OFFSET = 100;
    public const int DEFAULT_ORDER_OFFSET = 1000;

    public const int PLANT_OBJECTS_SHIFT = 1;
    /// <summary>
    /// From here the starts lie 200 apart and OBJECTS_SHIFT is one less, so a start plus that shift
    /// ends just below the next start: 200 + 199 = 399. The last band ends at 1000 + 199 = 1199,
    /// which is LAST_INDEX_SHIFT. A change to one of these numbers has to be carried through the
    /// rest.
    /// </summary>
    public const int UNIT_OBJECTS_SHIFT = 200;
    public const int BUILDING_OBJECTS_SHIFT = 400;
    public const int ENVIRONMENT_OBJECTS_SHIFT = 600;
    public const int BUILDING_TILE_FLOOR_SHIFT = 800;
    public const int BUILDING_TILE_WALL_SHIFT = 1000;
    public const int LAST_INDEX_SHIFT = 1199;
    public const int OBJECTS_SHIFT = 199;

    public const int CLICK_USE_TOOL = 16;

    public const int TILES_PER_FISHING_PLACE = 3300;
    public const float FISHING_PLACE_TIME_MIN = 10f;
    public const float FISHING_PLACE_TIME_MAX = 20f;

    /// <summary>
    /// Half a unit on both axes, which leads from the corner of a tile one unit wide to its middle.
    /// </summary>
    public static readonly Vector3 TileOffset = new(0.5f, 0.5f, 0f);

    /// <summary>Where idle views are parked, far below any map.</summary>
    public static readonly Vector3 HiddenPosition = new(0f, -9000f, 0f);

    /// <summary>
    /// Relative to a middle tile: with inclusive edges it spans -1 to 1 across and -2 to 2 upwards.
    /// </summary>
    public static readonly RectPoints GardenBedSize = new(-1, -2, 3, 5);
    public static readonly RectPoints DefaultPlacementArea = new(0, 0, 1, 1);

    /// <summary>
    /// Both blocks share the middle of GardenBedSize. The first reaches one tile beyond the bed on
    /// every side (-2 to 2, -3 to 3), the second three tiles (-4 to 4, -5 to 5), so a resized bed
    /// needs both adjusted.
    /// </summary>
    public static readonly BuildingZone GardenBedSettlementZones =
        new(new RectPoints(-2, -3, 5, 7), new RectPoints(-4, -5, 9, 11));

    public static readonly Brush OnePixelBrush = new(height: 1, width: 1, fillAll: true);

    /// <summary>
    /// Kept private and handed out as a read-only span, so callers can't reorder the shared array.
    /// </summary>
    private static readonly Vector2Short[] Sides = [Vector2Short.up, Vector2Short.down, Vector2Short.left, Vector2Short.right];

    /// <summary>The four sides of a tile. Rules that take the first fitting neighbour depend on this order.</summary>
    public static ReadOnlySpan<Vector2Short> DistributionDirections => Sides;

    /// <summary>Whether a touch has ended and nothing else happened to it.</summary>
    public static bool IsClickUseTool(ETouchState state) => ((int)state & 0b11111) == (int)ETouchState.End;

    public static class Animations
    {
        public const float INTERACTION_ANIMATION_INTERRUPTION = 1f;
        public const float DESTROY_ANIMATION_TIME = 0.5f;
    }

    public static class BrushName
    {
        public const string EARTHQUAKE = "earthquake";
        public const string CIRCLE = "circle";
        public const string RECT = "rect";
        public const string RHOMBUS = "rhombus";
        public const string SPRAY = "spray";
    }

    public static class Settlement
    {
        /// <summary>
        /// A squared distance, to be set against a squared length such as sqrMagnitude; it equals
        /// about 21.8 tiles.
        /// </summary>
        public const float SQR_MAX_DISTANCE_TO_SETTLEMENT = 475f;
        public const int DEFAULT_HUMAN_BUILDING_PROGRESS_PER_SECOND = 100;
        public const int MAX_CONSTRUCTING_BUILDING = 2;
    }

    public static class Tiles
    {
        public const string ALL = "All";
        public const float LAVA_COOLING_TIME = 10f;
        public const float LAVA_FLOATING_TIME = 0.4f;
        public const float ACID_DAMAGE_INTERRUPTION = 1f;
        public const int ACID_DAMAGE = 2;
        public const int SHIPYARD_PIER_LENGTH = 3;

        /// <summary>
        /// A set with one bit per tile type, tested by shifting 1L by the type and masking. It
        /// works for enum values from 0 to 63; the L matters, because an int shift would wrap round
        /// at 32.
        /// </summary>
        public const long PLANT_AND_FOREST_TILES = 1L << (int)ETileType.Plain | 1L << (int)ETileType.Forest;

        public const long WATER_SPILLS_ON_TILES = 1L << (int)ETileType.GroundDeepOcean | 1L << (int)ETileType.GroundOcean
            | 1L << (int)ETileType.GroundShallowWater | 1L << (int)ETileType.Acid;

        /// <summary>
        /// The same three water types as in WATER_SPILLS_ON_TILES, which adds Acid itself. This
        /// form suits loops, the mask suits a single test.
        /// </summary>
        public static readonly ETileType[] AcidSpillsOn =
            [ETileType.GroundShallowWater, ETileType.GroundOcean, ETileType.GroundDeepOcean];
    }

    public static class Tool
    {
        public const float EARTHQUAKE_DURATION = 1.5f;
        public const int GRENADE_DAMAGE = 40;
    }

    public static class Unit
    {
        public const float HUNGER_THRESHOLD = 0.3f;
        public const int FED_REGENERATION_VALUE = 1;
        public const int FED_REGENERATION_INTERVAL = 3;
        public const float REGENERATION_COOLDOWN = 5f;
        public const float MAX_PURSUIT_TIME = 10f;
        public const float HARVEST_TIME = 4f;
        public const float ZOMBIE_HOUSE_INTERRUPTION = 8f;
        public const int MAX_ZOMBIES_PER_HOUSE = 5;
        public const float ACID_SLIME_TILE_AMOUNT_PER_INTERVAL_SPAWN = 10f;
        public const float ACID_SLIME_WORLD_LIMIT = 15f;
        public const float ACID_SLIME_SPAWN_INTERVAL = 2f;
        public const float ZOMBIE_MAX_ATTACK_COUNT = 8f;

        public static class Human
        {
            public const float MAKE_GARDEN_BED_TIME = 1f;
            public const float WHEAT_PLANTING_TIME = 2f;
            public const float WALKWAY_MAKING_TIME = 1f;
        }
    }

    public static class WeightCoefficients
    {
        /// <summary>
        /// Lies below the other weights here, which are all positive, so it loses any comparison
        /// with them.
        /// </summary>
        public const float DO_NOT_EXECUTABLE = -10f;
        public const float HERBIVORES_TILE_EATING = 1000f;
        public const float HERBIVORES_GAME_ENTITY_EATING = 1200f;
        public const float HEALTH_LOSES = 1500f;
        public const float HERBIVORES_AVOIDING = 300f;
        public const float ENEMY_AVOIDING_RANDOM = 120f;
        public const float COCKROACH_EATING = 1000f;
        public const float PREDATOR_EATING = 1000f;
        public const float PREDATOR_HUNTING_EXTREME = 500f;
        public const float PREDATOR_HUNTING_NORMAL = 500f;
        public const float ZOMBIE_HUNTING_NORMAL = 1000f;
        public const float STANDARD_ATTACKING_WEIGHT = 500f;
    }
}
