using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.World.Animations;

namespace Islewright.Tests.World;

public sealed class AnimatorTests
{
    private readonly List<string> _played = [];

    [Fact]
    public void States_added_one_by_one_and_together_all_play_and_none_is_added_twice()
    {
        var animator = new TweenAnimator().AddState("a", Named("a"));
        animator.AddStates([.. "bcdefgh".Select(name => (name.ToString(), Named(name.ToString())))]).AddState("i", Named("i"));

        foreach (var name in "ihgfedcba")
            animator.Play(name.ToString());

        Assert.Equal([.. "ihgfedcba".Select(name => name.ToString())], _played);
        Assert.True(animator.IsPlaying("a"));
        Assert.Throws<InvalidOperationException>(() => animator.AddState("e", Named("e")));
        Assert.Throws<ArgumentException>(() => animator.Play("j"));
    }

    private Pose Named(string name) => new(() => _played.Add(name));

    private sealed class Pose(Action play) : IAnimation
    {
        public bool IsComplete => false;
        public ICompletable OnComplete => Completable.Empty;

        public void Play() => play();

        public void Stop()
        {
        }
    }
}
