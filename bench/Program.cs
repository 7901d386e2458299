using Islewright.Bench;
using Islewright.Bench.Window;

if (args is ["window"])
    Environment.ExitCode = WindowBench.Run(HeadlessRun.Print);
else if (args is ["systems", .. var crowds])
    SystemsRun.Execute([.. crowds.Select(int.Parse)]);
else
    HeadlessRun.Execute();
