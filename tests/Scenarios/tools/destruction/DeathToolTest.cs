/*
 * Puts five humans at the screen centre and one pig in the map's corner, then uses the Death tool
 * once at the centre.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class DeathToolTest() : AToolTest((32, ETileType.Plain))
{
    [Fact]
    public void Death_kills_every_creature_under_the_brush_and_spares_one_beyond_it()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(new(0, 0));
        // A pig that wandered under the brush would spoil the check that it is spared.
        TestUtils.SetBrainStopped(EObjectType.Pig, true);
        Tool(EToolType.Human);
        for (var i = 0; i < 5; i++)
        {
            ScreenTap();
            Wait(0.1f);
        }

        // Confirms all five were placed, so the wait for five dead humans can be met.
        Assert.Equal(5, Entities.Count(entity => Is(entity, EObjectType.Human)));

        Tool(EToolCategory.Destroy, EToolType.Death);
        ScreenTap();
        WaitForCount("All five humans dead", 2f, 5, entity => Is(entity, EObjectType.Human) && entity.isDead);
        Assert.False(Entities.Single(entity => Is(entity, EObjectType.Pig)).isDead);
    }
}
