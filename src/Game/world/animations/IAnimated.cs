/*
 * Gives callers the animator through which they play and stop named animations.
 */
namespace Islewright.World.Animations;

public interface IAnimated
{
    TweenAnimator TweenAnimator { get; }
}
