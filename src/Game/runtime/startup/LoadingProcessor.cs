namespace Islewright.Runtime.Startup;

/// <summary>Runs steps strictly one after another. Its progress is the mean of the steps that report one.</summary>
public sealed class LoadingProcessor : ILoadingProcessor
{
    private readonly Queue<IProcess> _processes = [];
    private readonly List<IProgressable> _progressables = [];

    public float Progress => _progressables.Count == 0 ? 0f : _progressables.Average(step => step.Progress);

    public IProcessor AddProcess(IProcess process)
    {
        _processes.Enqueue(process);
        if (process is IProgressable progressable)
            _progressables.Add(progressable);
        return this;
    }

    public IProgressable DoProcess()
    {
        _processes.Dequeue().Do(OnComplete);
        return this;
    }

    private void OnComplete()
    {
        if (_processes.Count > 0)
            DoProcess();
    }
}
