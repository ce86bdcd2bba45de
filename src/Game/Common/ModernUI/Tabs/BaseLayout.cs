/*
 * Init stores the content and settings, sets the bars, gives every tab a button and opens the
 * default tab through SwitchFragments, the same path a tab click takes. Each FragmentInfo holds
 * its page and button, and currentFragmentInfo marks the open tab. spawnedFragments and
 * spawnedButtons record what this layout created, which is what the Destroy methods remove,
 * clearing the tabs' references to it so that a later Init can build anew.
 */
using Common.Managers;
using Common.Managers.States.UI;
using GameUI;
using Platform.Diagnostics;
using Platform.UI;
using States;

namespace ModernUI.States;

/// <summary>
/// The connector of the tabbed screens: spawns tab buttons, creates each page on its first opening and keeps it,
/// refuses locked and coming-soon tabs with a toast, and shows its bars by a settings record.
/// </summary>
public class BaseLayout : UIConnector
{
    public const string SettingsFragmentName = "settings";

    public Transform buttonsParent = null!;
    public Transform contentContainer = null!;
    public GameObject settingsButton = null!;
    public GameObject returnButton = null!;
    public GameObject playButton = null!;
    public GameObject buttonTemplate = null!;
    public GameObject topBar = null!;
    public GameObject? background;
    public GameObject settingsFragmentTemplate = null!;
    public ColorRepeater? inactiveColor;
    public ColorRepeater? highlightColor;
    public ColorController? separatorColorController;

    public BaseLayoutContent content;
    public BaseLayoutSettings settings;
    public FragmentInfo? currentFragmentInfo;
    public readonly List<Fragment> spawnedFragments = [];
    public readonly List<GameObject> spawnedButtons = [];

    protected override void Awake()
    {
        playButton.GetComponentInChildren<Button>(true)?.OnClick.AddListener(OnPlayButton);
        ResetReturnButtonCallback();
    }

    protected override void OnDestroy() => DestroyInstances();

    /// <summary>
    /// The tab list must not be empty and defaultFragmentIndex must lie inside it. If the default
    /// tab is locked or coming soon, only its toast appears and no page opens.
    /// </summary>
    public void Init(BaseLayoutContent content, BaseLayoutSettings settings)
    {
        this.content = content;
        this.settings = settings;
        SetBottomBar(settings.showBottomBar);
        SetSettingsButton(settings.showSettings);
        SetPlayButton(settings.showPlayButton);
        SetReturnButton(settings.showReturnButton);
        SetTopBar(settings.showTopBar);
        SetBackground(!settings.hideBackground);
        // A list handed back from a switched config already carries the settings tab.
        if (settings.showSettings && !content.fragments.Exists(IsSettingsTab))
        {
            // Goes into the caller's own list. The tab brings the existing settings button, so no
            // copy is spawned for it and DestroyButtons leaves it alone.
            content.fragments.Add(new FragmentInfo
            {
                fragmentName = SettingsFragmentName,
                fragment = settingsFragmentTemplate,
                button = settingsButton.GetComponentInChildren<Button>(true),
            });
        }
        // Without a callback in the settings the button keeps its present one, be it the default
        // from Awake or one set earlier.
        if (settings.onReturnButton != null) SetReturnButtonCallback(settings.onReturnButton);
        if (settings.separatorColor != null) SetSeparatorColor(settings.separatorColor);

        foreach (var tab in content.fragments)
        {
            if (tab.button == null) SpawnButton(tab);
            var button = tab.button!;
            // A button may have been through an earlier Init; clearing it first keeps one click
            // from running several handlers.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => SwitchFragments(tab, false));
            ChangeColor(button, inactiveColor);
        }
        SwitchFragments(content.fragments[content.defaultFragmentIndex], false);
    }

    public void SwitchFragments(FragmentInfo fragmentInfo, bool forceCompleteRefresh)
    {
        // The open tab is left as it is, even when a complete refresh is asked for; UpdateFragment
        // refreshes it in place.
        if (fragmentInfo == currentFragmentInfo) return;
        // Both refusals come before the open page is closed, so a refused click leaves the page
        // and the button colours unchanged. Coming soon wins when a tab is also locked.
        if (fragmentInfo.comingSoon)
        {
            ToastManager.ShowToast(Translate("coming.soon", "Coming Soon!"));
            return;
        }
        if (fragmentInfo.locked)
        {
            // The tab name in lower case completes the key: "Shop" looks up tab.locked.text.shop.
            ToastManager.ShowToast(Translate("tab.locked.text." + fragmentInfo.fragmentName.ToLowerInvariant(), "Locked!"));
            return;
        }
        if (currentFragmentInfo != null)
        {
            var open = currentFragmentInfo.instance;
            if (open != null)
            {
                // The page gets its Disable call while its object is still active.
                open.Disable();
                open.GameObject.SetActive(false);
            }
            if (currentFragmentInfo.button != null) ChangeColor(currentFragmentInfo.button, inactiveColor);
        }

        if (forceCompleteRefresh && fragmentInfo.instance != null)
        {
            Log.Error("ForceRefresh");
            var page = fragmentInfo.instance;
            // Taken off the list here, or DestroyInstances would later go over a page that is
            // already being destroyed. Clearing the instance below then leads into the branch that
            // creates a new one.
            spawnedFragments.Remove(page);
            page.Destroy();
            EngineObject.Destroy(page.GameObject);
            fragmentInfo.instance = null;
        }
        if (fragmentInfo.instance == null)
        {
            var page = EngineObject.Instantiate(fragmentInfo.fragment!, contentContainer);
            fragmentInfo.instance = page.GetComponent<Fragment>();
            page.SetActive(true);
            // A first opening calls Init alone; later openings reuse the page and call
            // UpdateFragment instead.
            fragmentInfo.instance!.Init(null);
            spawnedFragments.Add(fragmentInfo.instance);
        }
        else
        {
            fragmentInfo.instance.GameObject.SetActive(true);
            fragmentInfo.instance.UpdateFragment();
        }
        if (fragmentInfo.button != null) ChangeColor(fragmentInfo.button, highlightColor);
        currentFragmentInfo = fragmentInfo;
    }

    public void UpdateFragment()
    {
        if (currentFragmentInfo?.instance != null) currentFragmentInfo.instance.UpdateFragment();
    }

    /// <summary>
    /// The tab stays current and its object stays active, so UpdateFragment can bring the same page
    /// back.
    /// </summary>
    public void DisableFragment()
    {
        if (currentFragmentInfo?.instance != null) currentFragmentInfo.instance.Disable();
    }

    public void DestroyContent()
    {
        DestroyInstances();
        DestroyButtons();
    }

    public void Finish() => DestroyInstances();

    public void DestroyInstances()
    {
        foreach (var page in spawnedFragments)
        {
            if (page == null) continue;
            page.Destroy();
            EngineObject.Destroy(page.GameObject);
        }
        // Destruction waits for the end of the frame; the tabs must not keep the pages until then.
        if (content.fragments != null)
        {
            // Needs spawnedFragments still filled, so it runs before the Clear below. Pages this
            // layout did not spawn keep their place in the tab.
            foreach (var tab in content.fragments)
                if (tab.instance != null && spawnedFragments.Contains(tab.instance)) tab.instance = null;
        }
        spawnedFragments.Clear();
        // Without this, opening the same tab after a new Init would return early as already open,
        // and no page would be created.
        currentFragmentInfo = null;
    }

    public void DestroyButtons()
    {
        if (content.fragments != null)
        {
            // The button may sit deeper inside the spawned copy, hence the search by parentage. A
            // cleared tab gets a new button at the next Init, while buttons supplied with the
            // content remain.
            foreach (var tab in content.fragments)
                if (tab.button != null && spawnedButtons.Exists(b => b != null && tab.button.Transform.IsChildOf(b.Transform))) tab.button = null;
        }
        foreach (var spawned in spawnedButtons)
            if (spawned != null) EngineObject.Destroy(spawned);
        spawnedButtons.Clear();
    }

    /// The bar around the tab buttons; where the buttons sit straight on the screen's own object, the bar is the
    /// buttons' holder itself, for hiding the screen's object would hide the whole screen.
    public void SetBottomBar(bool enable) =>
        SetActive(buttonsParent.Parent is { } bar && bar != Transform ? bar.GameObject : buttonsParent.GameObject, enable);

    public void SetSettingsButton(bool enable) => SetActive(settingsButton, enable);

    public void SetPlayButton(bool enable) => SetActive(playButton, enable);

    public void SetReturnButton(bool enable) => SetActive(returnButton, enable);

    public void SetTopBar(bool enable) => SetActive(topBar, enable);

    public void SetBackground(bool enable) => SetActive(background, enable);

    public void SetSeparatorColor(ColorRepeater colorRepeater)
    {
        if (separatorColorController == null) return;
        separatorColorController.repeater = colorRepeater;
        separatorColorController.UpdateColor();
    }

    /// <summary>
    /// Replaces all earlier listeners, so the button has one callback at a time; the search
    /// includes inactive buttons, as the button may be hidden when this is called.
    /// </summary>
    public void SetReturnButtonCallback(Action callback)
    {
        var button = returnButton.GetComponentInChildren<Button>(true);
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(callback);
    }

    public void ResetReturnButtonCallback() => SetReturnButtonCallback(OnReturnButton);

    /// What a click on the return button does, while it shows: Esc on the desktop.
    public void PressReturnButton()
    {
        // Fires the button's own listeners, so the key does whatever callback is set at the
        // moment.
        if (returnButton.ActiveInHierarchy && returnButton.GetComponentInChildren<Button>() is { } button) button.OnClick.Invoke();
    }

    /// <summary>
    /// Leaves states one after another until a gameplay screen is reached; without a state machine
    /// manager the click does nothing.
    /// </summary>
    public void OnPlayButton() => Manager.Get<StateMachineManager>()?.PopStatesUntil<IGameplayScreen>();

    public void OnReturnButton() => Manager.Get<StateMachineManager>()?.PopState();

    internal static void ChangeColor(Button button, ColorRepeater? color)
    {
        var controller = button.GetComponentInChildren<ColorController>(true);
        if (controller == null) return;
        controller.repeater = color;
        controller.UpdateColor();
    }

    /// <summary>
    /// Name and template must both match, so a caller's own tab that is merely named settings does
    /// not stop the real one from being added.
    /// </summary>
    private bool IsSettingsTab(FragmentInfo tab) =>
        tab.fragmentName == SettingsFragmentName && tab.fragment == settingsFragmentTemplate;

    private void SpawnButton(FragmentInfo tab)
    {
        var copy = EngineObject.Instantiate(buttonTemplate, buttonsParent);
        // ChildCount already includes the copy, so it lands just before the child that was last.
        // With three children the copy makes four and takes index 2, moving the old last one to 3.
        // In an empty holder the result would be -1, which Max raises to 0.
        copy.Transform.SetSiblingIndex(Math.Max(0, buttonsParent.ChildCount - 2));
        copy.SetActive(true);
        tab.button = copy.GetComponentInChildren<Button>(true);
        // The whole copy is recorded and not only its button, so that DestroyButtons removes
        // everything that was spawned.
        spawnedButtons.Add(copy);
        if (tab.buttonContent != null && tab.button != null) EngineObject.Instantiate(tab.buttonContent, tab.button.Transform);
    }

    private static void SetActive(GameObject? target, bool enable)
    {
        // Objects already in the wanted state are not touched, and an absent one, such as the
        // optional background, is skipped.
        if (target != null && target.ActiveSelf != enable) target.SetActive(enable);
    }

    /// <summary>
    /// The fallback is used both when there is no translations manager and when it returns null.
    /// </summary>
    private static string Translate(string key, string fallback) =>
        Manager.Get<TranslationsManager>()?.GetText(key, fallback) ?? fallback;
}
