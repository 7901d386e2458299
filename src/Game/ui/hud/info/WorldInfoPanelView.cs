using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Ui.Framework;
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
        table.Add(
            new GridLayout(Axis.Horizontal, cellsPerLine: 3) { CellSize = new Vector2(174f, 57f), Spacing = new Vector2(6f) });
        Label Count(string name) => table.Child(name).Chip($"stat/{name}", onWood: true);
        return root.Add(new WorldInfoPanelView
        {
            WorldAgeText = Count("age"),
            WorldPopulationText = Count("population"),
            AnimalsCountText = Count("animals"),
            BuildingsCountText = Count("buildings"),
            InfectedCountText = Count("infected"),
            TotalDeathsText = Count("deaths"),
        });
    });

    public required Label WorldAgeText { get; init; }
    public required Label WorldPopulationText { get; init; }
    public required Label AnimalsCountText { get; init; }
    public required Label TotalDeathsText { get; init; }
    public required Label InfectedCountText { get; init; }
    public required Label BuildingsCountText { get; init; }
}
