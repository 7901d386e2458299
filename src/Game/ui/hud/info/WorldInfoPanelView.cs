/*
 * Lays out six statistics in a grid, each as a chip with its own picture and hover hint. The
 * interface exposes the labels alone, so WorldInfoPanelHandler can write the values without
 * knowing the layout.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Info;

public interface IWorldInfoPanelView
{
    Label WorldAgeText { get; }
    Label WorldPopulationText { get; }
    Label AnimalsCountText { get; }
    Label TotalDeathsText { get; }
    Label InfectedCountText { get; }
    Label BuildingsCountText { get; }
}

public sealed class WorldInfoPanelView : UiView, IWorldInfoPanelView
{
    public static Template<WorldInfoPanelView> Template { get; } = new(nameof(WorldInfoPanelView), root =>
    {
        var table = root.UiRect();
        // Six cells make two lines of three: 3 * 174 + 2 * 6 = 534 wide and 2 * 57 + 6 = 120 high.
        table.Add(new GridLayout(Axis.Horizontal, cellsPerLine: 3) { CellSize = new(174f, 57f), Spacing = new(6f) });
        // Initializers run in the order written, and each creates its cell, so moving a line here
        // moves the statistic in the grid.
        return root.Add(new WorldInfoPanelView
        {
            WorldAgeText = Count(table, "age"),
            WorldPopulationText = Count(table, "population"),
            AnimalsCountText = Count(table, "animals"),
            BuildingsCountText = Count(table, "buildings"),
            InfectedCountText = Count(table, "infected"),
            TotalDeathsText = Count(table, "deaths"),
        });
    });

    public required Label WorldAgeText { get; init; }
    public required Label WorldPopulationText { get; init; }
    public required Label AnimalsCountText { get; init; }
    public required Label TotalDeathsText { get; init; }
    public required Label InfectedCountText { get; init; }
    public required Label BuildingsCountText { get; init; }

    /// <summary>
    /// One name serves as object name, hint topic and picture. For "age" the hint reads
    /// "stat.name.age" and "stat.hint.age", and the picture is "stat/age", so a new statistic needs
    /// both texts and a picture.
    /// </summary>
    private static Label Count(UiRect table, string name)
    {
        var cell = table.Child(name);
        cell.Add(new HoverHint("stat", name));
        return cell.Chip($"stat/{name}", onWood: true);
    }
}
