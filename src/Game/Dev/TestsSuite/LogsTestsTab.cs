/*
 * Catches log messages in a shared static list and draws each as a button that unfolds its stack
 * trace. Building a tab subscribes the static handler and prepares one style per log type. From
 * then on OnLog appends messages whether or not a tab is being drawn, and OnContentGUI shows what
 * the list holds at that moment.
 */
using Platform.Diagnostics;
using Platform.UI;

namespace Common.Utils.TestsSuite;

/// The program's recent log messages, oldest first, each opening on its stack trace.
public sealed partial class LogsTestsTab : TestsSuiteState.TestsTab
{
    public const int LOGS_LIMIT = 250;

    /// Shared by every tab of the run, so reopening the suite keeps what was caught.
    public static readonly List<Log> logs = [];

    private readonly Dictionary<LogType, GuiStyle> styles = [];
    private Vector2 scrollPos;

    public override string name => "Logs";

    public LogsTestsTab()
    {
        // The handler is static, so removing it first leaves one subscription however many tabs
        // are built; otherwise each reopening would add another copy of every message.
        Platform.Diagnostics.Log.MessageReceived -= OnLoggedMessage;
        Platform.Diagnostics.Log.MessageReceived += OnLoggedMessage;
        var font = (int)(Screen.Height * 0.025f);
        var skin = Gui.Skin;
        skin.VerticalScrollbar.FixedWidth = Screen.Width * 0.05f;
        skin.Label.FontSize = font;
        skin.Button.FontSize = font;
        var plain = EntryStyle(font, null);
        var warning = EntryStyle(font, Color.Yellow);
        var error = EntryStyle(font, new Color(1f, 0.4f, 0.3f, 1f));
        // Drawing looks styles up by log type, and a type without an entry here would throw.
        styles[LogType.Log] = plain;
        styles[LogType.Warning] = warning;
        styles[LogType.Error] = error;
        styles[LogType.Assert] = error;
        styles[LogType.Exception] = error;
    }

    private static GuiStyle EntryStyle(int font, Color? text)
    {
        var style = new GuiStyle(Gui.Skin.Button) { Alignment = TextAnchor.MiddleLeft, FontSize = font };
        // All three states get the colour, so it stays under the pointer and during a press; null
        // keeps the skin's own colours.
        if (text is { } colour) style.Normal.TextColor = style.Hover.TextColor = style.Active.TextColor = colour;
        return style;
    }

    private static void OnLoggedMessage(LoggedMessage message) => OnLog(message.Text, message.StackTrace, message.Type);

    public static void OnLog(string condition, string stacktrace, LogType type)
    {
        logs.Add(new Log { condition = condition, stacktrace = stacktrace, logType = type });
        // With 250 kept, the 251st message pushes out the oldest.
        if (logs.Count > LOGS_LIMIT) logs.RemoveAt(0);
    }

    public override void OnContentGUI()
    {
        GuiLayout.Space(TestsSuiteState.MARGIN);
        scrollPos = GuiLayout.BeginScrollView(scrollPos, GuiLayout.ExpandHeight(true));
        // Loops over a copy, since a message logged while drawing would change the list and break
        // the loop. The entries themselves are shared, so a flipped expanded lasts.
        foreach (var entry in logs.ToArray())
        {
            if (GuiLayout.Button("[" + entry.logType + "] " + entry.condition, styles[entry.logType])) entry.expanded = !entry.expanded;
            if (entry.expanded) GuiLayout.Label(entry.stacktrace, Gui.Skin.Label);
        }
        GuiLayout.Space(TestsSuiteState.MARGIN);
        GuiLayout.EndScrollView();
    }
}
