/*
 * Scoops a liquid with the bucket and checks for the bed it leaves, once for the water of the map
 * and once for lava rained onto it.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class BucketToolTest() : AToolTest((32, ETileType.ShallowWater))
{
    [Fact]
    public void Bucket_scoops_water_down_to_its_bed()
    {
        Start();
        ScoopDownTo(ETileType.GroundShallowWater);
    }

    [Fact]
    public void Bucket_scoops_lava_down_to_forest_ground()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.LavaRain);
        Tap(Centre, times: 10);
        ScoopDownTo(ETileType.GroundForest);
    }

    private void ScoopDownTo(ETileType bottom)
    {
        Tool(EToolCategory.Landscape, EToolType.Bucket);
        // The bed must be absent first, or finding it later would prove nothing.
        Assert.False(HasTile(bottom));
        ScreenTap();
        Wait(0.1f);
        Assert.True(HasTile(bottom));
    }
}
