using Islewright.Tools.Brushes;

namespace Islewright.World.Settings;

/// <summary>The size in tiles of every new world.</summary>
public sealed record MapSetting(short width, short height);

/// <summary>Makes the tutorial's world the same for everybody.</summary>
public sealed record TutorialSeed(int Seed) : ISeedProvider;

public interface IBrushSettings
{
    BrushSettings BrushSettings { get; }
}

public interface IMapSettings
{
    MapSetting MapSetting { get; }
}

public interface ITutorialSettings
{
    TutorialSeed TutorialSeed { get; }
}

public interface IGameSettings : IBrushSettings, IMapSettings, ITutorialSettings;
