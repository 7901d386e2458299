/*
 * Holds the unit window's widgets as typed properties, which UnitInformationLayout.Build sets once
 * and the panel handlers write to through the view. The controller passes the same view to the
 * closing handlers and to the panels. Live values are written by the handlers, whereas the
 * captions carry a localization key and are left alone by them.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using Localization;

namespace Islewright.Ui.Inspection.Unit;

public interface IUnitInformationView
{
    Button RenameUnit { get; }
    Image HealthBar { get; }
    Image HungryBar { get; }
}

public sealed class UnitInformationView : UiView, IClosableView, IBackgroundClosableView, IUnitInformationView
{
    /// <summary>
    /// Static and shared, but it holds only the name and the builder; Build makes a new view for
    /// the root it is given. GameUiInstaller passes it on together with the game canvas.
    /// </summary>
    public static Template<UnitInformationView> Template { get; } = new(nameof(UnitInformationView), UnitInformationLayout.Build);

    /// <summary>
    /// Like the other widgets it is required, so the layout does not compile if it leaves one out.
    /// </summary>
    public required Button CloseButton { get; init; }
    public required Button BackgroundCloseButton { get; init; }
    public required Button RenameUnit { get; init; }

    /// <summary>
    /// The moving fill of the bar, not its frame: UnitInfoHandler sets its FillAmount to value
    /// divided by maximum.
    /// </summary>
    public required Image HealthBar { get; init; }
    public required Label HealthText { get; init; }
    public required Image HungryBar { get; init; }
    public required Label HungryText { get; init; }
    public required Image UnitIcon { get; init; }
    public required Label UnitName { get; init; }

    /// <summary>
    /// Shows the number itself, not a caption. The same goes for the five labels after it:
    /// UnitStatsHandler writes their values, and an icon on the chip stands in for the caption.
    /// </summary>
    public required Label DamageLabel { get; init; }
    public required Label DefenceLabel { get; init; }
    public required Label SpeedLabel { get; init; }
    public required Label DodgeLabel { get; init; }
    public required Label AccuracyLabel { get; init; }
    public required Label FriendsLabel { get; init; }

    public required Label AgeValue { get; init; }
    public required Label KillsValue { get; init; }
    public required Label ChildrensValue { get; init; }
    public required Label HomeValue { get; init; }
    public required Label ExperienceValue { get; init; }
    public required Label LevelValue { get; init; }

    [Localization("unit.traits")]
    public required Label TraitsLabel { get; init; }

    [Localization("unit.inventory")]
    public required Label InventoryLabel { get; init; }

    [Localization("unit.age")]
    public required Label AgeLabel { get; init; }

    [Localization("unit.kills")]
    public required Label KillsLabel { get; init; }

    [Localization("unit.childrens")]
    public required Label ChildrensLabel { get; init; }

    [Localization("unit.home")]
    public required Label HomeLabel { get; init; }

    [Localization("unit.experience")]
    public required Label ExperienceLabel { get; init; }

    [Localization("unit.level")]
    public required Label LevelLabel { get; init; }
}
