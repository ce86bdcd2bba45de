/*
 * Builds a tab strip from a list of configs and runs a tab's action when it is chosen. Rebuild
 * clears the old strip and spawns a plain and a chosen object per config; clicks and Choose both
 * end in OnChoose, which moves the highlight and then calls the action. The config and instance
 * lists share one index, which ties a tab to its look and its action. No tab looks chosen after
 * Rebuild until one is chosen.
 */
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// A strip of tabs built from a list: each tab has a plain look and a chosen look laid over it, and one tab at a
/// time looks chosen. A single tab needs no strip.
public class BookmarksPanelController : Behaviour
{
    /// One tab: its label and what choosing it does.
    public class BookmarkConfig
    {
        public string translationKey = "";
        public string defaultText = "";
        public Action? onChoose;
    }

    public Transform? inactiveBookmarksParent;
    public Transform? activeBookmarksParent;
    public GameObject? inactiveBookmarkTemplate;
    public GameObject? activeBookmarkTemplate;
    public GameObject? separatorTemplate;
    public List<BookmarkConfig> bookmarkConfig = [];
    public List<GameObject> inactiveBookmarksInstances = [];
    public List<GameObject> activeBookmarksInstances = [];

    /// Separators live beside the tabs and go with them.
    private List<GameObject> separators = [];

    public void Clear()
    {
        // Starting fresh lists rather than emptying the old ones means Rebuild can be given this
        // panel's own bookmarkConfig without losing its entries.
        foreach (var tab in inactiveBookmarksInstances.Concat(activeBookmarksInstances).Concat(separators)) Destroy(tab);
        inactiveBookmarksInstances = [];
        activeBookmarksInstances = [];
        separators = [];
        bookmarkConfig = [];
    }

    public void Rebuild(List<BookmarkConfig> configs)
    {
        // Checked before Clear, so a null list leaves the present strip untouched.
        ArgumentNullException.ThrowIfNull(configs);
        Clear();
        bookmarkConfig = [.. configs];
        // A single config spawns nothing but stays in the list, so Choose(0) still runs its
        // action.
        if (bookmarkConfig.Count < 2) return;
        for (var i = 0; i < bookmarkConfig.Count; i++) Spawn(i, i == bookmarkConfig.Count - 1);
    }

    public void Choose(int index) => OnChoose(index);

    private void Spawn(int index, bool last)
    {
        var config = bookmarkConfig[index];
        if (inactiveBookmarkTemplate != null)
        {
            var plain = Spawn(inactiveBookmarkTemplate, inactiveBookmarksParent);
            inactiveBookmarksInstances.Add(plain);
            if (plain.GetComponentInChildren<Button>(true) is { } button)
            {
                // Drops listeners the button already has, so a click runs only this tab's choice.
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(() => OnChoose(index));
            }
            SetLabel(plain, config);
            // Separators go between tabs only: three tabs get two.
            if (!last && separatorTemplate != null) separators.Add(Spawn(separatorTemplate, inactiveBookmarksParent));
        }
        if (activeBookmarkTemplate == null) return;
        var chosen = Spawn(activeBookmarkTemplate, activeBookmarksParent);
        activeBookmarksInstances.Add(chosen);
        SetLabel(chosen, config);
        // Tabs start unhighlighted.
        ShowInside(chosen, false);
    }

    private GameObject Spawn(GameObject template, Transform? parent)
    {
        var tab = Instantiate(template, parent, false);
        tab.Transform.LocalScale = Vector3.One;
        tab.SetActive(true);
        return tab;
    }

    private void OnChoose(int index)
    {
        if (index < 0 || index >= bookmarkConfig.Count) return;
        foreach (var chosen in activeBookmarksInstances) ShowInside(chosen, false);
        // Without a template for the chosen look there is nothing to highlight, yet the action
        // below still runs.
        if (index < activeBookmarksInstances.Count) ShowInside(activeBookmarksInstances[index], true);
        bookmarkConfig[index].onChoose?.Invoke();
    }

    private static void SetLabel(GameObject tab, BookmarkConfig config)
    {
        if (tab.GetComponentInChildren<TranslateText>(true) is { } translated)
        {
            translated.translationKey = config.translationKey;
            translated.defaultText = config.defaultText;
            translated.ForceRefresh();
        }
        else if (tab.GetComponentInChildren<Text>(true) is { } label)
        {
            // A plain label has no translation key to refresh, so it shows the default text.
            label.Value = config.defaultText;
        }
    }

    // The chosen look's tab object stays on; what is inside it shows or hides.
    private static void ShowInside(GameObject tab, bool shown)
    {
        foreach (var child in tab.Transform.ToList()) child.GameObject.SetActive(shown);
    }
}
