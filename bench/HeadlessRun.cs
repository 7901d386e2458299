/*
 * Prints frame times, allocations and the cost of saves, loads and new worlds for one world that
 * grows step by step. The order of the steps is part of the measurement: slot 0 is saved while the
 * world holds 1,000 creatures, and loading it later brings that world back before the climb to
 * 8,000 and 16,000. The crowded world goes through the same save, new world and load in slot 1.
 */
using System.Diagnostics;

namespace Islewright.Bench;

/// <summary>Frames of a crowded world from 1,000 to 16,000 creatures, and a save and a load of the small and the large one.</summary>
internal static class HeadlessRun
{
    private const int Slot = 0;
    private const int CrowdedSlot = 1;
    private const int Loads = 3;

    public static void Execute()
    {
        using var world = new BusyWorld();
        // Sorted by crowd size, so the loop at the end prints from the smallest crowd to the
        // largest.
        var crowds = new SortedDictionary<int, FrameSamples>();

        var thousand = crowds[1000] = world.Measure(creatures: 1000, settlingSeconds: 150, measuredSeconds: 60);
        Print("frame_ms_median_1000", thousand.Percentile(50));
        // Of the 1,800 frames in 60 seconds, this is the one at index 1782 in ascending order,
        // with 17 after it.
        Print("frame_ms_p99_1000", thousand.Percentile(99));
        Print("alloc_kb_per_frame", thousand.KilobytesPerFrame);

        var save = world.Time(progress => progress.SaveProgress(Slot));

        crowds[2000] = world.Measure(creatures: 2000, settlingSeconds: 10, measuredSeconds: 10);
        var four = crowds[4000] = world.Measure(creatures: 4000, settlingSeconds: 20, measuredSeconds: 20);
        Print("frame_ms_median_4000", four.Percentile(50));
        Print("frame_ms_p99_4000", four.Percentile(99));
        Print("frame_ms_max_4000", four.Longest);
        Print("alloc_kb_per_frame_4000", four.KilobytesPerFrame);

        var newWorld = world.Time(progress => progress.CreateNewWorld(() => { }));
        var load = Load(world, Slot);
        Print("new_world_ms", newWorld);
        Print("save_ms", save);
        Print("load_ms", load);
        // The peak covers the life of the process and cannot fall, so it has to be read before the
        // larger crowds raise it.
        Print("peak_mb", PeakMegabytes());

        // Grown from the loaded world of a thousand, so that the figures above keep their meaning.
        crowds[8000] = world.Measure(creatures: 8000, settlingSeconds: 15, measuredSeconds: 10);
        crowds[16000] = world.Measure(creatures: 16000, settlingSeconds: 15, measuredSeconds: 10);
        Console.WriteLine($"world_fingerprint_16000: {world.Fingerprint():X8}");
        var crowdedSave = world.Time(progress => progress.SaveProgress(CrowdedSlot));
        world.Time(progress => progress.CreateNewWorld(() => { }));
        var crowdedLoad = Load(world, CrowdedSlot);

        foreach (var (creatures, samples) in crowds)
        {
            Print($"frame_ms_median_{creatures}", samples.Percentile(50));
            Print($"frame_ms_p99_{creatures}", samples.Percentile(99));
        }

        Print("frame_ms_max_16000", crowds[16000].Longest);
        Print("alloc_kb_per_frame_16000", crowds[16000].KilobytesPerFrame);
        Print("gc_pause_ms_max", crowds.Values.Max(samples => samples.LongestGcPause));
        Print("save_ms_16000", crowdedSave);
        Print("load_ms_16000", crowdedLoad);
        Print("peak_mb_16000", PeakMegabytes());
        // Sixteen would mean that the cost grows in step with the crowd: medians of 2 ms and 32 ms
        // print 16.00.
        Print("cost_ratio_16000_to_1000", crowds[16000].Percentile(50) / thousand.Percentile(50));
        Print("p99_ratio_4000", four.Percentile(99) / four.Percentile(50));
        Print("max_ratio_4000", four.Longest / four.Percentile(50));
        Print("load_ratio_16000", crowdedLoad / load);
    }

    /// <summary>The median of three loads, each into a new world: one load may or may not meet a full collection.</summary>
    private static double Load(BusyWorld world, int slot)
    {
        var times = new double[Loads];
        for (var i = 0; i < times.Length; i++)
        {
            // The caller has already made a new world for the first load, so one is made here from
            // the second on.
            if (i > 0)
                world.Time(progress => progress.CreateNewWorld(() => { }));
            times[i] = world.Time(progress => progress.LoadProgress(slot));
        }

        // Index 1 of three: times of 900, 400 and 410 give 410, so one slow load does not count.
        return times.Order().ElementAt(times.Length / 2);
    }

    private static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024.0;

    internal static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:F2}"));
}
