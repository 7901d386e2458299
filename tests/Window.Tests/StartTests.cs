/*
 * Starts the built game as a separate process in conditions where it must refuse to run, and
 * checks its exit code and error text. One test gives it no display. The other breaks one content
 * file at a time in a throwaway copy of the build, with one virtual display serving each launch.
 */
using Islewright.Window.Tests.Harness;

namespace Islewright.Window.Tests;

public sealed class StartTests
{
    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var game = new GameProcess(display: null);

        Assert.Equal((1, "Islewright needs a display, and none was found."), game.WaitForExit());
    }

    [WindowFact]
    public void Bad_content_stops_the_start_with_its_file_field_and_reason()
    {
        using var display = new VirtualDisplay();
        // The faults are written into this copy, so the build output that other tests start from
        // stays as it was.
        var copy = Directory.CreateTempSubdirectory("game-copy-").FullName;
        try
        {
            foreach (var file in Directory.EnumerateFiles(GameProcess.BuiltFolder, "*", SearchOption.AllDirectories))
            {
                var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(GameProcess.BuiltFolder, file)));
                // Create also makes missing parents and does nothing for a folder that exists, so
                // files can come in any order.
                target.Directory!.Create();
                File.Copy(file, target.FullName);
            }

            // The first is read behind the loading window, the second before there is one, the third as the game is put
            // together, where a wrong name once left the loading window up for ever.
            (string File, Func<string, string> Edit, string Fault)[] faults =
            [
                ("content/config/map-look.json", _ => """{ "misspelt": 1 }""", "$.misspelt: "),
                ("content/config/camera.json", _ => """{ "misspelt": 1 }""", "$.misspelt: "),
                ("content/trees/eating/find-herbivorous-tile-food.tree", text => text.Replace("stop move", "stop moving please"),
                    "line 9: no leaf, composite or tree is named 'stop moving please'"),
            ];
            foreach (var (file, edit, fault) in faults)
            {
                var path = Path.Combine(copy, file);
                var shipped = File.ReadAllText(path);
                File.WriteAllText(path, edit(shipped));
                // Disposed at the end of each pass, so before the copy is deleted below.
                using var game = new GameProcess(display, folder: copy);

                var (exitCode, errors) = game.WaitForExit();

                Assert.Equal(1, exitCode);
                Assert.Contains($"Islewright cannot start: {file}: {fault}", errors);
                // Puts the shipped text back, so that the next start meets only its own fault.
                File.WriteAllText(path, shipped);
            }
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
