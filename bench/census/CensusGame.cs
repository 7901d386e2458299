namespace Islewright.Bench.Census;

/// <summary>The game under count: it goes on after a frame that threw, and the exception is counted.</summary>
internal sealed class CensusGame(int seed) : IDisposable
{
    public const int FramesPerSecond = 30;
    public const int FramesPerMinute = 60 * FramesPerSecond;

    // Made first, so that it also hears what goes wrong while the game starts.
    private readonly ExceptionCount _exceptions = new();

    public HeadlessGame Game { get; } = new(seed);

    public ExceptionCount Exceptions => _exceptions;

    public int Frame { get; private set; }

    public float Minutes => Frame / (float)FramesPerMinute;

    public T Resolve<T>() => Game.Scope.Resolve<T>();

    public void Step()
    {
        try
        {
            Game.Host.Step();
        }
        catch (Exception exception)
        {
            _exceptions.Caught(exception);
        }

        Frame++;
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        catch (Exception exception)
        {
            _exceptions.Caught(exception);
        }

        _exceptions.Dispose();
    }
}
