namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>
/// How a march is going: the fewest steps to the enemy's territory that the warrior has stood at, when it last came
/// nearer, and when it last fought or set out.
/// </summary>
public readonly record struct Headway(Uid Target, int Best, float Nearer, float Fought)
{
    /// <summary>Steps that a march must gain on its best to count as coming nearer.</summary>
    public const int Gain = 8;

    /// <summary>Seconds that a march may go without coming nearer or fighting before it is given up.</summary>
    public const float Patience = 30f;

    /// <summary>Seconds that a march may go without a fight, however it comes on; a war that long away is not this warrior's.</summary>
    public const float Longest = 150f;

    /// <summary>
    /// The march's headway after this leg, or none when it is to be given up: at once when no way leads to the enemy, after
    /// <see cref="Patience"/> without coming <see cref="Gain"/> steps nearer or a blow struck or taken, and after
    /// <see cref="Longest"/> without a blow.
    /// </summary>
    public static Headway? Judge(Headway? last, Uid target, int? steps, bool fought, float now)
    {
        if (steps is not { } here)
            return null;

        if (last is not { } was || fought)
            return new Headway(target, here, now, now);

        // Sent against another town on the way, the warrior has that much farther to go, but no more time for a fight.
        if (now - was.Fought >= Longest)
            return null;

        if (was.Target != target)
            return new Headway(target, here, now, was.Fought);

        if (here <= was.Best - Gain)
            return was with { Best = here, Nearer = now };

        return now - was.Nearer < Patience ? was : null;
    }
}

/// <summary>
/// The marches under way, those just given up, whose orders end as their work ends, and the towns that each warrior
/// declines to march on for a while after a march on them came to nothing. An order that took itself off the brain in the
/// middle of its run would end nothing that had failed before it; a march is called again and again, and the warrior would
/// never get back to, say, a meal that it once could not have.
/// </summary>
public sealed class Marches
{
    /// <summary>
    /// Seconds within which a march given after one that was given up goes on from it: to the warrior it is the same war,
    /// and it has no more time for a fight than it had. A town that sends a warrior from one march to the next would
    /// otherwise keep it marching for ever.
    /// </summary>
    public const float Break = 5f;

    private readonly Dictionary<Uid, Headway> _headways = [];
    private readonly Dictionary<Uid, (Headway Headway, float At)> _ended = [];
    private readonly Dictionary<Uid, (Uid Town, float Until)> _declined = [];
    private readonly HashSet<Uid> _givenUp = [];
    private float _nextSweep;

    /// <summary>The warrior's march, or the one that it gave up less than a <see cref="Break"/> ago.</summary>
    public Headway? Of(Uid warrior, float now)
    {
        if (_headways.TryGetValue(warrior, out var headway))
            return headway;

        return _ended.TryGetValue(warrior, out var ended) && now - ended.At < Break ? ended.Headway : null;
    }

    public void Went(Uid warrior, Headway headway)
    {
        _headways[warrior] = headway;
        _ended.Remove(warrior);
    }

    /// <summary>Ends the warrior's march; one that led somewhere is not taken up against that town until <paramref name="until"/>.</summary>
    public void GiveUp(Uid warrior, Uid town, float now, float? until)
    {
        if (_headways.Remove(warrior, out var headway))
            _ended[warrior] = (headway, now);
        _givenUp.Add(warrior);
        if (until is { } time)
            _declined[warrior] = (town, time);
    }

    public bool Declines(Uid warrior, Uid town, float now) =>
        _declined.TryGetValue(warrior, out var declined) && declined.Town == town && now < declined.Until;

    /// <summary>Whether the warrior gave its march up, which then needs no telling again.</summary>
    public bool TakeGivenUp(Uid warrior) => _givenUp.Remove(warrior);

    /// <summary>
    /// Forgets the marches that have gone unjudged for longer than their patience, which have ended, those given up before
    /// the last break, and the rests that are over.
    /// </summary>
    public void Sweep(float now)
    {
        if (now < _nextSweep)
            return;

        _nextSweep = now + Headway.Patience;
        foreach (var (uid, headway) in _headways)
        {
            if (now - headway.Nearer > 2 * Headway.Patience)
                _headways.Remove(uid);
        }

        foreach (var (uid, ended) in _ended)
        {
            if (now - ended.At >= Break)
                _ended.Remove(uid);
        }

        foreach (var (uid, declined) in _declined)
        {
            if (now >= declined.Until)
                _declined.Remove(uid);
        }
    }
}
