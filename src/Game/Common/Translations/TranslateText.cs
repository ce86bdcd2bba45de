/*
 * Keeps a UI text in step with its translation key. Awake finds the translations manager and shows
 * the key's current text; after that, Update redraws only when textDirty is set by a visitor
 * change, ForceRefresh or the end of a download. Redraws go through RefreshText, which falls back
 * to the default text, runs the visitors, applies the letter case and writes the result through
 * SetText.
 */
using Common.Utils;
using System.Text;
using Platform.UI;

namespace Common.Managers;

/// <summary>Binds one UI text to a translation key and shows it again when a download ends.</summary>
public class TranslateText : Behaviour
{
    public delegate string OnVisitText(string text);

    public enum TransformationMode
    {
        UNTOUCHED = 0,
        TO_UPPER = 1,
        TO_LOWER = 2,
        TO_TITLE_CASE = 3,
        FIRST_LETTER_UPPER = 4,
    }

    public string defaultText = string.Empty;
    public string translationKey = string.Empty;
    public TranslationsManager? translationsManager;
    private Text? foundTextComponent;
    public readonly List<OnVisitText> onVisitTexts = [];
    public TransformationMode transformation;
    public bool textDirty;
    public bool waitsToBeConnected;

    /// <summary>
    /// Looked up at first use and then kept; while none is found, each use searches again.
    /// </summary>
    public Text? textComponent => foundTextComponent ??= GetComponent<Text>();

    protected override void Awake()
    {
        translationsManager = Manager.GetIfPresent<TranslationsManager>();
        if (translationsManager != null) RefreshText(translationsManager.GetText(translationKey, ""));
    }

    protected override void Update()
    {
        // The end of a download is seen only as a change between frames: one Update notes that a
        // download is open, and a later one finds it closed and marks the text dirty.
        var manager = translationsManager;
        if (manager != null && !waitsToBeConnected && !manager.translationsDownloaded)
        {
            waitsToBeConnected = true;
        }
        else if (manager != null && waitsToBeConnected && manager.translationsDownloaded)
        {
            textDirty = true;
            waitsToBeConnected = false;
        }
        if (!textDirty) return;
        // Cleared before the refresh, so a visitor that calls ForceRefresh gets another pass in
        // the next frame.
        textDirty = false;
        // Without translations the authored text shows, never an empty one.
        RefreshText(manager?.GetText(translationKey, ""));
    }

    public virtual void SetText(string text)
    {
        if (textComponent != null) textComponent.Value = text;
    }

    public void AddVisitor(OnVisitText visitor)
    {
        // The change shows at the next Update, so adding several visitors in one frame costs a
        // single redraw.
        onVisitTexts.Add(visitor);
        textDirty = true;
    }

    public void RemoveVisitor(OnVisitText visitor)
    {
        onVisitTexts.Remove(visitor);
        textDirty = true;
    }

    public void ClearVisitors()
    {
        onVisitTexts.Clear();
        textDirty = true;
    }

    public void ForceRefresh() => textDirty = true;

    /// Shows the text for the current key at once, without waiting for the next frame.
    public void RefreshNow()
    {
        textDirty = false;
        RefreshText(translationsManager?.GetText(translationKey, ""));
    }

    private void RefreshText(string? text)
    {
        if (string.IsNullOrEmpty(text)) text = defaultText;
        // Each visitor receives the previous one's output, so the order of adding matters. A
        // visitor must not add or remove visitors here, since changing the list during the loop
        // throws.
        foreach (var visitor in onVisitTexts) text = visitor(text);
        SetText(ApplyTransformation(text, transformation));
    }

    public static string ApplyTransformation(string text, TransformationMode mode) => mode switch
    {
        TransformationMode.TO_UPPER => text.ToUpperInvariant(),
        TransformationMode.TO_LOWER => text.ToLowerInvariant(),
        TransformationMode.TO_TITLE_CASE => text.ToTitleCase() ?? text,
        TransformationMode.FIRST_LETTER_UPPER => FirstLetterUpper(text),
        _ => text,
    };

    /// <summary>Sentence case: a capital at the start and after each ". ", "? " or "! ", small letters elsewhere.</summary>
    public static string FirstLetterUpper(string input)
    {
        if (string.IsNullOrEmpty(input)) return input;
        var sb = new StringBuilder(input.Length);
        sb.Append(char.ToUpperInvariant(input[0]));
        for (var i = 1; i < input.Length; i++)
        {
            var c = input[i];
            // A mark counts only when a space and one more character follow. In "hi. bob" the mark
            // is at index 2, so index 4 becomes "B", i moves to 4 and the loop goes on at 5,
            // giving "Hi. Bob".
            if (c is '.' or '?' or '!' && i + 2 < input.Length && input[i + 1] == ' ')
            {
                sb.Append(c).Append(' ').Append(char.ToUpperInvariant(input[i + 2]));
                i += 2;
            }
            else
            {
                sb.Append(char.ToLowerInvariant(c));
            }
        }
        return sb.ToString();
    }
}
