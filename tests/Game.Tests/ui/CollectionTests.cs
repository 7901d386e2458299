/*
 * Checks the pooled, resizable and keyed view collections by comparing which Card instances they
 * hold and in what order. Place puts a ready-made collection under the canvas root through the
 * container, and the collection then makes its views from the shared Cards template. Card keeps
 * the key and the despawn callback it is handed, so a test can read the one and call the other.
 */
using Core.Utils.Pool;
using Islewright.Engine.Scenes;
using Islewright.Ui.Collections;
using Islewright.Ui.Collections.Keyed;
using Islewright.Ui.Collections.List;
using Islewright.Ui.Collections.Pooled;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Tests.Ui;

public sealed class CollectionTests : CanvasFixture
{
    private static readonly Template<Card> Cards = new("Card", root => root.Add(new Card()));

    [Fact]
    public void Pool_lends_the_longest_waiting_view_first_and_never_to_two_users()
    {
        var pool = Place(new UiDespawnablePooledCollection<Card> { Template = Cards });
        var despawns = 0;
        pool.OnItemDespawn.Subscribe(_ => despawns++);
        Card[] first = [pool.Create(), pool.Create(), pool.Create()];

        first[1].Despawn!();
        first[1].Despawn!();
        Assert.Equal([first[0], first[2]], pool);
        pool.Clear();

        // One despawn comes from first[1] and two from Clear, so the repeated Despawn call on a
        // card already returned adds nothing.
        Assert.Equal(3, despawns);
        Assert.DoesNotContain(first, card => card.Object.ActiveSelf);
        // Views come back in the order they were returned: first[1] by its own call, then the two
        // that Clear released. A fourth request finds none waiting and gets a new card.
        Assert.Equal([first[1], first[0], first[2]], [pool.Create(), pool.Create(), pool.Create()]);
        Assert.DoesNotContain(pool.Create(), first);
    }

    [Fact]
    public void Resizable_list_drops_its_oldest_views()
    {
        var list = Place(new UiResizableListCollection<Card> { Template = Cards });
        list.Resize(5);
        var all = list.ToArray();

        list.Resize(2);

        // Shrinking from 5 to 2 drops indexes 0 to 2 and keeps 3 and 4.
        Assert.Equal(all[3..], list);
        Assert.Equal(2, list.Object.Children.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Remove(all[0]));
    }

    [Fact]
    public void Keyed_collections_hold_one_view_a_key_and_differ_on_a_missing_one()
    {
        var strict = Place(new UiUniqueCollection<string, Card> { Template = Cards });
        var ordered = Place(new UiUniqueOrderedCollection<string, Card> { Template = Cards });
        strict.Create("a");
        foreach (var key in new[] { "c", "a", "b" })
            ordered.Create(key);
        ordered.Remove("c");
        ordered.Create("c");

        Assert.Equal(["a", "b", "c"], ordered.Select(card => card.Key));
        Assert.Null(ordered["z"]);
        Assert.Throws<KeyNotFoundException>(() => strict["z"]);
        Assert.Throws<ArgumentException>(() => strict.Create("a"));
    }

    private T Place<T>(T collection) where T : Behaviour =>
        Container.Instantiate(new Template<T>("List", root => root.Add(collection)), Root.Object);

    private sealed class Card : UiView, IDespawnable, IUniqueView<string>, IParametrizedView<string>
    {
        public string Key { get; private set; } = "";

        public Action? Despawn { get; private set; }

        public void SetDespawn(Action despawn) => Despawn = despawn;

        public void Parametrize(string key) => Key = key;
    }
}
