namespace Islewright.Engine.Graphics;

/// <summary>The picture of one tile map cell; the sprite's pivot lies on the cell's centre.</summary>
public sealed record TileAsset(Sprite Sprite);
