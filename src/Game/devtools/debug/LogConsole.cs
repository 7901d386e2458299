/*
 * Keeps the last log entries and shows them, one per row, in a window that starts hidden. Keep
 * runs on whichever thread logs and only touches the queue, and Update copies the queue into the
 * labels while the window is open. The subscription lasts from OnCreate to OnDestroy even while
 * the window is closed, so opening it shows what was logged before.
 */
using System.Collections.Concurrent;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Theme;

namespace Islewright.Devtools.Debug;

public interface ILogConsole
{
    bool ShowWindow { get; set; }
}

/// <summary>Shows the latest lines of the log across the top of the screen.</summary>
public sealed class LogConsole(SceneObject window, Label[] rows) : Behaviour, ILogConsole, IUpdatable
{
    private const int RowCount = 12;
    private const float RowHeight = 18f;
    private const int LongestLine = 150;

    private static readonly Color ErrorInk = new(1f, 0.45f, 0.4f);

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> _entries = [];

    public static Template<LogConsole> Template { get; } = new(nameof(LogConsole), Build);

    public bool ShowWindow
    {
        get => window.ActiveSelf;
        set => window.SetActive(value);
    }

    public void Update()
    {
        if (!ShowWindow)
            return;

        // The queue runs from oldest to newest, so the newest entry is the lowest. Zip stops at
        // the shorter side: with 5 entries, the other 7 rows keep their text.
        foreach (var (row, entry) in rows.Zip(_entries))
        {
            var line = entry.Message.Split('\n')[0];
            row.Text = line[..Math.Min(line.Length, LongestLine)];
            row.Color = entry.Type switch
            {
                LogType.Log => Ink.Light,
                LogType.Warning => Ink.Accent,
                _ => ErrorInk,
            };
        }
    }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private static LogConsole Build(SceneObject root)
    {
        // Order 21 puts the console above the debug canvas, which has 20.
        var canvas = Canvases.Create("Canvas", order: 21).BuildUnder(root);
        var window = canvas.Rect.Child("Window").Place(Anchor.Top, 0f, 0f, Canvas.ReferenceSize.X, (RowCount + 1) * RowHeight);
        window.Picture("ui/white").Color = Ink.Shadow;
        window.Object.SetActive(false);
        // The offsets run from -9 for the first row to -207 for the last, in a window 13 * 18 =
        // 234 high.
        var rows = Enumerable.Range(0, RowCount).Select(i => window.Child("Row")
            .Place(Anchor.Top, 0f, -(i + 0.5f) * RowHeight, Canvas.ReferenceSize.X - 16f, RowHeight)
            .Text(new TextStyle(13f, Ink.Light), Anchor.Left));
        return root.Add(new LogConsole(window.Object, [.. rows]));
    }

    private void Keep(LogEntry entry)
    {
        _entries.Enqueue(entry);
        // The thirteenth entry pushes out the oldest, which brings the queue back to 12.
        if (_entries.Count > RowCount)
            _entries.TryDequeue(out _);
    }
}
