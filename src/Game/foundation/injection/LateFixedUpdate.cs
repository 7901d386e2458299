/*
 * Hooks the late-fixed phase to the manager, which then calls the members.
 */
using InjectionUtil.Runtime.Managers;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;

namespace InjectionUtil.Runtime.Behaviors;

public sealed class LateFixedUpdate() : PhaseBehaviour(FramePhase.LateFixed)
{
    private LateFixedManager _lateFixedManager = null!;

    /// <summary>
    /// Injection must come before the first phase, as the field is null until then.
    /// </summary>
    [Inject]
    public void Construct(LateFixedManager lateFixedManager) => _lateFixedManager = lateFixedManager;

    protected override void OnPhase() => _lateFixedManager.OnLateFixed();
}
