/*
 * Builds the pages and buttons of the offered tabs, shows one page at a time and keeps that tab's
 * representation set up. Init filters the tabs, and CreatePages prepares them all before the first
 * is shown. After that startCustomization decides how the flow moves: without it each button calls
 * Select, with it the host calls GoToNextWindow until that returns true. Both disable the current
 * representation before setting up the next. Destroy ends the representations and restores the
 * player visibility that Init recorded.
 */
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.UI;

namespace States;

/// Runs a customisation flow from its tabs: freely by their buttons, or page by page for a first customisation, where
/// the hosting screen's apply button steps on.
public class CustomizationEngineFragment : Fragment
{
    public bool startCustomization;
    public List<GameObject> spawnedWindows = [];
    public List<GameObject> spawnedTabs = [];
    public List<Animator> tabAnimators = [];
    public Transform? windowsParent;
    public Transform? tabsParent;
    public GameObject? tabTemplate;
    public CustomizationTabInfo[] tabInfos = [];
    public CustomizationTabInfo? currentTabInfo;
    public int currentIndex;
    public ModelPreviewCamera? camera;
    public ModelDragRotator? rotator;
    public List<GameObject> objectsToMoveIfBanner = [];
    public bool wasGraphicVisible;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        // Read before any page or representation is set up, because Destroy puts this state back;
        // without a player or a representation it is false.
        wasGraphicVisible = PlayerGraphic.controlledPlayerInstance?.graphicRepresentation?.ActiveSelf ?? false;
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        camera?.FitPicture();
        // Has to come before the pages are created, since every later index counts offered tabs
        // only.
        tabInfos = [.. tabInfos.Where(t => t.Offered)];
        if (startCustomization) SetupInitCustomization();
        else SetupCustomization();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        FireTabAnimations();
    }

    public override void Disable()
    {
        base.Disable();
        currentTabInfo?.DisableRepresentation();
    }

    public override void Destroy()
    {
        // The tabs finish first, so the recorded visibility has the last word over anything they
        // did to the player's model.
        foreach (var tab in tabInfos) tab.DestroyRepresentation();
        PlayerGraphic.controlledPlayerInstance?.graphicRepresentation?.SetActive(wasGraphicVisible);
        base.Destroy();
    }

    /// One step of the walk-through; true once the last page was passed, and then nothing changes.
    public bool GoToNextWindow()
    {
        // With 3 tabs the calls reach indexes 1 and 2 and return false, then 3 returns true and
        // leaves the last page showing. The index still grows, so further calls return true as
        // well.
        currentIndex++;
        if (currentIndex >= tabInfos.Length) return true;
        currentTabInfo?.DisableRepresentation();
        currentTabInfo = tabInfos[currentIndex];
        FireTabAnimations();
        ShowOnly(spawnedWindows, currentIndex);
        ShowOnly(spawnedTabs, currentIndex);
        currentTabInfo.SetupRepresentation();
        return false;
    }

    private void SetupCustomization()
    {
        CreatePages();
        FireTabAnimations();
        ShowOnly(spawnedWindows, 0);
        currentTabInfo?.SetupRepresentation();
    }

    private void SetupInitCustomization()
    {
        CreatePages();
        FireTabAnimations();
        ShowOnly(spawnedWindows, 0);
        foreach (var tab in spawnedTabs) Log.Info("Disabling tab: " + tab.Name);
        ShowOnly(spawnedTabs, 0);
        currentTabInfo?.SetupRepresentation();
    }

    /// Every page is made, set up and updated before the first is shown; buttons stand in reverse order of the tabs.
    private void CreatePages()
    {
        // The filter in Init can leave no tabs at all, and the first one is needed below as the
        // current tab.
        if (tabInfos.Length == 0) throw new InvalidOperationException("A customisation flow needs at least one tab.");
        foreach (var info in tabInfos)
        {
            // Set before the page's Init and before any SetupRepresentation, so both find the
            // camera and rotator in place.
            info.camera = camera;
            info.rotator = rotator;
            if (info.templateToSpawn != null && windowsParent != null)
            {
                var page = Instantiate(info.templateToSpawn, windowsParent);
                var fragment = page.GetComponent<Fragment>();
                fragment?.Init(new CustomizationFragment.CustomizationStartParameter(info, true));
                fragment?.UpdateFragment();
                // Pages are later shown by tab index, so this list matches tabInfos only while
                // every offered tab has a template to spawn.
                spawnedWindows.Add(page);
                objectsToMoveIfBanner.Add(page);
            }
            if (tabTemplate == null || tabsParent == null) continue;
            var tab = Instantiate(tabTemplate, tabsParent);
            // Only the order on screen is reversed; spawnedTabs keeps the order of tabInfos, which
            // ShowOnly relies on.
            tab.Transform.SetAsFirstSibling();
            // The search starts at the first child, so an Image on the tab object itself is not
            // taken for the icon.
            var icon = tab.Transform.ChildCount > 0 ? tab.Transform.GetChild(0).GetComponentInChildren<Image>(true) : null;
            if (icon != null) icon.Sprite = info.tabIcon;
            if (tab.GetComponentInChildren<Animator>(true) is { } animator) tabAnimators.Add(animator);
            info.button = tab.GetComponent<Button>();
            // In the walk-through the buttons get no listener here and are collected so that only
            // the current one shows; otherwise spawnedTabs stays empty and all of them remain
            // visible.
            if (startCustomization) spawnedTabs.Add(tab);
            else info.button?.OnClick.AddListener(() => Select(info));
        }
        currentTabInfo = tabInfos[0];
    }

    /// <summary>
    /// Choosing the tab that is already current disables its representation and sets it up again.
    /// currentIndex is left alone, as only the walk-through uses it.
    /// </summary>
    private void Select(CustomizationTabInfo info)
    {
        currentTabInfo?.DisableRepresentation();
        currentTabInfo = info;
        ShowOnly(spawnedWindows, Array.IndexOf(tabInfos, info));
        info.SetupRepresentation();
    }

    private void FireTabAnimations()
    {
        foreach (var animator in tabAnimators) animator.SetTrigger("Anim1");
    }

    /// <summary>
    /// An index outside the list, such as -1, hides every object.
    /// </summary>
    private static void ShowOnly(List<GameObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].SetActive(i == index);
    }
}
