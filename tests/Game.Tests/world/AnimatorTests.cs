/*
 * Checks the animator that plays named states and the completion signal of tween animations. The
 * first test fills an animator with poses that only log their name. The second drives a one-second
 * drop by updating its tween runner by hand. Both write to the shared list of played names, whose
 * order is what gets compared.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Engine.Tweening;
using Islewright.World.Animations;

namespace Islewright.Tests.World;

public sealed class AnimatorTests
{
    private readonly List<string> _played = [];

    [Fact]
    public void States_added_one_by_one_and_together_all_play_and_none_is_added_twice()
    {
        var animator = new TweenAnimator().AddState("a", Named("a"));
        // Nine states in all: one added alone, seven together and one more alone, so both ways of
        // adding are mixed.
        animator.AddStates([.. "bcdefgh".Select(name => (name.ToString(), Named(name.ToString())))]).AddState("i", Named("i"));

        foreach (var name in "ihgfedcba")
            animator.Play(name.ToString());

        Assert.Equal([.. "ihgfedcba".Select(name => name.ToString())], _played);
        // The last one played was a, the first state added.
        Assert.True(animator.IsPlaying("a"));
        Assert.Throws<InvalidOperationException>(() => animator.AddState("e", Named("e")));
        Assert.Throws<ArgumentException>(() => animator.Play("j"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void End_calls_each_listener_once_in_order_and_those_they_add_in_the_same_pass(int listeners, bool addsOne)
    {
        var tweens = new TweenRunner();
        var drop = new Drop(tweens);
        drop.Play();
        for (var i = 0; i < listeners; i++)
        {
            var name = $"{i}";
            drop.OnComplete.Subscribe(() =>
            {
                _played.Add(name);
                // Only the first listener adds another, and it does so while the signal is
                // running. With three listeners the order must be 0, 1, 2, added.
                if (addsOne && name == "0")
                    drop.OnComplete.Subscribe(() => _played.Add("added"));
            });
        }

        string[] expected = [.. Enumerable.Range(0, listeners).Select(i => $"{i}"), .. addsOne ? ["added"] : Array.Empty<string>()];
        // Half of the drop's one second, so nobody may be called yet.
        tweens.Update(0.5f);
        Assert.Empty(_played);
        tweens.Update(0.5f);
        Assert.Equal(expected, _played);

        drop.Play();
        // Stopping counts as complete but calls no listener, so the list stays as it was.
        drop.Stop();
        Assert.True(drop.IsComplete);
        Assert.Equal(expected, _played);
    }

    private Pose Named(string name) => new(() => _played.Add(name));

    private sealed class Drop(TweenRunner tweens) : ATweenAnimation
    {
        private float _height;

        protected override Tween PlayTween() => tweens.To(() => _height, height => _height = height, 1f, 1f);
    }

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
