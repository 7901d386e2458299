/*
 * Opens a real window and plays the busy world in it, so that a timed step includes drawing and
 * presenting the picture. Run blocks in the window's loop; the window's first draw calls Measure,
 * which plays the whole bench and then lets the window exit. The empty world comes first, then
 * 4,000 creatures at two zooms, then 10,000.
 */
using Islewright.Desktop.Graphics;
using Islewright.Desktop.Windowing;
using Islewright.Engine.Hosting;
using Islewright.Runtime.Startup;
using Islewright.World.Cameras;

namespace Islewright.Bench.Window;

/// <summary>Times whole frames, update and drawing, of the busy world in a real window, zoomed out and zoomed in.</summary>
internal static class WindowBench
{
    private const int WarmUpSeconds = 5;
    private const int EmptySeconds = 10;
    private const int SettlingSeconds = 30;
    private const int MeasuredSeconds = 20;
    private const int ZoomedInSeconds = 10;

    // The size at which a new world is first shown.
    private const float ZoomedInSize = 25f;

    public static int Run(Action<string, double> print)
    {
        Display.ChooseDriverOptions();
        if (!Display.IsAvailable())
        {
            Console.Error.WriteLine("The window bench needs a display, and none was found.");
            return 1;
        }

        NativeHeap.KeepFreedMemory();
        using var window = new BenchWindow(shown => Measure(shown, print));
        window.Run();
        return 0;
    }

    private static void Measure(BenchWindow window, Action<string, double> print)
    {
        HeadlessHost? host = null;
        // The callback runs inside the constructor, before the game starts, so the window already
        // draws the starting frames and the host is set by the time it is used below.
        using var world = new BusyWorld(prepared =>
        {
            host = prepared;
            window.Show(prepared);
        });
        var game = GameApplication.GameScope(host!.Stage);
        var camera = game.Resolve<ISceneCamera>();
        var zoomedOut = game.Resolve<ICameraSettingDatabase>().MaxCameraSize;

        camera.Size = zoomedOut;
        // These frames are thrown away. Play, unlike Measure, raises no volcano and asks for no
        // settlements, which an empty world could not offer.
        world.Play(creatures: 0, WarmUpSeconds);
        print("window_ms_median_empty_out", world.Play(creatures: 0, EmptySeconds).Percentile(50));

        var crowd = world.Measure(creatures: 4000, SettlingSeconds, MeasuredSeconds);
        print("window_ms_median_4000_out", crowd.Percentile(50));
        print("window_ms_p99_4000_out", crowd.Percentile(99));

        camera.Size = ZoomedInSize;
        // Play goes on with the crowd that has just settled, so the camera size is the main change
        // from the figures above.
        print("window_ms_median_4000_in", world.Play(creatures: 4000, ZoomedInSeconds).Percentile(50));

        camera.Size = zoomedOut;
        var throng = world.Measure(creatures: 10000, SettlingSeconds, MeasuredSeconds);
        print("window_ms_median_10000_out", throng.Percentile(50));
        print("window_ms_p99_10000_out", throng.Percentile(99));
    }
}
