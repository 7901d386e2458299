/*
 * Builds the unit window's widget tree in code and returns a view with its required properties
 * filled in. Local functions turn offsets, columns and rows into placed rectangles, and the bars,
 * chips and lines made from them are handed to the view at the end. The portrait stands on the
 * left, the bars, traits and inventory to its right, and the life rows span the full width.
 * UnitInformationView.Template uses Build as its factory.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Inspection.Unit;

internal static class UnitInformationLayout
{
    /// <summary>
    /// Not only the frame's width: Area subtracts its x from it, so a change here also resizes the
    /// areas but not the fixed cell sizes below.
    /// </summary>
    private const float Width = 630f;
    /// <summary>
    /// The portrait is 150 wide, which leaves a gap of 18 before this column.
    /// </summary>
    private const float RightOfPortrait = 168f;
    /// <summary>
    /// Eight slots of 52.5 with seven gaps of 6 take 420 + 42 = 462, just the width right of the
    /// portrait.
    /// </summary>
    private const int InventorySlots = 8;

    public static UnitInformationView Build(SceneObject root)
    {
        var frame = new WindowFrame(root, nameof(UnitInformationView), new Vector2(Width, 420f));
        // Takes y as a distance down from the top and negates it for Place. The area reaches the
        // right edge: x = 168 gives a width of 630 - 168 = 462.
        UiRect Area(string name, float x, float y, float height) =>
            frame.Body.Child(name).Place(Anchor.TopLeft, x, -y, Width - x, height);

        var portrait = frame.Body.Child("Portrait").Place(Anchor.TopLeft, 0f, -6f, 150f, 180f);
        portrait.Picture("ui/inset");
        var health = Area("Health", RightOfPortrait, 6f, 33f).Bar("stat/health", "ui/bar/health");
        var hunger = Area("Hunger", RightOfPortrait, 48f, 33f).Bar("stat/hunger", "ui/bar/hunger");

        var traits = Area("Traits", RightOfPortrait, 123f, 108f);
        // Three columns of 150 with two gaps of 6 fill the 462, and two rows of 51 with one gap
        // fill the height of 108.
        Label Trait(int column, int row, string name) => traits.Cell(column, row, new(150f, 51f), new(6f)).Chip($"stat/{name}");

        var life = Area("Life", 0f, 243f, 108f);
        // Two columns of 297 with 36 between them make 630; three rows of 36 without a gap make
        // 108.
        UiRect Row(int column, int row) => life.Cell(column, row, new(297f, 36f), new(36f, 0f));
        var (age, children, home) = (Row(0, 0).Line(), Row(0, 1).Line(), Row(0, 2).Line(captionShare: 0.3f));
        var (level, experience, kills) = (Row(1, 0).Line(), Row(1, 1).Line(), Row(1, 2).Line());

        var inventory = Area("Inventory", RightOfPortrait, 369f, 51f);
        for (var slot = 0; slot < InventorySlots; slot++)
            inventory.Cell(slot, 0, new Vector2(52.5f, 51f), new Vector2(6f)).Picture("ui/inset");

        return root.Add(new UnitInformationView
        {
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            RenameUnit = frame.AddRenameButton(),
            HealthBar = health.Fill,
            HealthText = health.Text,
            HungryBar = hunger.Fill,
            HungryText = hunger.Text,
            UnitIcon = portrait.Child("Unit").Fill(21f).Icon(),
            UnitName = frame.Title,
            TraitsLabel = Area("TraitsLabel", RightOfPortrait, 93f, 27f).Text(TextStyle.Caption, Anchor.Left),
            InventoryLabel = frame.Body.Child("InventoryLabel").Place(Anchor.BottomLeft, 0f, 0f, 150f, 51f)
                .Text(TextStyle.Caption, Anchor.Left),
            DamageLabel = Trait(0, 0, "damage"),
            DefenceLabel = Trait(1, 0, "defence"),
            SpeedLabel = Trait(2, 0, "speed"),
            AccuracyLabel = Trait(0, 1, "accuracy"),
            DodgeLabel = Trait(1, 1, "dodge"),
            FriendsLabel = Trait(2, 1, "friends"),
            AgeLabel = age.Caption,
            AgeValue = age.Value,
            KillsLabel = kills.Caption,
            KillsValue = kills.Value,
            ChildrensLabel = children.Caption,
            ChildrensValue = children.Value,
            HomeLabel = home.Caption,
            HomeValue = home.Value,
            ExperienceLabel = experience.Caption,
            ExperienceValue = experience.Value,
            LevelLabel = level.Caption,
            LevelValue = level.Value,
        });
    }
}
