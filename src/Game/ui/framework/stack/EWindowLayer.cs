namespace Islewright.Ui.Framework.Stack;

public enum EWindowLayer
{
    /// <summary>The windows of the game scene.</summary>
    Local,

    /// <summary>The windows that live for the whole run, drawn over the game's.</summary>
    Project,
}
