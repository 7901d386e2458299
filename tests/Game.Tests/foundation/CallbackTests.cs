/*
 * Checks two building blocks for callbacks: Completable, which calls its subscribers once and lets
 * go of them, and LinkedAction, a doubly linked chain whose nodes take themselves out when
 * disposed. Subscribers append to a text, so the order of the calls shows as well as their number.
 */
using Core.Utils.Callback.Impls;
using Core.Utils.Linked;

namespace Islewright.Tests.Foundation;

public sealed class CallbackTests
{
    [Fact]
    public void Completion_calls_each_subscriber_once_including_those_that_join_during_it()
    {
        var (completable, calls) = (new Completable(), "");
        // The inner subscription is made while Invoke is running. It is still served in that same
        // Invoke, after "second ", and the next Invoke calls nobody.
        completable.Subscribe(() => completable.Subscribe(() => calls += "late"));
        completable.Subscribe(() => calls += "second ");

        completable.Invoke();
        completable.Invoke();

        Assert.Equal("second late", calls);
    }

    [Fact]
    public void Completion_with_one_subscriber_calls_those_it_brings_in_their_order_and_then_none()
    {
        var (completable, calls) = (new Completable(), "");
        void Lone()
        {
            calls += "lone ";
            completable.Subscribe(() => calls += "first ");
            completable.Subscribe(() => completable.Subscribe(() => calls += "last"));
        }

        // Cleared, a completion holds none, so that the next subscriber is again a lone one.
        completable.Subscribe(Lone);
        completable.Subscribe(() => calls += "cleared ");
        completable.Clear();
        completable.Subscribe(Lone);

        completable.Invoke();
        completable.Invoke();

        Assert.Equal("lone first last", calls);
    }

    [Theory]
    [InlineData("a", "bc")]
    [InlineData("b", "ac")]
    [InlineData("c", "ab")]
    [InlineData("bc", "a")]
    [InlineData("ba", "c")]
    [InlineData("abc", "")]
    public void Disposed_node_leaves_its_chain_whole(string disposed, string left)
    {
        Node? root = null;
        // Each node can set root through this callback, which is needed when the first node goes:
        // the chain then starts at its successor, or is null once all are gone.
        var nodes = "abc".ToDictionary(name => name, name => new Node(name, first => root = first));
        root = nodes['a'];
        root.SetLast(nodes['b']);
        root.SetLast(nodes['c']);

        foreach (var name in disposed)
            nodes[name].Dispose();

        var names = "";
        for (Node? node = root, previous = null; node is not null; (previous, node) = (node, node.NextAction))
        {
            // Walking forward while checking each link back catches a node that was unhooked in
            // one direction only.
            Assert.Same(previous, node.PreviousAction);
            names += node.Name;
        }

        Assert.Equal(left, names);
    }

    private sealed class Node(char name, Action<Node?> setRoot) : LinkedAction<Node>(setRoot)
    {
        public char Name => name;
    }
}
