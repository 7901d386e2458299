namespace Islewright.Tools.Effects.Kinds;

/// <summary>Hunger has taken the last of a unit's health. Nothing in the game needs it; it lets a watcher tell starving from other deaths.</summary>
public sealed record SignalUnitStarved(Uid Unit);
