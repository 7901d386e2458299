using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class DeathToolTest() : AToolTest((32, ETileType.Plain))
{
    [Fact]
    public void Death_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        for (var i = 0; i < 5; i++)
        {
            ScreenTap();
            Wait(0.1f);
        }

        var units = Entities.Count(entity => entity.isUnit);
        Tool(EToolCategory.Destroy, EToolType.Death);
        ScreenTap();
        Wait(0.1f);
        Run(Match("Units death", 2f)
            .SetEntityFilter(entity => entity.isUnit)
            .SetCustomMatch(listed => listed.Count(unit => !unit.isDead) < units)
            .Build());
    }
}
