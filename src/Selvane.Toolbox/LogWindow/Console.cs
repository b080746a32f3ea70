using Selvane.Engine.Input;
using Selvane.Engine.UI.Immediate;

namespace Selvane.Toolbox.LogWindow;

/// <summary>A window over the view that lists what has been logged, newest first.</summary>
public sealed class Console : GuiComponent
{
    private const int margin = 20;

    public Key toggleKey = Key.BackQuote;

    private static readonly Dictionary<LogType, Color> logTypeColors = new()
    {
        [LogType.Error] = new Color(1, 0, 0),
        [LogType.Assert] = Color.Black,
        [LogType.Warning] = new Color(1, 0.92156863f, 0.015686275f),
        [LogType.Log] = Color.Black,
        [LogType.Exception] = new Color(1, 0, 0),
    };

    private readonly List<LogEntry> logs = [];
    private readonly Rect titleBarRect = new(0, 0, 10000, 20);
    private readonly Rect openButtonRect = new(0, 0, 100, 50);
    private readonly GuiLabel clearLabel = new("Clear", "Clear the contents of the console.");
    private readonly GuiLabel collapseLabel = new("Collapse", "Hide repeated messages.");
    private Rect windowRect = Gui.Screen.Inflated(-margin);
    private float scrollPosition;
    private bool show;
    private bool collapse;

    protected override void OnActivated() => Log.Written += HandleLog;

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Log.Written -= HandleLog;
    }

    protected override void Update() => show ^= Keys.WentDown(toggleKey);

    protected override void OnGui(Gui gui)
    {
        show ^= gui.Button(openButtonRect, new GuiLabel("Console"));
        if (show)
            windowRect = gui.Window(windowRect, "Console", titleBarRect, inside => FillWindow(gui, inside));
    }

    private void HandleLog(LogEntry _entry) => logs.Add(_entry);

    private void FillWindow(Gui _gui, Rect _inside)
    {
        const float k_fRowHeight = 32, k_fToggleWidth = 120, k_fGap = 8;
        var row = _inside with { Y = _inside.Bottom - k_fRowHeight, Height = k_fRowHeight };
        scrollPosition =
            _gui.ScrollView(_inside with { Height = _inside.Height - k_fRowHeight - k_fGap }, scrollPosition, Paragraphs());
        if (_gui.Button(row with { Width = row.Width - k_fToggleWidth - k_fGap }, clearLabel))
            logs.Clear();
        collapse = _gui.Toggle(row with { X = row.Right - k_fToggleWidth, Width = k_fToggleWidth }, collapseLabel, collapse);
    }

    private IEnumerable<(string Text, Color Color)> Paragraphs()
    {
        for (var i = logs.Count - 1; i >= 0; i--)
        {
            var entry = logs[i];
            if (collapse && i > 0 && entry.Message == logs[i - 1].Message)
                continue;
            yield return (entry.Message, logTypeColors[entry.Type]);
            if (entry.IsError && entry.StackTrace.Length > 0)
                yield return (entry.StackTrace, logTypeColors[entry.Type]);
        }
    }
}
