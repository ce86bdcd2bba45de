using Common.Managers;
using Platform.UI;

namespace Common.Utils.TestsSuite;

/// The remote settings now in use, one line each, filtered by what a line must not and must contain. The listing is
/// built again only 1.5 s after the last change of a filter, so typing stays quick.
public sealed class ShowModelTestsTab : TestsSuiteState.TestsTab
{
    public const float RebuildDelay = 1.5f;

    // Matches no setting: a filter ending in the separator must not match every line.
    private const string NoMatch = "Blafoihoaf1284ulkndsgno";

    private Vector2 scrollPos;
    public string forbidden = "";
    public string allowed = "";
    private string prevForbidden = "";
    private string prevAllowed = "";
    public string prevString = "";
    private float prevTime = -1;
    private bool refresh = true;

    public override string name => "Model";

    public List<string>? GetForbiddens() => SplitStringBy(forbidden, ';');

    public List<string>? GetAllowed() => SplitStringBy(allowed, ';');

    /// No list for an empty filter: nothing is filtered on that side.
    public static List<string>? SplitStringBy(string text, char separator)
    {
        var entries = new string(text.Where(c => !char.IsWhiteSpace(c)).ToArray()).Split(separator).ToList();
        if (entries is [""]) return null;
        if (entries[^1].Length == 0) entries[^1] = NoMatch;
        return entries;
    }

    public override void OnContentGUI()
    {
        GuiLayout.Space(TestsSuiteState.MARGIN);
        scrollPos = GuiLayout.BeginScrollView(scrollPos, GuiLayout.ExpandHeight(true));
        forbidden = DrawTextFiled("Forbidden", forbidden);
        allowed = DrawTextFiled("Allowed", allowed);
        if (Manager.GetIfPresent<AbstractModelManager>() is { } model) GuiLayout.Label(SettingsText(model, Time.UnscaledElapsed));
        GuiLayout.EndScrollView();
        GuiLayout.Space(TestsSuiteState.MARGIN);
    }

    /// The listing to show at this moment of unscaled time.
    public string SettingsText(AbstractModelManager model, float now)
    {
        if (forbidden != prevForbidden || allowed != prevAllowed)
        {
            prevForbidden = forbidden;
            prevAllowed = allowed;
            prevTime = now + RebuildDelay;
        }
        if (prevTime >= 0 && now > prevTime)
        {
            refresh = true;
            prevTime = -1;
        }
        if (!refresh) return prevString;
        prevString = model.ToString(GetForbiddens(), GetAllowed());
        refresh = false;
        return prevString;
    }

    private static string DrawTextFiled(string caption, string text)
    {
        GuiLayout.BeginHorizontal(GuiLayout.Height(100));
        GuiLayout.Label(caption, GuiLayout.Width(150), GuiLayout.Height(100));
        var edited = GuiLayout.TextField(text, GuiLayout.Height(100));
        GuiLayout.EndHorizontal();
        return edited;
    }
}
