using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Tutorial.Fingers;

/// <summary>Swings the hand between two offsets and back, once in the given time.</summary>
public sealed class FingerAnimator(Vector2 from, Vector2 to, float seconds) : UiBehaviour, IUpdatable
{
    private float _startTime;

    public void Update()
    {
        var turn = (Stage.Clock.Time - _startTime) / seconds * MathF.Tau;
        Rect.AnchoredPosition = Vector2.Lerp(from, to, 0.5f - 0.5f * MathF.Cos(turn));
    }

    protected override void OnEnable() => _startTime = Stage.Clock.Time;
}
