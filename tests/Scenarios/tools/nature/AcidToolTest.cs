/*
 * Follows acid rain in two scenarios: it dissolves a rock and is then diluted by rain, and it
 * harms a pig placed in it.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class AcidToolTest : AToolTest
{
    /// <summary>
    /// The time limit is inherited, so it is set in the constructor body and holds for both tests.
    /// </summary>
    public AcidToolTest() : base((16, ETileType.Sand)) => TimeLimit = 80f;

    [Fact]
    public void Acid_rain_melts_rock_and_rain_thins_the_acid_to_water()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Rock);
        Brush("circle", 0);
        Tap(Centre);
        // Confirms the rock was laid, as the wait for its absence would otherwise succeed at once.
        Assert.True(HasTile(ETileType.Rock));

        Tool(EToolCategory.NaturePhenomena, EToolType.AcidRain);
        Brush("circle", 3);
        Tap(Centre);
        Speed = 5f;
        WaitFor("No rock left", 10f, () => !HasTile(ETileType.Rock));

        Tool(EToolType.Rain);
        Tap(Centre);
        var layers = TestUtils.Get<ITileLayersService>();
        // Any tile type the service counts as water will do, whatever its depth.
        WaitFor("Water where the acid was", 10f, () => TestUtils.HasTile(layers.IsWaterLayer));
    }

    [Fact]
    public void Acid_hurts_and_then_kills_a_pig_in_it()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.AcidRain);
        Tap(Centre);
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Speed = 5f;
        // Waiting for the wound before the death shows that the acid wears the pig down first.
        WaitForCount("The pig is hurt", 10f, 1, entity => Is(entity, EObjectType.Pig) && entity.isDamaged);
        WaitForCount("The pig is dead", 10f, 1, entity => Is(entity, EObjectType.Pig) && entity.isDead);
    }
}
