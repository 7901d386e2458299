using Islewright.Bench;

if (args is ["systems", .. var crowds])
    SystemsRun.Execute([.. crowds.Select(int.Parse)]);
else
    HeadlessRun.Execute();
