namespace Islewright.Tools.Destruction;

/// <summary>The ragged line at which one of a blast's effects gives out.</summary>
/// <param name="Threshold">The power that the effect needs.</param>
/// <param name="Roughness">How much power a tile's luck, a draw from 0 to 1, can make up for.</param>
public readonly record struct BlastEdge(float Threshold, float Roughness)
{
    public bool Encloses(float power, float luck) => power + Roughness * luck > Threshold;

    public bool Spares(float power, float luck) => power + Roughness * luck < Threshold;
}
