/*
 * Builds the tool panel's object tree in code and hands its parts to a ToolPanelView. Build makes
 * the panel with a masked viewport over the grid's content, then Pages adds the scrollbar and the
 * arrows, and Tabs adds the strip on the panel's upper edge. Sizes derive from the cell, the gap
 * and the numbers of rows and columns, so a change to one of these moves the rest. Categories is
 * shared with the controller, which pairs it with the tabs by position, so its order is also the
 * order of the tabs.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Tools.Catalog;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Hud.Info;
using Islewright.Ui.Theme;
using Islewright.Ui.Widgets;
using Islewright.Ui.Widgets.Pages;
using Islewright.Ui.Widgets.Tabs;

namespace Islewright.Ui.Hud.Tools;

public static class ToolPanelLayout
{
    /// <summary>
    /// The controller multiplies this by the columns on a page to know how many blank items to add,
    /// so the grid and the paging must both use it.
    /// </summary>
    public const int Rows = 2;
    public const float CellSize = 66f;
    public const float Width = 684f;

    private const int Columns = 8;
    private const float Gap = 6f;
    /// <summary>
    /// Gaps lie only between cells, so the last one is taken off: 8 * (66 + 6) - 6 = 570 wide, and
    /// by the same rule 2 * (66 + 6) - 6 = 138 high.
    /// </summary>
    private const float PageWidth = Columns * (CellSize + Gap) - Gap;
    private const float PageHeight = Rows * (CellSize + Gap) - Gap;
    private const float TabHeight = 48f;

    /// <summary>The categories of the first tabs; the tab after them shows the world's information.</summary>
    public static IReadOnlyList<EToolCategory> Categories { get; } =
        [EToolCategory.Landscape, EToolCategory.Unit, EToolCategory.NaturePhenomena, EToolCategory.Destroy];

    internal static ToolPanelView Build(SceneObject root)
    {
        // The extra 33 is the 15 above the viewport and the 18 below it, where the scrollbar
        // stands 3 from the bottom and is 15 high: 15 + 138 + 18 = 171.
        var panel = root.UiRect().Fill().Child("Panel").Place(Anchor.Bottom, 0f, 6f, Width, PageHeight + 33f)
            .Panel("ui/panel-dark");
        var tools = panel.Child("Tools").Fill();
        var viewport = tools.Child("Viewport").Place(Anchor.Top, 0f, -15f, PageWidth, PageHeight);
        viewport.Add(new HitArea());
        // The content grows wider than one page, and the mask keeps the other pages from being
        // drawn over the arrows and beyond the panel.
        viewport.Add(new RectMask());
        var content = viewport.Child("Content").Place(Anchor.BottomLeft, 0f, 0f, PageWidth, PageHeight);

        // The least spacing handed on at the end is 2 below the designed gap, 4 instead of 6,
        // which leaves the page calculation some room before it has to drop a column.
        return root.Add(new ToolPanelView
        {
            ToolPooledCollection = content.Add(new UiToolPooledCollection { Template = ToolItemView.Template }),
            ToolGridLayoutGroup = content.Add(
                new GridLayout(Axis.Vertical, Rows) { CellSize = new(CellSize), Spacing = new(Gap) }),
            ToolScrollPages = Pages(tools, viewport, content),
            ToolsContainer = tools.Object,
            MainInfoView = MainInfoView.Template.BuildUnder(panel.Object),
            HorizontalTabs = Tabs(panel),
            HintBubble = HoverHintView.Template.BuildUnder(panel.Object),
            ToolSpacing = Gap - 2f,
        });
    }

    private static ScrollPages Pages(UiRect tools, UiRect viewport, UiRect content)
    {
        var bar = tools.Child("Scrollbar").Place(Anchor.Bottom, 0f, 3f, 120f, 15f);
        // The whole bar of 120 by 15 takes the pointer, though the visible track inside its
        // padding is only 15 - 3 - 8 = 4 high and would be hard to grab.
        bar.Add(new HitArea());
        var track = bar.Child("Track").Fill(new Padding(0f, 0f, 3f, 8f));
        track.Picture("ui/white").Color = Ink.Shadow;
        var handle = track.Child("Handle").Fill().Picture("ui/white");
        handle.Color = Ink.Accent;

        // Both arrows share one shape and differ in the sign of their offset. The viewport leaves
        // (684 - 570) / 2 = 57 on each side, and an arrow ends at 15 + 36 = 51, so 6 remain
        // between them.
        Button Arrow(string name, Vector2 side, string icon) => tools.Child($"[ToolPanelView] Button - {name}")
            .Place(side, side == Anchor.Left ? 15f : -15f, 1.5f, 36f, PageHeight).Button().WithIcon(icon, 24f);

        var scrollbar = bar.Add(new Scrollbar(handle.Rect, Axis.Horizontal));
        var scrollView = viewport.Add(new ScrollView(viewport, content, Axis.Horizontal) { Scrollbar = scrollbar });
        return viewport.Add(new ScrollPages(scrollView)
        {
            PrevButton = Arrow("PreviousPage", Anchor.Left, "icon/left"),
            NextButton = Arrow("NextPage", Anchor.Right, "icon/right"),
        });
    }

    private static HorizontalTabs Tabs(UiRect panel)
    {
        var strip = panel.Child("Tabs").Place(Anchor.Top, 0f, -3f, PageWidth, TabHeight);
        // With the pivot at its bottom the strip stands on the panel instead of hanging into it,
        // overlapping the upper edge by 3.
        strip.Pivot = Anchor.Bottom;

        // Three layers, so that the selection glides over the tabs' faces and under their icons.
        var faces = strip.Child("Faces").Fill();
        var selection = strip.Child("Selection").Sized(0f, TabHeight);
        selection.Picture("ui/tab/selected");

        // The enum names become object names, hint topics and sprite paths such as tab/Landscape,
        // so renaming a category needs a renamed sprite too. Info must stay last, because the
        // controller looks for it there.
        string[] names = [.. Categories.Select(category => category.ToString()), "Info"];
        // The tabs are made here, after the faces and the selection, and so come later among the
        // strip's children and are drawn above both.
        return strip.Add(new HorizontalTabs
        {
            Content = strip,
            SelectionImage = selection,
            Elements = [.. names.Select(name => Tab(strip, faces, name))],
            SelectImageMoveSpeed = 14f,
            StartSelectButton = 2,
        });
    }

    private static HudTabElement Tab(UiRect strip, UiRect faces, string name)
    {
        var tab = strip.Child($"[ToolPanelView] Button - {name}TabItemView").Place(Anchor.Top, 0f, 0f, 0f, TabHeight);
        var face = faces.Child(name).Place(Anchor.Top, 0f, 0f, 0f, TabHeight);
        // The face has another parent than its tab, so it does not move with it by itself; the
        // repeater ties it to the tab's rectangle.
        face.Add(new RectRepeaterBehaviour(tab));

        var normal = face.Picture("ui/tab/normal");
        // The normal sprite serves twice, as the first and the last of the four states.
        var skin = new ControlSkin(
            normal.Sprite!, tab.SpriteNamed("ui/tab/hover"), tab.SpriteNamed("ui/tab/pressed"), normal.Sprite!);
        tab.Add(new HitArea());
        tab.Add(new HoverHint("tab", name));
        var button = tab.Add(new Button { Face = normal, Skin = skin });
        tab.AddUnbound(new ToolPanelTabView { Button = button });

        UiRect Picture(string part, string sprite, float x, float size) =>
            tab.Child(part).Place(Anchor.Center, x, -3f, size, size).Icon(sprite).Rect;
        // Two copies of the same icon lie on top of each other: this one is tinted duller, and the
        // highlighted one sits in a canvas group so that it can be faded as a whole. Both are
        // placed at -3, the same height as IconUnselectedPosition, so an unselected tab needs no
        // first move.
        var icon = Picture("Icon", $"tab/{name}", 0f, UiKit.IconSize);
        icon.Object.Get<Image>().Color = new Color(0.85f, 0.82f, 0.8f);
        var config = new HudTabAnimationConfig
        {
            Icon = icon,
            IconHighlightedGroup = Picture("IconHighlighted", $"tab/{name}", 0f, UiKit.IconSize).Add(new CanvasGroup()),
            LeftArrow = Picture("LeftArrow", "icon/left", -51f, 12f),
            RightArrow = Picture("RightArrow", "icon/right", 51f, 12f),
            ChangeSizeDuration = 0.2f,
            IconUnselectedPosition = -3f,
            IconSelectedPosition = 7f,
            ArrowPunchDuration = 0.4f,
        };
        // The element and the tab's view share one button, so the click that selects the tab is
        // also the one that carries the sound.
        return tab.Add(new HudTabElement(config) { Button = button });
    }
}
