/*
 * Opens the HUD window on the local layer when the container initialises it.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Hud;

namespace Islewright.Runtime.Startup;

public sealed class GameWindowManager(SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.OpenWindow<GameHudWindow>(EWindowLayer.Local);
}
