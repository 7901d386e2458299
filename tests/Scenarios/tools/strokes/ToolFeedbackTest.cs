/*
 * Listens to what the game sends out while tools are used: sounds, analytics events and log lines.
 * The test class is itself the audio output and the analytics wrapper, so the game's calls land in
 * its two lists, which the tests compare after the input has been played. Each listener is
 * attached at a chosen moment, and whatever happened before that is not part of the expectation.
 */
using System.Text.Json;
using AnalyticWrapper;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Audio;
using Islewright.Engine.Graphics.Particles;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

/// <summary>What using a tool tells the player's ears and the analytics.</summary>
public sealed class ToolFeedbackTest : AToolTest, IAnalyticWrapper, IAudioOutput
{
    private readonly List<string> _events = [];
    private readonly List<string> _sounds = [];

    [Theory]
    [InlineData(ETileType.Sand, 20)]
    [InlineData(ETileType.Ocean, 0)]
    public void Every_click_of_no_length_drops_one_grenade_which_is_heard_except_on_water(ETileType ground, int bangs)
    {
        Mock.MapWithSize(32, ground);
        // Set before the game runs, so that its sounds reach Play below from the start.
        Stage.Speakers.Output = this;
        Run(TestUtils.RunGame(), TestUtils.SelectTool(EToolType.Grenade));
        var flash = Stage.Scenes.Find("GrenadeExplosionParticle")!.Get<ParticleSystem>();

        for (var click = 0; click < 20; click++)
        {
            Stage.Input.QueueClick(TestUtils.ToScreen(Centre));
            // Waiting for one particle and then for none keeps the clicks apart, so every click
            // must produce its own explosion. The flash is awaited on water too; only the sound is
            // missing there.
            WaitFor("Explosion", 1f, () => flash.Particles.Length == 1);
            WaitFor("Calm", 1f, () => flash.Particles.Length == 0);
        }

        Assert.Equal(bangs, _sounds.Count(sound => sound.StartsWith("grenade")));
    }

    [Fact]
    public void Choices_taps_and_draw_mode_are_reported_but_not_the_strokes_drawn()
    {
        Mock.MapWithSize(16, ETileType.Road);
        Start();
        // Attached after Start, so events from the start-up stay out of the exact list below. The
        // tap accounts for the click entry and the hold for the brush's enter and exit.
        using var analytics = new Analytics([this]);

        Tool(EToolCategory.Landscape, EToolType.Rock);
        Tap(Centre);
        Hold(Centre, seconds: 0.5f);

        Assert.Equal(
            [
                """game.tool {"category":"Landscape"}""",
                """game.tool {"Landscape":"Rock"}""",
                """game.tool.mode {"click":"Rock"}""",
                """game.tool.mode {"brush":{"enter":"Rock"}}""",
                """game.tool.mode {"brush":{"exit":"Rock"}}""",
            ],
            _events);
    }

    [Theory]
    [InlineData(EToolCategory.Destroy, EToolType.Earthquake, false)]
    [InlineData(EToolCategory.NaturePhenomena, EToolType.LavaRain, true)]
    [InlineData(EToolCategory.NaturePhenomena, EToolType.Rain, true)]
    public void Using_a_tool_writes_nothing_to_the_log(EToolCategory category, EToolType tool, bool isPainted)
    {
        Mock.MapWithSize(32, ETileType.Plain);
        Start();
        Tool(category, tool);
        var lines = new List<string>();
        void Keep(LogEntry entry) => lines.Add(entry.Message);

        // Subscribed only once the tool is chosen, so lines written by starting or choosing do not
        // count. The finally block detaches the handler even when a step throws.
        Log.Written += Keep;
        try
        {
            Tap(Centre);
            if (isPainted)
                Hold(Centre, seconds: 0.5f);
            Wait(0.5f);
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Empty(lines);
    }

    void IAnalyticWrapper.Event(string key) => _events.Add(key);

    void IAnalyticWrapper.Event(string key, Dictionary<string, object> parameters) =>
        _events.Add($"{key} {JsonSerializer.Serialize(parameters)}");

    IVoice? IAudioOutput.Play(AudioClip clip, bool loop, float volume, float pan)
    {
        // Play requests at a volume of 0.1 or less are not counted as heard.
        if (volume > 0.1f)
            _sounds.Add(clip.Name);

        // No voice is handed out, so the caller gets nothing to control afterwards.
        return null;
    }
}
