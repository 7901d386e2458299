/*
 * Declares the world windows, each a name with one controller that does the work, and the signal
 * that asks for the save and load window of one slot.
 */
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Worlds.Creation;
using Islewright.Ui.Worlds.Selection;
using Islewright.Ui.Worlds.Slot;


namespace Islewright.Ui.Worlds;

public sealed class CreateWorldWindow : WindowBase
{
    public override string Name => "CreateWorld";

    protected override void AddControllers() => AddController<CreateWorldController>();
}

public sealed class SelectWorldWindow : WindowBase
{
    public override string Name => "SelectWorld";

    protected override void AddControllers() => AddController<SelectWorldController>();
}

public sealed class SaveLoadWindow : WindowBase
{
    public override string Name => "SaveLoadWorld";

    protected override void AddControllers() => AddController<SaveLoadController>();
}

/// <summary>
/// SlotId counts from 0, as SelectWorldController sends the slot's index and not the number on its
/// button.
/// </summary>
public sealed record SignalOpenSaveLoadWindow(int SlotId);
