using static System.FormattableString;

namespace Islewright.Settlements.Bot;

/// <summary>The five leanings by which a settlement compares what it has with what it could make next.</summary>
public record struct BehaviourParameters(float warlike, float collector, float researcher, float trader, float religious)
{
    public static readonly BehaviourParameters One = All(1f);
    public static readonly BehaviourParameters Zero = All(0f);

    public readonly float SqrMagnitude =>
        collector * collector + warlike * warlike + researcher * researcher + trader * trader + religious * religious;

    public readonly BehaviourParameters Normalized => Normalize(this);

    /// <summary>The zero vector has no direction: it comes out as not-a-number, which weighs 0.</summary>
    public static BehaviourParameters Normalize(BehaviourParameters p) => p / MathF.Sqrt(p.SqrMagnitude);

    public void Normalize() => this = Normalize(this);

    /// <summary>The largest component, or 0 when none is positive.</summary>
    public readonly float GetWeight()
    {
        var weight = 0f;
        foreach (var component in (ReadOnlySpan<float>)[warlike, collector, researcher, trader, religious])
        {
            if (component > weight)
                weight = component;
        }

        return weight;
    }

    /// <summary>
    /// The weight of a candidate for a settlement with these leanings and the given present make-up. The better the candidate
    /// fills what the settlement lacks, the lower its weight, and the lowest weight goes first.
    /// </summary>
    public readonly float WeighCandidate(BehaviourParameters profile, BehaviourParameters candidate) =>
        (this + (this - profile) * 0.5f - candidate).GetWeight();

    public static BehaviourParameters operator +(BehaviourParameters a, BehaviourParameters b) => new(
        a.warlike + b.warlike, a.collector + b.collector, a.researcher + b.researcher, a.trader + b.trader,
        a.religious + b.religious);

    public static BehaviourParameters operator -(BehaviourParameters a, BehaviourParameters b) => new(
        a.warlike - b.warlike, a.collector - b.collector, a.researcher - b.researcher, a.trader - b.trader,
        a.religious - b.religious);

    public static BehaviourParameters operator *(BehaviourParameters a, BehaviourParameters b) => new(
        a.warlike * b.warlike, a.collector * b.collector, a.researcher * b.researcher, a.trader * b.trader,
        a.religious * b.religious);

    public static BehaviourParameters operator /(BehaviourParameters a, BehaviourParameters b) => new(
        a.warlike / b.warlike, a.collector / b.collector, a.researcher / b.researcher, a.trader / b.trader,
        a.religious / b.religious);

    public static BehaviourParameters operator +(int n, BehaviourParameters p) => All(n) + p;

    public static BehaviourParameters operator -(int n, BehaviourParameters p) => All(n) - p;

    public static BehaviourParameters operator *(BehaviourParameters p, float f) => p * All(f);

    public static BehaviourParameters operator *(float f, BehaviourParameters p) => p * All(f);

    public static BehaviourParameters operator /(BehaviourParameters p, float f) => p / All(f);

    public override readonly string ToString() => Invariant($"({warlike}, {collector}, {researcher}, {trader}, {religious})");

    private static BehaviourParameters All(float value) => new(value, value, value, value, value);
}
