using Core.Utils.Callback;

namespace Islewright.World.Animations;

public interface IAnimation
{
    bool IsComplete { get; }

    /// <summary>Its subscribers run once, when the current play ends or is stopped.</summary>
    ICompletable OnComplete { get; }

    void Play();

    void Stop();
}
