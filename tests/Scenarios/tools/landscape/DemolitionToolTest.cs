/*
 * Lets five humans settle until their first building stands, then demolishes it.
 */
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class DemolitionToolTest() : AToolTest((32, ETileType.Forest))
{
    [Fact]
    public void Demolition_pulls_down_a_building_of_a_town()
    {
        TimeLimit = 120f;
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        for (var i = 0; i < 5; i++)
            Run(TestUtils.Click(TestUtils.CenterScreen), Pause.Frames(1));
        Tool(EToolCategory.Landscape, EToolType.Demolition);
        Brush("rect", 3);

        Speed = 5f;
        // Polls once per real second while the game runs at speed 5, and goes on as soon as one
        // building is counted.
        do
            Run(Pause.RealTime(1f));
        while (GetBuildingCount() < 1);

        // Normal speed returns before the tap, so the demolition and its five second wait do not
        // run accelerated.
        Speed = 1f;
        ScreenTap();
        WaitForCount("No building standing", 5f, 0, IsStandingBuilding);
    }

    private static int GetBuildingCount() => Entities.Count(IsStandingBuilding);

    private static bool IsStandingBuilding(GameEntity entity) => entity is { isBuilding: true, isDestroyed: false };
}
