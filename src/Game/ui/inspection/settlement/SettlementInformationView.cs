/*
 * Builds the settlement window and exposes its labels and buttons. Build lays a row of three count
 * chips over two columns of caption and value lines inside a common window frame, with the
 * resource list under the same body. Captions carry a localization key, while the controller
 * writes the values of the settlement it shows. The two close buttons satisfy the closable
 * interfaces, through which the controller's handlers reach them.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Inspection.Resources;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Inspection.Settlement;

public sealed class SettlementInformationView : UiView, IClosableView, IBackgroundClosableView
{
    public static Template<SettlementInformationView> Template { get; } = new(nameof(SettlementInformationView), Build);

    public required Button CloseButton { get; init; }
    public required Button BackgroundCloseButton { get; init; }
    public required Button RenameSettlement { get; init; }
    public required ResourcesInformationView ResourcesInformationView { get; init; }

    /// <summary>
    /// This is the frame's own title label, so writing the settlement's name changes the window's
    /// heading.
    /// </summary>
    public required Label SettlementName { get; init; }
    public required Label PopulationCountText { get; init; }
    public required Label BuildingsText { get; init; }
    public required Label AreaText { get; init; }
    public required Label BornText { get; init; }
    public required Label DeathsText { get; init; }
    public required Label InfectedText { get; init; }
    public required Label VillageAgeText { get; init; }
    public required Label LeaderText { get; init; }
    public required Label KingdomText { get; init; }
    public required Label KingText { get; init; }

    /// <summary>
    /// The key belongs to the caption beside the number, not to the number, so the two need
    /// separate labels.
    /// </summary>
    [Localization("settlement.born")]
    public required Label BornLabel { get; init; }

    [Localization("settlement.deaths")]
    public required Label DeathsLabel { get; init; }

    [Localization("settlement.infected")]
    public required Label InfectedLabel { get; init; }

    [Localization("settlement.village")]
    public required Label VillageLabel { get; init; }

    [Localization("settlement.leader")]
    public required Label LeaderLabel { get; init; }

    [Localization("settlement.kingdom")]
    public required Label KingdomLabel { get; init; }

    [Localization("settlement.king")]
    public required Label KingLabel { get; init; }

    private static SettlementInformationView Build(SceneObject root)
    {
        // The width of 630 is what the cells below are measured against, and it equals the width
        // of the resource list; change them together.
        var frame = new WindowFrame(root, nameof(SettlementInformationView), new Vector2(630f, 321f));
        var counts = frame.Body.Child("Counts").Fill(new Padding(0f, 0f, 6f, 0f));
        // Three chips of 204 with two gaps of 9 fill the width: 612 + 18 = 630. The name picks the
        // chip's picture, as in stat/population.
        Label Count(int column, string name) => counts.Cell(column, 0, new(204f, 57f), new(9f)).Chip($"stat/{name}");

        // Starts below the chips: their 6 from the top and their height of 57 make 63, which
        // leaves 15 free before the first line at 78.
        var lines = frame.Body.Child("Lines").Fill(new Padding(0f, 0f, 78f, 0f));
        // Two columns of 297 and the gap of 36 between them come to 630 again. Rows have no gap,
        // so row 3 begins 3 * 36 = 108 below row 0.
        UiRect Row(int column, int row) => lines.Cell(column, row, new(297f, 36f), new(36f, 0f));
        // The share splits a line of 297 between caption and value. At 0.6 the age caption gets
        // about 178 and its value 119; at 0.4 the leader line is the other way round, which leaves
        // more room for a name.
        var (age, leader) = (Row(0, 0).Line(captionShare: 0.6f), Row(0, 1).Line(captionShare: 0.4f));
        var (kingdom, king) = (Row(0, 2).Line(), Row(0, 3).Line());
        // The right column has three lines to the left one's four, so the cell beside the king
        // stays empty.
        var (born, deaths, infected) = (Row(1, 0).Line(), Row(1, 1).Line(), Row(1, 2).Line());

        return root.Add(new SettlementInformationView
        {
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            RenameSettlement = frame.AddRenameButton(),
            ResourcesInformationView = ResourcesInformationView.Template.BuildUnder(frame.Body.Object),
            SettlementName = frame.Title,
            PopulationCountText = Count(0, "population"),
            BuildingsText = Count(1, "buildings"),
            AreaText = Count(2, "area"),
            BornLabel = born.Caption,
            BornText = born.Value,
            DeathsLabel = deaths.Caption,
            DeathsText = deaths.Value,
            InfectedLabel = infected.Caption,
            InfectedText = infected.Value,
            VillageLabel = age.Caption,
            VillageAgeText = age.Value,
            LeaderLabel = leader.Caption,
            LeaderText = leader.Value,
            KingdomLabel = kingdom.Caption,
            KingdomText = kingdom.Value,
            KingLabel = king.Caption,
            KingText = king.Value,
        });
    }
}
