namespace Islewright.Engine.Ui.Controls;

/// <summary>Keeps at most one of its toggles on. The old one reports off before the new one reports on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may switch the chosen toggle off. Code always may.</summary>
    public bool AllowsSwitchOff { get; init; }

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffOthers(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffOthers(Toggle chosen)
    {
        for (var i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i] != chosen)
                _toggles[i].IsOn = false;
        }
    }
}
