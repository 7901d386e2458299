namespace Islewright.Tools.Particles;

/// <summary>Names a particle system that is handed out whole, not played by effect type. The game has none so far.</summary>
public enum EParticleSystemType;
