/*
 * Picks a bench by the first argument and returns its exit code; arguments that no pattern
 * matches, or none, run the headless bench.
 */
using Islewright.Bench;
using Islewright.Bench.Census;
using Islewright.Bench.Window;

switch (args)
{
    case [CensusCommand.Name, ..]:
        return CensusCommand.Run(args[1..]);
    case [CensusCommand.SeedName, ..]:
        return CensusCommand.RunSeed(args[1..]);
    case ["window"]:
        return WindowBench.Run(HeadlessRun.Print);
    case ["systems", .. var crowds]:
        SystemsRun.Execute([.. crowds.Select(int.Parse)]);
        return 0;
    default:
        HeadlessRun.Execute();
        return 0;
}
