/*
 * Runs the census over a list of seeds by starting this program again for each one and collecting
 * the results. Run parses the options and hands the seeds to PlayApart in parallel; the child
 * process lands in RunSeed, which plays the game and writes its figures as one marked line of
 * JSON. PlayApart reads that line back, or turns a failure into figures of its own. Progress goes
 * to the error stream, which keeps standard output for the results.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Islewright.Bench.Census;

/// <summary>
/// "census --seeds 1-8 --minutes 40": plays each seed in a process of its own, as many at once as there are cores,
/// then prints a line for each seed and the totals.
/// </summary>
internal static class CensusCommand
{
    public const string Name = "census";
    public const string SeedName = "census-seed";
    /// <summary>
    /// Parent and child share this prefix, which tells the result from whatever else the game
    /// writes to standard output.
    /// </summary>
    private const string ResultMark = "census-result: ";
    private const int StderrLinesKept = 10;

    public static int Run(string[] args)
    {
        var (seeds, minutes) = (SeedList.Parse(Option(args, "--seeds", "1-8")), int.Parse(Option(args, "--minutes", "40"), CultureInfo.InvariantCulture));
        var clock = Stopwatch.StartNew();
        // Each seed writes to its own index, so the lines come out in the order of the seeds,
        // whichever finishes first.
        var results = new SeedFigures[seeds.Length];
        Parallel.For(
            0,
            seeds.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => results[i] = PlayApart(seeds[i], minutes));

        foreach (var figures in results)
            Console.WriteLine(figures);
        foreach (var line in CensusTotals.Lines(results))
            Console.WriteLine(line);
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"census took {clock.Elapsed.TotalMinutes:F1} minutes"));
        // One failed seed is enough for exit code 1, though the lines of the others are printed
        // all the same.
        return results.Any(figures => figures.Failure) ? 1 : 0;
    }

    /// <summary>The part of the census that runs in the process of one seed.</summary>
    public static int RunSeed(string[] args)
    {
        var seed = int.Parse(Option(args, "--seed", "1"), CultureInfo.InvariantCulture);
        var minutes = int.Parse(Option(args, "--minutes", "40"), CultureInfo.InvariantCulture);
        Console.WriteLine(ResultMark + JsonSerializer.Serialize(SeedCensus.Play(seed, minutes)));
        return 0;
    }

    private static SeedFigures PlayApart(int seed, int minutes)
    {
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = SelfWith(SeedName, "--seed", $"{seed}", "--minutes", $"{minutes}") };
        string? result = null;
        var stderr = new Queue<string>();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(ResultMark, StringComparison.Ordinal) == true)
                result = line.Data[ResultMark.Length..];
        };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (stderr)
            {
                if (line.Data is null)
                    return;
                // Keeps the newest lines: the eleventh pushes out the first, so a failure message
                // shows how the process ended.
                stderr.Enqueue(line.Data);
                if (stderr.Count > StderrLinesKept)
                    stderr.Dequeue();
            }
        };

        try
        {
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            // Without a timeout this also waits until both redirected streams are read to their
            // end, so the result line has arrived before it is checked.
            process.WaitForExit();
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed} done in {clock.Elapsed.TotalMinutes:F1} minutes"));
            if (process.ExitCode == 0 && result is not null && JsonSerializer.Deserialize<SeedFigures>(result) is { } figures)
                return figures;
            return SeedFigures.Failed(seed, $"exit code {process.ExitCode}: {string.Join(" | ", stderr)}", clock.Elapsed.TotalSeconds);
        }
        catch (Exception exception)
        {
            // An exception that left this method would end the parallel loop and lose the results
            // of the other seeds.
            return SeedFigures.Failed(seed, exception.Message, clock.Elapsed.TotalSeconds);
        }
    }

    /// <summary>
    /// Redirecting the streams needs UseShellExecute to be off. The assembly path, where it is
    /// needed, must come before the arguments, or dotnet would take the first of them for its own.
    /// </summary>
    private static ProcessStartInfo SelfWith(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Started as "dotnet Bench.dll", the host needs to be told the assembly again.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }

    /// <summary>
    /// Takes the word after the first exact match of the name. An option that is missing, or that
    /// stands last with no value, gives the fallback.
    /// </summary>
    private static string Option(string[] args, string name, string fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : fallback;
    }
}
