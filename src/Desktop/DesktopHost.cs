using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Islewright.Desktop.Graphics;
using Islewright.Desktop.Windowing;
using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Hosting;
using Islewright.Engine.Logging;
using Islewright.Engine.Mathematics;
using Islewright.Engine.Storage;
using Islewright.Runtime.Startup;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Islewright.Desktop;

/// <summary>Runs the game in a window, by the wall clock.</summary>
internal sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    public const string Title = "Islewright";

    private static readonly Vector2Int SmallestWindow = new(480, 320);

    private readonly Stage _stage;
    private readonly LogFile _log;
    private readonly DrawList _picture = new();

    // The game disposes it with itself.
    private readonly GraphicsDeviceManager _graphics;
    private readonly FramePacer _pacer = new();
    private readonly Fonts _fonts = new();
    private DrawListRenderer? _renderer;
    private InputWatch? _inputWatch;
    private SoundOutput? _sound;
    private ContentException? _badContent;
    private bool _isCloseRequested;

    public DesktopHost(DataFolder dataFolder, LogFile log)
    {
        _log = log;
        Log.Heading("run", $"[{nameof(DesktopHost)}] {Title} {GameApplication.Version}, data folder {dataFolder.Path}");
        _stage = new Stage(ContentLibrary.Shipped, dataFolder, CreateApplication(), Random.Shared.Next(), TimeProvider.System);
        _stage.Graphics.Fonts = _fonts;

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _stage.Application.Device.DisplaySize = new Vector2Int(display.Width, display.Height);
        var startSize = Display.StartSizeOn(_stage.Application.Device.DisplaySize);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = startSize.X,
            PreferredBackBufferHeight = startSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferHalfPixelOffset = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    /// <summary>Runs until the game ends, and gives the fault in the content if that is what ended it.</summary>
    public ContentException? Play()
    {
        Log.Written += WatchForBadContent;
        try
        {
            Run();
        }
        catch (Exception error) when (FindBadContent(error) is { } badContent)
        {
            _badContent = badContent;
        }
        finally
        {
            Log.Written -= WatchForBadContent;
            _inputWatch?.Dispose();
            _renderer?.Dispose();
            _stage.Dispose();
            _sound?.Dispose();
            _fonts.Dispose();
        }

        Log.Info($"[{nameof(DesktopHost)}] Closed after {_stage.Clock.FrameCount} frames");
        return _badContent;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = Title;
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWindow.X, SmallestWindow.Y);
        WindowIcon.Set(Window.Handle, _stage.Content.Sprites.Get("app/icon"));
        _renderer = new DrawListRenderer(GraphicsDevice, _fonts);
        _inputWatch = new InputWatch(_stage.Input, Window);
        _sound = SoundOutput.TryOpen(_stage.Content.Sounds.All);
        _stage.Speakers.Output = _sound?.Mixer;
        _stage.Application.Device.GraphicsName = GraphicsDevice.Adapter.Description;

        // The driver learns that the window has grown to its start size only when a picture is presented.
        GraphicsDevice.Present();
        GameApplication.Start(_stage);
    }

    // The whole frame runs here. MonoGame calls Update once before it shows the window, which would load the world unseen.
    protected override void Draw(GameTime gameTime)
    {
        _stage.Screen.Resize(new Vector2Int(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
        if (_isCloseRequested)
        {
            _isCloseRequested = false;
            _stage.Application.RequestClose();
        }

        _stage.Loop.Update(_pacer.BeginFrame());
        _sound?.Pump();
        _stage.Loop.DrawOverlays();
        try
        {
            _stage.Graphics.Compose(_picture);
        }
        catch (Exception exception)
        {
            // As in every other phase of the frame: one broken picture must not cost the player the world.
            Log.Exception(exception);
        }

        _renderer!.Render(_picture);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _stage.Loop.EndFrame();
        _log.Flush();
        if (_stage.Application.IsQuitting)
            Exit();
        _pacer.WaitForNextFrame(_stage.Application.TargetFrameRate);
    }

    /// <summary>The title bar's close button and the window manager's close come here; the game decides.</summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!_stage.Application.IsQuitting)
        {
            args.Cancel = true;
            _isCloseRequested = true;
            return;
        }

        base.OnExiting(sender, args);
    }

    private static Application CreateApplication()
    {
        var application = new Application { SystemCulture = CultureInfo.CurrentUICulture };
        application.UrlOpened += OpenInBrowser;
        return application;
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            // This hands the address to the desktop's own opener as one argument; no command line is parsed.
            System.Diagnostics.Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[{nameof(DesktopHost)}] No browser opens {address}: {error.Message}");
        }
    }

    private static ContentException? FindBadContent(Exception? error) =>
        error is null or ContentException ? (ContentException?)error : FindBadContent(error.InnerException);

    /// <summary>The game scene loads inside the frame loop, which would log the failure and go on loading for ever.</summary>
    private void WatchForBadContent(LogEntry entry)
    {
        _badContent ??= FindBadContent(entry.Exception);
        if (_badContent is not null)
            _stage.Application.Quit();
    }
}
