using Islewright.Bench;

if (args is ["systems"])
    SystemsRun.Execute();
else
    HeadlessRun.Execute();
