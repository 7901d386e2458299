/*
 * Covers the unit tab: using its tools in turn, infecting a human, and selecting units or
 * settlements by a tap near them. The selection tests share PlaceHumanAndPig, which leaves a human
 * at the centre and a pig three tiles to its right, and returns the InputContext where the
 * selection is read.
 */
using Islewright.Devtools.Harness;
using Islewright.Tools.Catalog;
using Islewright.Ui.Inspection;

namespace Tests.Integration.Game.Tools;

public sealed class UnitToolsTest : AToolTest
{
    private static readonly EToolType[] ToolExclude = [EToolType.SelectHuman, EToolType.SelectSettlement];

    [Fact]
    public void UnitTools_Test()
    {
        Start();
        Tab(EToolCategory.Unit);
        // The list is read from the tab on show, so Tab has to come first.
        foreach (var tool in TestUtils.GetCurrentVisibleTools().Except(ToolExclude))
        {
            Tool(tool);
            Tap(Centre);
        }
    }
}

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
        // The human must be gone as well, so a zombie added beside it would fail.
        Assert.DoesNotContain(Entities, entity => Is(entity, EObjectType.Human));
    }
}

/// <summary>On paving, where no bush can spring up between the tap and what it aims at.</summary>
public sealed class SelectToolsTest() : AToolTest((16, ETileType.Road))
{
    [Fact]
    public void Tap_selects_the_nearest_unit_within_four_tiles_and_nothing_beyond()
    {
        var input = PlaceHumanAndPig();
        Tool(EToolType.SelectHuman);

        // The human is √18, about 4.24 tiles away, just past four, and the pig is farther still.
        Tap(Centre + new Vector2Short(-3, -3));
        Assert.False(input.hasCurentUnit);

        // Now the pig is 1 tile away and the human 2, so the nearer one wins even though the tool
        // is SelectHuman.
        Tap(Centre + new Vector2Short(2, 0));
        Assert.Equal(Entities.Single(entity => Is(entity, EObjectType.Pig)).uid.Value, input.curentUnit.Value);
        Run(UiTest.AssertUiViewActive<UnitInformationView>());
    }

    [Fact]
    public void Tap_near_a_settler_opens_the_settlement()
    {
        var input = PlaceHumanAndPig();
        Tool(EToolType.SelectSettlement);

        // About 2.24 tiles from the human, so the tap need not hit the settler's own tile.
        Tap(Centre + new Vector2Short(-2, 1));

        Assert.Equal(Entities.Single(entity => Is(entity, EObjectType.Human)).settlement.Uid, input.curentSettlement.Value);
        Run(UiTest.AssertUiViewActive<SettlementInformationView>());
    }

    private InputContext PlaceHumanAndPig()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre + new Vector2Short(3, 0));
        Tool(EToolType.Human);
        Tap(Centre);
        Wait(0.1f);
        // Keeps the human from walking off, since the taps depend on its distance.
        TestUtils.SetBrainStopped(EObjectType.Human, true);
        return TestUtils.Get<InputContext>();
    }
}
