using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class AcidToolTest : AToolTest
{
    public AcidToolTest() : base((16, ETileType.Sand)) => TimeLimit = 80f;

    [Fact]
    public void AcidReaction_Test()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Rock);
        Brush("circle", 0);
        Tap(Centre);
        Assert.True(HasTile(ETileType.Rock));

        Tool(EToolCategory.NaturePhenomena, EToolType.AcidRain);
        Brush("circle", 3);
        Tap(Centre);
        Speed = 5f;
        WaitFor("Rock melting condition", 10f, () => !HasTile(ETileType.Rock));

        Tool(EToolType.Rain);
        Tap(Centre);
        var layers = TestUtils.Get<ITileLayersService>();
        WaitFor("Acid dissolved in water condition", 10f, () => TestUtils.HasTile(layers.IsWaterLayer));
    }

    [Fact]
    public void AcidUnitReaction_Test()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.AcidRain);
        Tap(Centre);
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Speed = 5f;
        WaitForCount("Pig damaging condition", 10f, 1, entity => Is(entity, EObjectType.Pig) && entity.isDamaged);
        WaitForCount("Pig is dead condition", 10f, 1, entity => Is(entity, EObjectType.Pig) && entity.isDead);
    }
}
