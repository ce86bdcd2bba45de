using System.Globalization;
using Common.Managers;
using Platform.Mathematics;

namespace QuestSystems.Adventure;

/// Reads a quest's dialog out of the translations: numbered lines said by the character, replies that follow an
/// answer (".if.N") and the player's answers (".player", one per text line).
public class QuestTranslationsParser
{
    public const int MAX_LINES_SEARCHED = 200;
    public const string AFTER_DONE_NAME = "deafultAfterDone";
    public const int AFTER_DONE_LINES = 10;

    private const string PlayerSuffix = ".player";

    public enum QuestDialogSequenceState
    {
        inprogress = 0,
        done = 1,
        error = 2,
    }

    private readonly TranslationsManager? translations;

    public QuestTranslationsParser() : this(Manager.GetIfPresent<TranslationsManager>())
    {
    }

    public QuestTranslationsParser(TranslationsManager? translations) => this.translations = translations;

    /// The next screen from the quest's current line on; gaps in the numbering are skipped.
    public QuestDialogSequenceState GetDialogUntil(QuestDataItem quest, out AdventureScreenData dialog)
    {
        dialog = new AdventureScreenData();
        var first = quest.CurrentLine;
        for (var line = first; line < first + MAX_LINES_SEARCHED; line++)
        {
            var said = GetTranslatedText(GetDialogKey(quest, line, ""));
            if (said.Length == 0) said = GetTranslatedText(GetDialogKey(quest, line, "") + ".if." + quest.LastChoosedOption.ToString(CultureInfo.InvariantCulture));
            if (said.Length > 0)
            {
                dialog.mainText = said;
                quest.UpdateLine(line + 1 - quest.CurrentLine);
                return QuestDialogSequenceState.inprogress;
            }
            var answers = GetTranslatedText(GetDialogKey(quest, line, "") + PlayerSuffix);
            if (answers.Length == 0) continue;
            var done = ParseOptionsLine(answers, out var options);
            dialog.SetOpitions(options);
            if (quest.QuestState == EQuestState.afterDone)
            {
                done = ParseOptionsLine(GetTranslatedText(GetDialogKey(quest, line, "") + PlayerSuffix), out options);
                dialog.SetOpitions(options);
            }
            quest.UpdateLine(line + 1 - quest.CurrentLine);
            return done ? QuestDialogSequenceState.done : QuestDialogSequenceState.inprogress;
        }
        return QuestDialogSequenceState.error;
    }

    /// After the quest is finished its giver speaks one of ten shared lines, drawn anew for every key.
    public string GetDialogKey(QuestDataItem quest, int line, string aditionalKey)
    {
        var afterDone = quest.QuestState == EQuestState.afterDone;
        var name = afterDone ? AFTER_DONE_NAME : quest.QuestName;
        if (afterDone) line = aditionalKey.Contains(PlayerSuffix, StringComparison.Ordinal) ? 0 : GlobalRandom.Range(0, AFTER_DONE_LINES);
        var key = string.Format(CultureInfo.InvariantCulture, "scene.{0}.{1}.line.{2}", name, ChooseState(quest.QuestState), line);
        return aditionalKey.Length == 0 ? key : key + "." + aditionalKey;
    }

    public static string ChooseState(EQuestState questState) => questState switch
    {
        EQuestState.started or EQuestState.notDone => "not_done",
        EQuestState.partiallyDone => "done_partially",
        EQuestState.done => "done",
        EQuestState.afterDone => "afterDone",
        _ => "start",
    };

    public string GetTranslatedText(string key) => translations?.GetText(key, "") ?? "";

    /// One answer per text line, whatever line ends the text was written with; fewer than two answers end the dialog.
    public static bool ParseOptionsLine(string text, out string[] options)
    {
        options = text.Split('\n').Select(piece => piece.TrimEnd('\r')).Where(piece => piece.Length > 0).ToArray();
        return options.Length < 2;
    }

    /// Every "{…}" in the text, scanned left to right; a "{" without its "}" ends the scan.
    public static List<string> GetMarkers(string? text)
    {
        var markers = new List<string>();
        if (string.IsNullOrEmpty(text)) return markers;
        var from = 0;
        while (from < text.Length)
        {
            var open = text.IndexOf('{', from);
            if (open < 0) break;
            var close = text.IndexOf('}', open + 1);
            if (close < 0) break;
            markers.Add(text[open..(close + 1)]);
            from = close + 1;
        }
        return markers;
    }

    public static bool CheckForMarker(List<string> markers, string marker) => markers.Any(m => m.Contains(marker, StringComparison.Ordinal));

    /// The first marker holding a whole number names the resource the story hands over; -1 without one.
    public static int CheckForItemMarker(List<string> markers)
    {
        foreach (var marker in markers)
        {
            var inner = marker[1..^1];
            if (inner.Length > 0 && int.TryParse(inner, NumberStyles.Any, CultureInfo.InvariantCulture, out var id)) return id;
        }
        return -1;
    }
}
