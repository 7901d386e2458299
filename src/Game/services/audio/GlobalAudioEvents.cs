/*
 * Keeps a static set of names until Clear; callers must check and add names themselves.
 */
namespace Islewright.Services.Audio;

/// <summary>Remembers events that should sound only once.</summary>
public static class GlobalAudioEvents
{
    private static readonly HashSet<string> Invoked = [];

    public static bool IsInvoked(string name) => Invoked.Contains(name);

    public static void Add(string name) => Invoked.Add(name);

    public static void Clear() => Invoked.Clear();
}
