using Game.Ai.Tasks.Impls.Settlement;

namespace Islewright.Tests.Units;

public sealed class MarchHeadwayTests
{
    private const int Gain = Headway.Gain;
    private const float Patience = Headway.Patience;
    private const float Longest = Headway.Longest;
    private const int Start = 100;
    private const int Kept = -1;
    private const int GivenUp = -2;
    private static readonly Uid Enemy = new(1);
    private static readonly Uid OtherEnemy = new(2);

    /// <summary>
    /// Unless it is the first leg, the last one stood <see cref="Start"/> steps from <see cref="Enemy"/>, having last come
    /// nearer at <paramref name="nearer"/> and last fought, or set out, at <paramref name="fought"/>. The march goes on with
    /// the headway (<paramref name="best"/>, <paramref name="nearerAfter"/>, <paramref name="foughtAfter"/>) against the town
    /// it was sent against, or as it was (<see cref="Kept"/>), or is given up (<see cref="GivenUp"/>).
    /// </summary>
    [Theory]
    [InlineData("first leg", false, 0f, 0f, 1, Start, false, 5f, Start, 5f, 5f)]
    [InlineData("came nearer by enough", true, 0f, 0f, 1, Start - Gain, false, Patience - 1, Start - Gain, Patience - 1, 0f)]
    [InlineData("came a little nearer, in time", true, 0f, 0f, 1, Start - Gain + 1, false, Patience - 1, Kept, 0f, 0f)]
    [InlineData("came a little nearer, too late", true, 0f, 0f, 1, Start - Gain + 1, false, Patience, GivenUp, 0f, 0f)]
    [InlineData("went round the long way, in time", true, 0f, 0f, 1, Start + 20, false, Patience - 1, Kept, 0f, 0f)]
    [InlineData("stood still", true, 0f, 0f, 1, Start, false, Patience, GivenUp, 0f, 0f)]
    [InlineData("stood still but fought", true, 0f, 0f, 1, Start + 20, true, Patience + 5, Start + 20, Patience + 5, Patience + 5)]
    [InlineData("came on and on, but never met a foe", true, Longest - 1, 0f, 1, Start - Gain, false, Longest, GivenUp, 0f, 0f)]
    [InlineData("came on and on, a fight ago", true, Longest - 1, 20f, 1, Start - Gain, false, Longest, Start - Gain, Longest, 20f)]
    [InlineData("sent against another town", true, 10f, 10f, 2, Start + 50, false, 20f, Start + 50, 20f, 10f)]
    [InlineData("sent from town to town, but never met a foe", true, Longest - 1, 0f, 2, Start, false, Longest, GivenUp, 0f, 0f)]
    [InlineData("no way, first leg", false, 0f, 0f, 1, null, false, 0f, GivenUp, 0f, 0f)]
    [InlineData("no way any more", true, 0f, 0f, 1, null, true, 1f, GivenUp, 0f, 0f)]
    public void A_march_goes_on_while_it_comes_nearer_or_fights_and_never_where_no_way_leads(
        string leg, bool marched, float nearer, float fought, int target, int? steps, bool fights, float now,
        int best, float nearerAfter, float foughtAfter)
    {
        Headway? last = marched ? new Headway(Enemy, Start, nearer, fought) : null;
        var enemy = target == 1 ? Enemy : OtherEnemy;

        var next = Headway.Judge(last, enemy, steps, fights, now);

        Headway? expected = best switch
        {
            Kept => last,
            GivenUp => null,
            _ => new Headway(enemy, best, nearerAfter, foughtAfter),
        };
        Assert.True(expected == next, $"{leg}: {next?.ToString() ?? "given up"}");
    }

    /// <summary>
    /// A warrior that set out at 0 and never fought gives its march on <see cref="Enemy"/> up a second before its longest
    /// march is over, and is sent against <see cref="OtherEnemy"/> <paramref name="gap"/> seconds later: at once, the march
    /// goes on from the one given up and has no time left; after a break, it is a new march.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(Marches.Break - 0.5f, false)]
    [InlineData(Marches.Break, true)]
    public void A_march_given_at_once_after_one_given_up_has_no_more_time_for_a_fight(float gap, bool marches)
    {
        var warrior = new Uid(7);
        var book = new Marches();
        book.Went(warrior, new Headway(Enemy, Start, 0f, 0f));
        var givenUp = Longest - 1;
        book.GiveUp(warrior, Enemy, givenUp, givenUp + 120f);

        var now = givenUp + gap;
        book.Sweep(now);
        var next = Headway.Judge(book.Of(warrior, now), OtherEnemy, Start, false, now);

        Assert.Equal(marches, next is not null);
    }
}
