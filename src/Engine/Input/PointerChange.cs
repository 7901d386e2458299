namespace Islewright.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
}

/// <param name="Delta">How far the pointer has moved since its previous change.</param>
public readonly record struct PointerChange(int Id, PointerPhase Phase, Vector2 Position, Vector2 Delta);
