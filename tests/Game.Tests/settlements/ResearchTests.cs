/*
 * Covers research from proposal to completion. The first test asks the processor which
 * technologies may follow the known ones. The others start a work action with StartLearning, which
 * pays the price and occupies a laboratory, and then either move the hand-set clock and tick the
 * scheduler or take the laboratory away. Laboratories must be added before the work starts, since
 * it picks one from those that are free.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Core;
using Islewright.Settlements.Support.Research;
using Islewright.Settlements.Support.Scheduling;
using Islewright.Units.Items;

namespace Islewright.Tests.Settlements;

public sealed class ResearchTests
{
    private readonly Contexts _contexts = new();
    private readonly HandClock _clock = new();
    private readonly SettlementLaboratoryService _laboratories = new();
    private readonly TechnologyService _technologies =
        new(TechnologyTreeDatabase.Load(ContentLibrary.Shipped), TechnologyDatabase.Load(ContentLibrary.Shipped));

    private readonly PointSchedulerService _scheduler;
    private readonly ReserveItemsManager _ledger;
    private readonly SettlementBotContext _bot;

    public ResearchTests()
    {
        var settlement = _contexts.settlement.CreateEntity();
        settlement.AddUid(UidGenerator.Next());
        settlement.AddRace(ERaceType.Human);
        // Known technologies are bits at the position of their enum value, so the town starts out
        // knowing just None.
        settlement.AddTechnologies(new Bits([1 << (int)ETechnologyType.None]));

        _scheduler = new PointSchedulerService(_clock);
        _ledger = new ReserveItemsManager(
            new ItemService(_contexts.item),
            new RequirementItemsManager(ItemsCollectWeightDatabase.Load(ContentLibrary.Shipped)));
        _bot = new SettlementBotContext(BehaviourParameters.One.Normalized, settlement, _ledger);
    }

    /// <summary>
    /// With nothing known only None is open, as TestA needs its neighbour first; with None known
    /// TestA follows; with both known nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0b00, new[] { ETechnologyType.None })]
    [InlineData(0b01, new[] { ETechnologyType.TestA })]
    [InlineData(0b10, new[] { ETechnologyType.None })]
    [InlineData(0b11, new ETechnologyType[0])]
    public void Only_technologies_next_to_known_ones_are_proposed(int known, ETechnologyType[] proposed)
    {
        _bot.SettlementEntity.ReplaceTechnologies(new Bits([known]));
        var processor = new TechnologyProduceSettlementBotProcessor(
            TechnologiesParametersDatabase.Load(ContentLibrary.Shipped), _technologies);

        // Repeated calls must not pile up proposals: the list is expected to hold each technology
        // once after ten of them.
        for (var frame = 0; frame < 10; frame++)
            processor.Execute([_bot]);

        Assert.Equal(proposed, _bot.ProductionActions.Select(proposal => proposal.TechnologyType));
    }

    [Fact]
    public void Newest_of_the_strongest_laboratories_learns_at_the_pace_of_its_scientists()
    {
        GameEntity[] laboratories = [AddLaboratory(scientists: 2), AddLaboratory(scientists: 2), AddLaboratory(scientists: 1)];
        using var work = StartLearning();
        // The first two laboratories tie with two scientists each and the later one is taken, so
        // the first and the third stay free.
        Assert.Equal([laboratories[0], laboratories[2]], FreeLaboratories());

        // Two scientists earn two points a second, so the work takes half as many seconds as it
        // needs points. One second before that it must still be running, and the next tick
        // completes it.
        TickAt(_technologies.GetTechnologySciencePoints(ETechnologyType.TestA) / 2 - 1);
        Assert.False(work.IsComplete);

        TickAt(_clock.Time + 1f);
        Assert.True(work.IsComplete);
        // Completion also frees the laboratory, which returns to its old place in the list.
        Assert.Equal(laboratories, FreeLaboratories());
    }

    [Fact]
    public void Losing_the_laboratory_ends_the_work()
    {
        var laboratory = AddLaboratory(scientists: 0);
        using var work = StartLearning();
        Assert.True(work.InProgress);

        // The scheduler is not ticked in this test, so no points are earned and only the removal
        // can end the work.
        _laboratories.RemoveLaboratory(_bot.SettlementUid, laboratory);

        Assert.True(work.IsComplete);
    }

    private GameEntity AddLaboratory(int scientists)
    {
        var laboratory = _contexts.game.CreateEntity();
        laboratory.AddObjectType(EObjectType.HumanStrawLaboratory);
        // The laboratory is registered before its scientists, who are added to it by entity. The
        // order of these calls decides which laboratory counts as the newest.
        _laboratories.AddLaboratory(_bot.SettlementUid, laboratory);
        for (var i = 0; i < scientists; i++)
            _laboratories.AddLaboratoryScientist(_bot.SettlementUid, laboratory, _contexts.game.CreateEntity());
        return laboratory;
    }

    private TechnologyProduceWorkAction StartLearning()
    {
        // Creating the work reserves the price, which the empty ledger cannot cover, so it may not
        // execute yet.
        var work = new TechnologyProduceWorkAction(
            1, new TechnologyProductionAction(ETechnologyType.TestA, 0f), _bot,
            new TechnologyLearnManager(_technologies, _laboratories, _scheduler), _ledger);
        Assert.False(work.CanExecute());

        // The goods go straight to the bot without passing through the item stock, which is enough
        // to satisfy the reserve. The caller disposes of the returned work.
        _bot.ItemsAdded(_technologies.GetTechnologyPrice(ETechnologyType.TestA));
        Assert.True(work.CanExecute());
        work.Execute();
        return work;
    }

    private IEnumerable<GameEntity> FreeLaboratories()
    {
        var free = new List<LaboratoryState>();
        _laboratories.GetFreeLaboratories(_bot.SettlementUid, free);
        return free.Select(state => state.LaboratoryEntity);
    }

    private void TickAt(float time)
    {
        // The time is absolute, not a step, and must be set before the tick that reads it.
        _clock.Time = time;
        _scheduler.Tick();
    }
}
