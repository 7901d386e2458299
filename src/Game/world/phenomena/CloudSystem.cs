/*
 * Moves clouds across a sky that reaches beyond the map on all sides. The constructor measures the
 * sky and derives the spawn interval and the cloud count from it, so the map size must be known by
 * then. Initialize fills the sky evenly, and Execute adds clouds at the left, retires the oldest
 * and moves the rest. Reset returns them all to the pool.
 */
using Core.Utils.Pool;
using Islewright.World.Settings;
using Islewright.World.Views.Effects;

namespace Ecs.Game.Systems;

/// <summary>Keeps a steady number of clouds drifting from left to right.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 350)]
public sealed class CloudSystem : IInitializeSystem, IExecuteSystem, IResetable
{
    /// <summary>How far outside the map clouds come and go.</summary>
    private const float SAFE_DISTANCE = 96f;

    /// <summary>A far camera sees both ends of the sky, so clouds gather and dissolve over this stretch.</summary>
    private const float FadeDistance = SAFE_DISTANCE / 2f;

    private readonly ITimeProvider _timeProvider;
    private readonly ICloudPool _cloudPool;
    private readonly ICloudDatabase _cloudDatabase;
    private readonly IRandomProvider _randomProvider;
    /// <summary>
    /// Ordered by age, oldest first. As all clouds move at one speed, the front one is also the
    /// furthest right.
    /// </summary>
    private readonly Queue<CloudView> _clouds = new();
    private readonly Rect _sky;
    private readonly float _spawnTime;
    private readonly int _maxCloud;
    private float _nextSpawnTime;

    public CloudSystem(
        ITimeProvider timeProvider, ICloudPool cloudPool, ICloudDatabase cloudDatabase, IMapSettings mapSettings,
        IRandomProvider randomProvider)
    {
        (_timeProvider, _cloudPool, _cloudDatabase, _randomProvider) = (timeProvider, cloudPool, cloudDatabase, randomProvider);
        var (width, height) = mapSettings.MapSetting;
        _sky = new Rect(-SAFE_DISTANCE, -SAFE_DISTANCE, width + 2f * SAFE_DISTANCE, height + 2f * SAFE_DISTANCE);
        _spawnTime = cloudDatabase.NCoefficient / _sky.Height;
        // Crossing time divided by spawn interval: a sky 300 wide at speed 2 takes 150, and with
        // an interval of 10 that makes 15 clouds. Rounding up gives each cloud time to reach the
        // right end before it is retired.
        _maxCloud = Maths.CeilToInt(_sky.Width / cloudDatabase.CloudSpeed / _spawnTime);
    }

    public void Initialize()
    {
        // Runs from the right end to the left, so that the queue starts in the order that Execute
        // expects.
        for (var i = 0; i < _maxCloud; i++)
            Spawn(_sky.XMax - _sky.Width * i / _maxCloud);
    }

    public void Execute()
    {
        if (_timeProvider.Time > _nextSpawnTime)
        {
            // Counted from now and not from the missed moment, so a long frame adds one cloud, not
            // a burst.
            _nextSpawnTime = _timeProvider.Time + _spawnTime;
            Spawn(_sky.X);
            if (_clouds.Count > _maxCloud)
                _cloudPool.Despawn(_clouds.Dequeue());
        }

        var drift = new Vector2(_cloudDatabase.CloudSpeed * _timeProvider.DeltaTime, 0f);
        foreach (var cloud in _clouds)
            Place(cloud, cloud.Object.Position.Xy() + drift);
    }

    public void Reset()
    {
        while (_clouds.TryDequeue(out var cloud))
            _cloudPool.Despawn(cloud);
    }

    private void Spawn(float x)
    {
        var sprites = _cloudDatabase.CloudSprites;
        var cloud = _cloudPool.Spawn();
        cloud.SetSprite(sprites[_randomProvider.Range(0, sprites.Count)]);
        Place(cloud, new Vector2(x, _randomProvider.Range(_sky.Y, _sky.YMax)));
        _clouds.Enqueue(cloud);
    }

    private void Place(CloudView cloud, Vector2 position)
    {
        var toNearerEnd = MathF.Min(position.X - _sky.X, _sky.XMax - position.X);
        cloud.Object.Position = position.WithZ();
        // Opacity is 0 at either end, 0.5 at 24 units inside and 1 from 48 on. The clamp holds it
        // at 0 for a cloud that has drifted past the end.
        cloud.SetOpacity(Maths.Clamp01(toNearerEnd / FadeDistance));
    }
}
