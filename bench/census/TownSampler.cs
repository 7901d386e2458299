/*
 * Follows the towns through a run and keeps the figures on crowding, growth, sowing and food.
 * AfterFrame must run once after each step, because GrewPastRoom compares a town with its own
 * previous frame and the slower samples fire only on exact multiples of a second or a minute. The
 * founders' sizes gather in _largest and are read through LargestTown when the run is over.
 */
using Islewright.Units.Actions;
using Islewright.Units.Items;

namespace Islewright.Bench.Census;

/// <summary>Looks at every town: each frame for its room, each second for the founders' growth, each minute for its people and stock.</summary>
internal sealed class TownSampler(CensusGame census, List<Founder> founders)
{
    public const int GrownTown = 30;
    public const float GrowingMinutes = 20f;
    /// <summary>
    /// Below this size a single sower would weigh too much: one of two people is already a share of
    /// 0.5.
    /// </summary>
    private const int SowingTown = 10;
    private const int FedTown = 20;

    private readonly GameContext _game = census.Resolve<GameContext>();
    private readonly IItemService _items = census.Resolve<IItemService>();
    private readonly Group<SettlementEntity> _towns = census.Resolve<SettlementContext>().GetGroup(
        SettlementMatcher.AllOf(SettlementMatcher.Uid, SettlementMatcher.Population, SettlementMatcher.MaxPopulation)
            .NoneOf(SettlementMatcher.Destroyed));

    private readonly Dictionary<Uid, int> _largest = [];
    /// <summary>
    /// The number of people each town was allowed in the frame before, which GrewPastRoom reads and
    /// replaces.
    /// </summary>
    private readonly Dictionary<Uid, int> _allowed = [];

    public int OverCapacityFrames { get; private set; }

    public double SowingShareMax { get; private set; }

    public int FedSamples { get; private set; }

    public int FoodSamples { get; private set; }

    /// <summary>
    /// The highest of the totals taken each minute; a peak between two samples doesn't show.
    /// </summary>
    public int PeakPeople { get; private set; }

    public int People { get; private set; }

    public int Towns => _towns.Count;

    /// <summary>
    /// Gives 0 for a town that was never seen standing at a growth sample.
    /// </summary>
    public int LargestTown(Uid town) => _largest.GetValueOrDefault(town);

    public void AfterFrame()
    {
        var over = false;
        // The operator doesn't short-circuit, so each town's allowance is brought up to date even
        // after one was found over. However many are over, the frame counts once.
        for (var i = 0; i < _towns.Count; i++)
            over |= GrewPastRoom(_towns[i]);
        if (over)
            OverCapacityFrames++;

        if (census.Frame % CensusGame.FramesPerSecond == 0 && census.Minutes <= GrowingMinutes)
            NoteGrowth();
        if (census.Frame % CensusGame.FramesPerMinute == 0)
            SampleTowns();
    }

    /// <summary>
    /// Whether the town holds more people than it may: its room, or, once a lost house shrank the room below its people,
    /// no more than it has held since. Those already there stay; a birth past the room is the fault.
    /// </summary>
    private bool GrewPastRoom(SettlementEntity town)
    {
        var (uid, people) = (town.uid.Value, town.population.Value);
        // With room for 6 after a lost house, 10 people are allowed 10. One dies and the allowance
        // falls to 9; a birth back to 10 is then over. A town seen for the first time is never
        // over.
        var allowed = Math.Max(town.maxPopulation.Value, Math.Min(_allowed.GetValueOrDefault(uid, people), people));
        _allowed[uid] = allowed;
        return people > allowed;
    }

    private void NoteGrowth()
    {
        foreach (var founder in founders)
        {
            // A town that has fallen is no longer in the group and keeps the largest size noted
            // before.
            if (_towns.FirstOrDefault(town => town.uid.Value == founder.Town) is { } town)
                _largest[founder.Town] = Math.Max(LargestTown(founder.Town), town.population.Value);
        }
    }

    private void SampleTowns()
    {
        // Starts over, so that People holds the latest sample alone.
        People = 0;
        for (var i = 0; i < _towns.Count; i++)
        {
            var town = _towns[i].uid.Value;
            var (people, sowing) = (0, 0);
            foreach (var member in _game.GetEntitiesWithSettlement(town))
            {
                // Counts living members one by one instead of reading the town's population
                // figure.
                if (member is not { isUnit: true, isDead: false, isDestroyed: false })
                    continue;
                people++;
                if (member is { hasAction: true, action.Value: EActionType.WheatPlanting })
                    sowing++;
            }

            People += people;
            if (people >= SowingTown)
                SowingShareMax = Math.Max(SowingShareMax, sowing / (double)people);
            // A town of 20 or more adds one food sample a minute, and a fed one if it holds any
            // food at all.
            if (people >= FedTown)
            {
                FoodSamples++;
                if (_items.GetItemAmount(town, EItemType.Food) > 0)
                    FedSamples++;
            }
        }

        PeakPeople = Math.Max(PeakPeople, People);
    }
}
