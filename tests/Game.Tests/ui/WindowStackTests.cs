/*
 * Checks the window stack from the outside: signals open and close windows, and the tests compare
 * the visible views, the focus and the notices sent out. The constructor gives each of six named
 * windows a child container, a view and a Screen controller, installs the stack for the Local
 * layer, and records its close and focus signals. Visible turns the canvas children into a line
 * such as "hud ask*" for these comparisons. Further tests cover the input filter and the look-up
 * of elements by path.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Binding;
using Islewright.Ui.Framework.Elements;
using Islewright.Ui.Framework.Filter;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Tests.Ui;

public sealed class WindowStackTests : CanvasFixture
{
    private readonly Dictionary<string, Screen> _screens = [];
    private readonly List<string> _notices = [];

    public WindowStackTests()
    {
        TestWindow[] windows =
            [new("hud"), new("menu"), new PopUp("ask"), new PopUp("wait"), new Sticky("tip"), new Sticky("note")];
        foreach (var window in windows)
        {
            // The windows share the Screen and Blank types, so a scope for each keeps their
            // instances apart.
            var scope = new Container(Container);
            // The object takes the window's name, which Visible later uses as the key into
            // _screens.
            scope.BindUiView<Screen, Blank>(new Template<Blank>(window.Name, root => root.Add(new Blank())), Root.Object);
            _screens[window.Name] = scope.Resolve<Screen>();
            Container.Bind<IWindow>().FromInstance(scope.Inject(window));
        }

        Container.Install(new UiInstaller(EWindowLayer.Local));
        Container.BindUiSignals(EWindowLayer.Project);
        Container.ResolveLocal<IInitializable>().ForEach(service => service.Initialize());
        Bus.Subscribe<SignalCloseWindow>(signal => _notices.Add($"close {signal.Window.Name}"), EWindowLayer.Local);
        Bus.Subscribe<SignalFocusWindow>(signal => _notices.Add($"focus {signal.Window.Name}"), EWindowLayer.Local);
    }

    /// <summary>The visible windows from the bottom up, with a star on the one that has the focus.</summary>
    private string Visible => string.Join(
        ' ', Root.Object.Children.Where(view => view.ActiveSelf)
            .Select(view => view.Name + (_screens[view.Name].InFocus ? "*" : "")));

    /// <summary>
    /// A plain window hides what lies below it, a PopUp leaves the plain window visible but hides
    /// an ordinary pop-up, and a Sticky stays under other pop-ups. In "hud ask wait", wait replaces
    /// ask while hud stays without the focus.
    /// </summary>
    [Theory]
    [InlineData("hud menu", "menu*")]
    [InlineData("hud ask", "hud ask*")]
    [InlineData("hud ask wait", "hud wait*")]
    [InlineData("hud tip note ask", "hud tip note ask*")]
    [InlineData("hud tip ask note menu", "menu*")]
    [InlineData("hud tip menu ask hud", "hud*")]
    [InlineData("hud tip hud", "hud*")]
    public void Each_back_step_restores_exactly_what_the_opening_changed(string opened, string visible)
    {
        var before = new Stack<string>();
        foreach (var name in opened.Split(' '))
        {
            before.Push(Visible);
            Bus.OpenWindow(name);
        }

        Assert.Equal(visible, Visible);
        // A Stack enumerates from the last push, so the views are compared in reverse order of
        // opening, down to the empty canvas.
        foreach (var earlier in before)
        {
            Bus.BackWindow();
            Assert.Equal(earlier, Visible);
        }
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("ask")]
    public void Window_whose_hiding_fails_still_closes_and_gives_back_the_one_below(string failing)
    {
        Bus.OpenWindow("hud");
        Bus.OpenWindow(failing);
        _screens[failing].FailsToHide = true;

        Bus.BackWindow();

        // The close notice stands second to last because another notice follows it as hud gets the
        // focus back. The exception does not leave BackWindow; it surfaces at the next host step.
        Assert.Equal(("hud*", $"close {failing}"), (Visible, _notices[^2]));
        var logged = Assert.Throws<InvalidOperationException>(() => Host.Step());
        Assert.Equal($"{failing} cannot hide", logged.Message);
    }

    [Fact]
    public void Root_and_reset_close_window_by_window_and_an_empty_stack_ignores_back()
    {
        foreach (var name in new[] { "hud", "menu", "ask" })
            Bus.OpenWindow(name);
        _notices.Clear();

        Bus.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
        Container.Resolve<IWindowsController>().Reset();
        Bus.BackWindow();

        // The root signal closes down to hud, Reset closes hud too, and the last BackWindow adds
        // no notice. CurrentWindowName still gives hud afterwards.
        Assert.Equal(["close ask", "focus menu", "close menu", "focus hud", "close hud"], _notices);
        Assert.Equal("hud", Container.Resolve<IWindowState>().CurrentWindowName);
    }

    [Fact]
    public void Other_layer_and_unknown_names_leave_the_stack_alone()
    {
        Bus.OpenWindow("hud");

        Bus.BackWindow(EWindowLayer.Project);
        Assert.Throws<InvalidOperationException>(() => Bus.OpenWindow("nowhere"));

        Assert.Equal("hud*", Visible);
    }

    [Fact]
    public void Filter_lets_through_the_union_of_its_objects_until_dropped_or_blocked()
    {
        var filter = Root.Object.Get<IUiFilter>();
        var layers = Enumerable.Range(0, 3).Select(i => Root.Child($"{i}").Fill().Add(new HitArea()).Object).ToArray();
        string? Hit() => Host.Stage.Ui.Events.HitAt(Root.ScreenCenter())?.Name;

        filter.SetFilter(layers[1].Id);
        filter.SetFilter(layers[0].Id);
        // Layer 1 wins as the upper of the two let through; had the second call replaced the
        // first, layer 0 would be hit.
        Assert.Equal("1", Hit());
        filter.BlockAll = true;
        Assert.Null(Hit());
        filter.BlockAll = false;
        filter.DropFilter();
        Assert.Equal("2", Hit());
    }

    [Fact]
    public void Mapper_finds_the_elements_of_the_active_window_only()
    {
        var element = _screens["hud"].View.Object.CreateChild("Coin").Add(new Coin());
        var mapper = Container.Resolve<UiMapperManager>();
        Bus.OpenWindow("hud");

        // Empty parts between dots are skipped. The menu is not open, so its path finds nothing,
        // and a third part breaks the format.
        Assert.Equal(element.Id, mapper.GetElementId(".hud..coin."));
        Assert.Throws<KeyNotFoundException>(() => mapper.Highlight("menu.coin"));
        Assert.Throws<FormatException>(() => mapper.Highlight("hud.coin.side"));
    }

    private class TestWindow(string name) : WindowBase
    {
        public override string Name => name;

        protected override void AddControllers() => AddController<Screen>();
    }

    private class PopUp(string name) : TestWindow(name), IPopUp;

    private sealed class Sticky(string name) : PopUp(name), INoneHidden;

    private sealed class Blank : UiView;

    private sealed class Screen : UiController<Blank>
    {
        public bool FailsToHide { get; set; }

        protected override void OnHide()
        {
            if (FailsToHide)
                throw new InvalidOperationException($"{View.Object.Name} cannot hide");
        }
    }

    private sealed class Coin : UiElementView
    {
        public override string Name => "coin";

        public override void Highlight() => Object.SetActive(true);

        public override void Reset() => Object.SetActive(false);
    }
}
