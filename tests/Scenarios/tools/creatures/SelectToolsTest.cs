/*
 * Checks what the two selection tools pick when the tap lands beside a creature instead of on it.
 * Each test starts with PlaceHumanAndPig, then picks its tool, taps at a measured offset and reads
 * the selection from the returned InputContext.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Ui.Inspection.Settlement;
using Islewright.Ui.Inspection.Unit;

namespace Tests.Integration.Game.Tools;

/// <summary>On paving, where no bush can spring up between the tap and what it aims at.</summary>
public sealed class SelectToolsTest() : AToolTest((16, ETileType.Road))
{
    [Fact]
    public void Tap_selects_the_nearest_unit_within_four_tiles_and_nothing_beyond()
    {
        var input = PlaceHumanAndPig();
        Tool(EToolType.SelectHuman);

        // Three tiles off on both axes is about 4.24 from the human, just out of reach.
        Tap(Centre + new Vector2Short(-3, -3));
        Assert.False(input.hasCurentUnit);

        // Pig at 1 tile, human at 2: distance decides, not the kind named by the tool.
        Tap(Centre + new Vector2Short(2, 0));
        Assert.Equal(Entities.Single(entity => Is(entity, EObjectType.Pig)).uid.Value, input.curentUnit.Value);
        Run(UiTest.AssertUiViewActive<UnitInformationView>());
    }

    [Fact]
    public void Tap_near_a_settler_opens_the_settlement()
    {
        var input = PlaceHumanAndPig();
        Tool(EToolType.SelectSettlement);

        Tap(Centre + new Vector2Short(-2, 1));

        Assert.Equal(Entities.Single(entity => Is(entity, EObjectType.Human)).settlement.Uid, input.curentSettlement.Value);
        Run(UiTest.AssertUiViewActive<SettlementInformationView>());
    }

    /// <summary>
    /// The sheep stands 3 tiles left of the human. A tap 2 to the left is nearer the sheep, 1
    /// against 2, yet must still open the settlement; at 5 the human is out of reach and nothing
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void Tap_opens_the_settlement_of_a_settler_within_reach_even_beside_something_nearer(int left, bool opens)
    {
        var input = PlaceHumanAndPig();
        SpawnStill(EObjectType.Sheep, Centre - new Vector2(3f, 0f));
        Tool(EToolType.SelectSettlement);

        Tap(Centre - new Vector2Short(left, 0));

        Assert.Equal(opens, input.hasCurentSettlement);
    }

    /// <summary>
    /// The human's brain is stopped before any measured tap, so its distance stays as placed.
    /// </summary>
    private InputContext PlaceHumanAndPig()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre + new Vector2Short(3, 0));
        Tool(EToolType.Human);
        Tap(Centre);
        Wait(0.1f);
        TestUtils.SetBrainStopped(EObjectType.Human, true);
        return TestUtils.Get<InputContext>();
    }
}
