namespace Islewright.Units.Conditions;

/// <summary>
/// The entities last found at their full health, until their health or its most changes again, so that a round over a
/// crowd reads the health of the few who were hurt rather than of all. An entity that was never marked counts as
/// possibly hurt.
/// </summary>
public sealed class WholeHealthMarks : IDisposable
{
    private readonly GameContext _game;
    private readonly ComponentChangedHandler _onChanged;

    // By slot. An entity taking over a slot gets its health added, which clears the mark of the one before.
    private bool[] _whole = [];

    public WholeHealthMarks(GameContext game)
    {
        _game = game;
        _onChanged = (entity, _, _, _) => Unmark(entity);
        game.WatchComponent(GameComponentsLookup.Health, _onChanged);
        game.WatchComponent(GameComponentsLookup.MaxHealth, _onChanged);
    }

    public bool IsWhole(GameEntity entity) => entity.Slot < _whole.Length && _whole[entity.Slot];

    public void MarkWhole(GameEntity entity)
    {
        if (entity.Slot >= _whole.Length)
            Array.Resize(ref _whole, Math.Max(64, entity.Slot * 2));
        _whole[entity.Slot] = true;
    }

    public void Dispose()
    {
        _game.UnwatchComponent(GameComponentsLookup.Health, _onChanged);
        _game.UnwatchComponent(GameComponentsLookup.MaxHealth, _onChanged);
    }

    private void Unmark(Entity entity)
    {
        if (entity.Slot < _whole.Length)
            _whole[entity.Slot] = false;
    }
}
