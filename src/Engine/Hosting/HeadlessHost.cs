using System.Runtime.ExceptionServices;
using Islewright.Engine.Logging;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Hosting;

/// <summary>
/// Runs a stage without a window, a thirtieth of a second a frame and as fast as it can, so that every run repeats.
/// An exception that the frame loop logs is thrown again from <see cref="Step"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 30f;

    private readonly bool _ownsDataFolder;
    private Exception? _failure;

    /// <param name="seed">Of the stage's random generator.</param>
    /// <param name="dataFolder">One to share with another run; by default a temporary one that is deleted afterwards.</param>
    /// <param name="content">By default the shipped content.</param>
    public HeadlessHost(int seed = 1, DataFolder? dataFolder = null, ContentLibrary? content = null)
    {
        _ownsDataFolder = dataFolder is null;
        Stage = new Stage(content ?? ContentLibrary.Shipped, dataFolder ?? DataFolder.Temporary(), new Application(), seed, TimeProvider.System);
        Log.Written += OnLog;
    }

    public Stage Stage { get; }

    /// <summary>Called in each frame between its overlays and its end, where a host with a window draws.</summary>
    public Action? Drawing { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Loop.Update(FrameTime);
            Stage.Loop.DrawOverlays();
            Drawing?.Invoke();
            Stage.Loop.EndFrame();
            ThrowLoggedFailure();
        }
    }

    /// <summary>Steps that much real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    public void Dispose()
    {
        try
        {
            Stage.Dispose();
        }
        finally
        {
            Log.Written -= OnLog;
            if (_ownsDataFolder)
                Directory.Delete(Stage.DataFolder.Path, recursive: true);
        }

        ThrowLoggedFailure();
    }

    private void OnLog(LogEntry entry) => _failure ??= entry.Exception;

    private void ThrowLoggedFailure()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }
}
