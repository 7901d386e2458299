using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class ZombieVirusToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void ZombieVirus_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        Tap(Centre);
        Tool(EToolType.ZombieVirus);
        Tap(Centre);
        WaitForCount("Has zombie", 1f, 1, entity => Is(entity, EObjectType.Zombie) && !entity.isDead);
        Assert.DoesNotContain(Entities, entity => Is(entity, EObjectType.Human));
    }
}
