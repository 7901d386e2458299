using System.Diagnostics;
using Islewright.Bench;
using Islewright.Bench.Census;

const int Slot = 0;

switch (args)
{
    case [CensusCommand.Name, ..]:
        return CensusCommand.Run(args[1..]);
    case [CensusCommand.SeedName, ..]:
        return CensusCommand.RunSeed(args[1..]);
}

using var world = new BusyWorld();

var thousand = world.Measure(creatures: 1000, settlingSeconds: 150, measuredSeconds: 60);
Print("frame_ms_median_1000", thousand.Percentile(50));
Print("frame_ms_p99_1000", thousand.Percentile(99));
Print("alloc_kb_per_frame", thousand.KilobytesPerFrame);

var save = world.Time(progress => progress.SaveProgress(Slot));

Print("frame_ms_median_4000", world.Measure(creatures: 4000, settlingSeconds: 20, measuredSeconds: 20).Percentile(50));

var newWorld = world.Time(progress => progress.CreateNewWorld(() => { }));
var load = world.Time(progress => progress.LoadProgress(Slot));
Print("new_world_ms", newWorld);
Print("save_ms", save);
Print("load_ms", load);
Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024.0);
return 0;

static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:F2}"));
