/*
 * Tests sound by replacing the speakers with a Recorder that keeps a Voice for every sound the
 * engine plays. Start installs it and runs the game; the tests then click controls or send events
 * to AudioEngine and compare the list of voices. Voices stay in the list after they stop, so the
 * list is a history in playing order, not the set now sounding.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Audio;
using Islewright.Persistence.Settings;
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.World.Cameras;

namespace Islewright.Scenarios.Runtime;

public sealed class SoundScenarios : AGameTest
{
    private readonly Recorder _output = new();

    [Fact]
    public void Each_control_clicks_once_at_the_stored_volume()
    {
        // Saved before Start, so that the game finds the volume when it starts.
        new AudioSettingDao(Stage.DataFolder).Save(new AudioSettingDto(0.25f));
        Start();

        Run(Mouse.Click(TestUtils.ToolItemName(EToolType.Human)), Mouse.Click("[ToolPanelView] Button - DestroyTabItemView"));

        // Comparing the whole list also proves that nothing else has sounded since the start.
        Assert.Equal([("click", 0.25f), ("click", 0.25f)], _output.Voices.Select(voice => (voice.Sound, voice.Volume)));
    }

    [Fact]
    public void An_unreadable_settings_file_does_not_mute_the_game()
    {
        File.WriteAllText(Stage.DataFolder.PathOf("audio_settings"), "{ broken");
        Start();

        Assert.Equal(TestUtils.Get<IAudioSettingDatabase>().DefaultAudioSettings, TestUtils.Get<IAudioService>().Setting);
    }

    [Fact]
    public void One_loop_plays_at_a_time_and_starts_again_after_everything_was_stopped()
    {
        Start();

        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.RAIN));
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.RAIN));
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.LAVA));
        AudioEngine.Main.Event(AudioEvent.LoopStop(AudioPack.RAIN));
        // Four events leave two voices: the repeated rain adds none, lava stops the rain, and the
        // late stop for rain does not touch the lava.
        Assert.Equal([("rain", true), ("lava", false)], _output.Voices.Select(voice => (voice.Sound, voice.IsStopped)));

        AudioEngine.Main.StopAll();
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.LAVA));
        // Lava was the current loop when everything stopped. The third voice shows that it is not
        // still taken for playing.
        Assert.Equal([true, true, false], _output.Voices.Select(voice => voice.IsStopped));
    }

    [Fact]
    public void World_sounds_are_thinned_without_allocating_and_follow_the_zoom()
    {
        Start();
        var center = TestUtils.Get<ISceneCamera>().Position.WithZ();
        // Played once before measuring, so that the voice and other first-use allocations are not
        // counted.
        AudioEngine.World.Play(AudioPack.BOMB_EXPLOSION, center);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // No frame runs between these calls, so they come too close together to be played.
        // Recorder allocates a Voice per sound, so even one that got through would break the
        // equality below.
        for (var tile = 0; tile < 500; tile++)
            AudioEngine.World.Play(AudioPack.BOMB_EXPLOSION, center);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var near = Assert.Single(_output.Voices).Volume;

        TestUtils.Get<ISceneCamera>().Size = 100f;
        // The voice already playing must get quieter as the view widens, by at least 0.1, yet stay
        // audible.
        Assert.InRange(_output.Voices[0].Volume, 0.1f, near - 0.1f);

        Run(Pause.RealTime(1f));
        AudioEngine.World.Play(AudioPack.BOMB_EXPLOSION, center);
        // After a second the same sound at the same place is let through again, which makes two
        // voices.
        Assert.Equal(2, _output.Voices.Count);
    }

    private void Start()
    {
        Mock.MapWithSize(16, ETileType.Plain);
        // Set before the game runs, so that sounds made during the start are recorded too.
        Stage.Speakers.Output = _output;
        Run(TestUtils.RunGame(), Pause.RealTime(0.5f));
    }

    private sealed class Recorder : IAudioOutput
    {
        public List<Voice> Voices { get; } = [];

        public IVoice Play(AudioClip clip, bool loop, float volume, float pan)
        {
            // Keeps the part of the clip name before the first slash, so variants of one sound
            // compare as equal. Loop and pan are not recorded.
            Voices.Add(new Voice(clip.Name.Split('/')[0]) { Volume = volume });
            return Voices[^1];
        }
    }

    private sealed class Voice(string sound) : IVoice
    {
        public string Sound => sound;
        public float Volume { get; set; }
        public bool IsStopped { get; private set; }

        public void Stop() => IsStopped = true;
    }
}
