/*
 * Infects a freshly placed human and requires one living zombie and no human left, so the virus
 * has to replace the creature and not add a second one.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class ZombieVirusToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void Zombie_virus_turns_a_human_into_a_zombie()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        Tap(Centre);
        Tool(EToolType.ZombieVirus);
        Tap(Centre);
        WaitForCount("A living zombie", 1f, 1, entity => Is(entity, EObjectType.Zombie) && !entity.isDead);
        Assert.DoesNotContain(Entities, entity => Is(entity, EObjectType.Human));
    }
}
