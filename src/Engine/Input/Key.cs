namespace Islewright.Engine.Input;

/// <summary>A key, valued as the character that it types without modifiers.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape = '\e',
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
