using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class LavaToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void Lava_cools_from_yellow_to_red_and_sets_to_hill()
    {
        TimeLimit = 120f;
        Configure();
        UseLavaTool();
        Speed = 5f;
        Assert.True(HasTile(ETileType.YellowLava), "No yellow lava");
        Wait(20f);
        Assert.True(HasTile(ETileType.RedLava), "No red lava");
        Wait(20f);
        Assert.True(HasTile(ETileType.Hill), "No hill");
    }

    [Fact]
    public void Human_caught_in_lava_burns_to_death()
    {
        Configure();
        Tool(EToolCategory.Unit, EToolType.Human);
        Tap(Centre);
        Assert.Contains(Entities, entity => Is(entity, EObjectType.Human));

        UseLavaTool();
        Tap(Centre);
        Speed = 5f;
        // The human walks out of the lava where he can and burns only while he stands in it, so he lasts a little
        // longer than one who would wander on in it.
        WaitForCount("No human left", 15f, 0, entity => Is(entity, EObjectType.Human));
    }

    private void Configure()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Sand);
        Brush("circle", 3);
        Tap(Centre);
    }

    private void UseLavaTool()
    {
        Tool(EToolCategory.NaturePhenomena, EToolType.LavaRain);
        Tap(Centre, times: 10);
    }
}
