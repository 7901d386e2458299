using Islewright.Engine.Audio;
using Islewright.Engine.Loop;

namespace Islewright.Services.Audio;

/// <param name="Name">What code asks for.</param>
/// <param name="Density">The share of its newest sound that must have played before the pack starts another.</param>
/// <param name="Clips">At least one.</param>
public sealed record SoundPackVo(string Name, float Density, AudioClip[] Clips)
{
    public AudioClip GetRandomClip(RandomGenerator random) => Clips.Length == 1 ? Clips[0] : Clips[random.Range(0, Clips.Length)];
}
