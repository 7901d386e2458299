/*
 * Routes each play or stop request to the strategy for its effect type by using the enum value as
 * a list index.
 */
using Core.Utils.Callback;

namespace Islewright.Tools.Particles;

public sealed class ParticleEffectService(IReadOnlyList<IUseParticleStrategy> strategies) : IParticleEffectService
{
    /// <summary>
    /// Sorting makes position equal enum value, so Snow = 3 sits at index 3; a missing or doubled
    /// strategy would shift those after it.
    /// </summary>
    private readonly List<IUseParticleStrategy> _strategies = [.. strategies.OrderBy(strategy => strategy.ParticleType)];

    public ICompletable Play(EParticleEffectType type, Vector2 position) => _strategies[(int)type].Play(position);

    public void Stop(EParticleEffectType type, Vector2 position) => _strategies[(int)type].Stop(position);
}
