using Islewright.Desktop.Graphics;
using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Islewright.Bench.Window;

/// <summary>
/// A window of the game's start size in which the real renderer shows every frame that a headless host steps, so that the
/// frames keep the fixed time and the seeded randomness of the headless bench.
/// </summary>
internal sealed class BenchWindow : Microsoft.Xna.Framework.Game
{
    private readonly Action<BenchWindow> _run;
    private readonly DrawList _picture = new();
    private DrawListRenderer? _renderer;
    private bool _hasRun;

    /// <param name="run">What to measure, once the window is up.</param>
    public BenchWindow(Action<BenchWindow> run)
    {
        _run = run;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.StartSize.X,
            PreferredBackBufferHeight = Screen.StartSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferHalfPixelOffset = false,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    public Fonts Fonts { get; } = new();

    /// <summary>Makes the host draw each of its frames here.</summary>
    public void Show(HeadlessHost host)
    {
        host.Stage.Graphics.Fonts = Fonts;
        host.Drawing = () =>
        {
            host.Stage.Screen.Resize(new(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
            host.Stage.Graphics.Compose(_picture);
            _renderer!.Render(_picture);
            GraphicsDevice.Present();
        };
    }

    protected override void Initialize()
    {
        base.Initialize();
        _renderer = new DrawListRenderer(GraphicsDevice, Fonts);
    }

    // Only once the window is shown, which is after the first update: a hidden window's frames would cost less.
    protected override void Draw(GameTime gameTime)
    {
        if (_hasRun)
            return;

        _hasRun = true;
        try
        {
            _run(this);
        }
        finally
        {
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            Fonts.Dispose();
        }

        base.Dispose(disposing);
    }
}
