/*
 * Checks that the unit and settlement windows keep up with the entity they show while it changes
 * or dies, even after the same view has shown another one. Creatures are placed with Place, and a
 * window is opened through Inspect or by a signal. The scenarios then change components directly
 * and wait before they read the labels, since the views need frames to catch up.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Core;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Inspection;
using Islewright.Ui.Inspection.Settlement;
using Islewright.Ui.Inspection.Unit;
using Islewright.Units.Items;

namespace Islewright.Scenarios.Ui;

public sealed class InspectionScenarios : AUiScenario
{
    [Fact]
    public void Unit_window_follows_its_unit_and_not_one_that_was_shown_before()
    {
        var view = Get<UnitInformationView>();
        var (pig, sheep) = (Place(EToolType.Pig, EObjectType.Pig, 8), Place(EToolType.Sheep, EObjectType.Sheep, 24));
        // The pig is shown and closed first, so that a link left over from it could disturb the
        // sheep's window.
        Inspect(EToolType.SelectHuman, pig);
        Click(ControlNames.CloseUnitInformation);
        Inspect(EToolType.SelectHuman, sheep);

        // The pig dies while the sheep is on show; the sheep's changes below must still reach the
        // window.
        pig.isDestroyed = true;
        Wait();
        sheep.ReplaceMaxHealth(60);
        sheep.ReplaceHealth(30);
        // A maximum of 0 leaves nothing to divide by, and the hunger bar is expected to be empty.
        sheep.ReplaceMaxHunger(0);
        sheep.ReplaceAccuracy(0.333f);
        Wait();

        // Health of 30 out of 60 fills half of the bar, and an accuracy of 0.333 is shown as 33%.
        Assert.Equal(("30/60", 0.5f, 0f), (view.HealthText.Text, view.HealthBar.FillAmount, view.HungryBar.FillAmount));
        Assert.Equal(("33%", "-"), (view.AccuracyLabel.Text, view.HomeValue.Text));
        Assert.NotNull(view.UnitIcon.Sprite);

        sheep.isDestroyed = true;
        Wait();
        // The unit's death does not close the window: it keeps the last numbers until it is closed
        // by hand.
        Assert.Equal(("GameHud UnitInformation", "30/60"), (Windows, view.HealthText.Text));
        Click(ControlNames.CloseUnitInformation);
    }

    [Fact]
    public void Settlement_window_follows_its_numbers_and_lists_each_stack_once()
    {
        var view = Get<SettlementInformationView>();
        var stacks = view.ResourcesInformationView.ResourcesInformationCollection;
        var founder = Place(EToolType.Human, EObjectType.Human, 16);
        var town = Get<SettlementContext>().GetEntityWithUid(founder.settlement.Uid)!;
        Inspect(EToolType.SelectSettlement, founder);
        Assert.Equal((town.name.Value, founder.name.Value), (view.SettlementName.Text, view.LeaderText.Text));

        // Clears what the town owns, so that the list starts at zero stacks and its label appears.
        foreach (var item in Get<ItemContext>().GetEntitiesWithOwner(town.uid.Value))
            item.isDestroyed = true;
        town.ReplaceBorn(7);
        Wait();
        Assert.Equal(("7", 0, true), (view.BornText.Text, stacks.Count, view.ResourcesInformationView.ResourcesLabel.Enabled));

        Click(ControlNames.CloseSettlementInformation);
        // The fish arrives while the window is closed. After reopening there must be exactly one
        // stack, with 1234 shortened to "1.2k".
        Get<IItemService>().AddItems(town.uid.Value, new ItemVo(EItemType.Fish, 1234));
        Get<SignalBus>().OpenWindow<SettlementInformationWindow>();
        Wait();
        Assert.Equal("1.2k", Assert.Single(stacks).ItemCountText.Text);

        Get<IItemService>().AddItems(town.uid.Value, new ItemVo(EItemType.Wood, 3));
        // This food belongs to the founder and not to the town, so the count becomes 2 and not 3.
        Get<IItemService>().AddItems(founder.uid.Value, new ItemVo(EItemType.Food, 3));
        Wait();
        Assert.Equal((2, false), (stacks.Count, view.ResourcesInformationView.ResourcesLabel.Enabled));

        founder.isDestroyed = true;
        // The town outlives its founder for a while, hence a wait on a condition with a limit of
        // 10.
        Run(UiTest.AssertThat("the settlement is gone", () => !town.IsEnabled, 10f));
        Click(ControlNames.CloseSettlementInformation);
        Assert.Empty(stacks);
    }

    [Fact]
    public void Settlement_window_does_not_freeze_when_a_settlement_shown_before_falls()
    {
        var settlements = Get<SettlementContext>();
        var founder = Place(EToolType.Human, EObjectType.Human, 16);
        // Made through the service from the pig's uid, which gives a second settlement besides the
        // founder's town.
        var fallen = Get<ISettlementService>().Create(Place(EToolType.Pig, EObjectType.Pig, 4).uid.Value);
        Get<InputContext>().ReplaceCurentSettlement(fallen.uid.Value);
        Get<SignalBus>().OpenWindow<SettlementInformationWindow>();
        Click(ControlNames.CloseSettlementInformation);
        Inspect(EToolType.SelectSettlement, founder);

        // The settlement shown first is destroyed while the other is on view, and the born count
        // set afterwards must still arrive.
        fallen.isDestroyed = true;
        Wait();
        settlements.GetEntityWithUid(founder.settlement.Uid)!.ReplaceBorn(7);
        Wait();

        Assert.Equal("7", Get<SettlementInformationView>().BornText.Text);
    }

    private GameEntity Place(EToolType tool, EObjectType type, short place)
    {
        Run(TestUtils.SelectTool(tool), TestUtils.UseTool(new Vector2Short(place, place)));
        Wait(1.5f);
        // Exactly one entity of the type may exist, so a scenario can place each type only once.
        // The brain is stopped after the wait, which keeps the unit where a later click expects
        // it.
        var unit = Assert.Single(TestUtils.GetEntities(type));
        unit.isBrainStopped = true;
        return unit;
    }

    private void Inspect(EToolType tool, GameEntity unit)
    {
        Run(TestUtils.SelectTool(tool));
        // The click goes to where the unit stands at this moment, which relies on Place having
        // stopped it.
        Run(TestUtils.Click(TestUtils.ToScreen(unit.position.Value)));
        Wait();
    }
}
