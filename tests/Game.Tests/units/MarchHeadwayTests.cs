using Game.Ai.Tasks.Impls.Settlement;

namespace Islewright.Tests.Units;

public sealed class MarchHeadwayTests
{
    private const int Gain = Headway.Gain;
    private const float Patience = Headway.Patience;
    private const int Start = 100;
    private static readonly Uid Enemy = new(1);
    private static readonly Uid OtherEnemy = new(2);

    public enum Verdict { Kept, Renewed, GivenUp }

    /// <summary>The last leg stood <see cref="Start"/> steps from <see cref="Enemy"/> at time 0.</summary>
    [Theory]
    [InlineData("first leg", false, 1, Start, false, 0f, Verdict.Renewed)]
    [InlineData("came nearer by enough", true, 1, Start - Gain, false, Patience - 1, Verdict.Renewed)]
    [InlineData("came a little nearer, in time", true, 1, Start - Gain + 1, false, Patience - 1, Verdict.Kept)]
    [InlineData("came a little nearer, too late", true, 1, Start - Gain + 1, false, Patience, Verdict.GivenUp)]
    [InlineData("went round the long way, in time", true, 1, Start + 20, false, Patience - 1, Verdict.Kept)]
    [InlineData("stood still", true, 1, Start, false, Patience, Verdict.GivenUp)]
    [InlineData("stood still but fought", true, 1, Start + 20, true, Patience + 5, Verdict.Renewed)]
    [InlineData("sent against another town", true, 2, Start, false, Patience + 5, Verdict.Renewed)]
    [InlineData("no way, first leg", false, 1, null, false, 0f, Verdict.GivenUp)]
    [InlineData("no way any more", true, 1, null, true, 1f, Verdict.GivenUp)]
    public void A_march_goes_on_while_it_comes_nearer_or_fights_and_never_where_no_way_leads(
        string leg, bool marched, int target, int? steps, bool fought, float now, Verdict expected)
    {
        Headway? last = marched ? new Headway(Enemy, Start, 0f) : null;
        var enemy = target == 1 ? Enemy : OtherEnemy;

        var next = Headway.Judge(last, enemy, steps, fought, now);

        var verdict = next switch
        {
            null => Verdict.GivenUp,
            { } kept when kept == last => Verdict.Kept,
            _ => Verdict.Renewed,
        };
        Assert.True(expected == verdict, $"{leg}: {verdict}");
        if (verdict == Verdict.Renewed)
            Assert.Equal(new Headway(enemy, steps!.Value, now), next);
    }
}
