/*
 * Runs the picker's page. ModernBlocksPopupState calls Init and then AddCategory for each tab, and
 * the first tab with content opens at once. Opening a tab sets the lock, moves the highlight and
 * loads the category's content into the one shared mediator. SetLock keeps exactly one of the two
 * workers active, which decides how the cells behave. Prefs keep the unlocked packs and a scroll
 * position per content, which Load reads and LateUpdate applies.
 */
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;

namespace ModernUI.States;

/// The modern picker's page: a tab per category, a title with the open category's name, and the grid of its blocks.
public class ModernBlocksFragment : Fragment
{
    public const string packPrefix = "pack.";

    public ScrollableListMediator mediator = null!;
    public GameObject categoryButtonTemplate = null!;
    public Transform categoryContentParent = null!;
    public ScrollRect? scrollRect;
    public TranslateText? title;
    public ActivableElement? categoryActivable;
    public bool scrollPosDirty;
    public float nextScrollPosition;
    public ScrollableContent? currentContent;
    public GameObject? currentCategory;
    public readonly UnlockedBlockWorker unlockWorker = new() { active = true };
    public readonly LockedBlockWorker lockWorker = new();

    /// Whether packs can be locked: only categories from the block-category list are packs.
    public bool usesPacks;

    public override void Init(FragmentStartParameter? parameter)
    {
        mediator.AddWorkers([unlockWorker, lockWorker]);
        base.Init(parameter);
    }

    public void AddCategory(ModernBlocksPopupState.CategoryInfo info)
    {
        var tab = Instantiate(categoryButtonTemplate, categoryContentParent);
        tab.SetActive(true);
        if (info.icon != null) tab.GetComponent<IconPointer>()?.Set(info.icon);
        if (tab.GetComponentInChildren<Text>(true) is { } label) label.Value = info.caption;
        // The lock is set before the content is loaded, because the workers check their active
        // flag when they fill the cells.
        tab.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() =>
        {
            SetLock(info.name, info.locked);
            DisableCurrentCategory();
            SetCategory(info.name, tab);
            SetScrollContent(info.content);
        });
        // The first load sets currentContent, so later categories only get their tab. A category
        // without content leaves it null, and the next one is opened too.
        if (currentContent != null) return;
        SetLock(info.name, info.locked);
        SetCategory(info.name, tab);
        SetScrollContent(info.content);
    }

    public void SetLock(string name, bool locked)
    {
        // One of three things opens a category: it is not marked as locked, this picker has no
        // packs, or Prefs hold 1 for it, as "pack.custom" does once that pack is unlocked.
        if (!locked || !usesPacks || Prefs.GetInt(packPrefix + name, 0) == 1)
        {
            categoryActivable?.Activate();
            lockWorker.active = false;
            unlockWorker.active = true;
            return;
        }
        categoryActivable?.Disable();
        lockWorker.active = true;
        unlockWorker.active = false;
        lockWorker.category = name;
        lockWorker.unlockAction = () => UnlockCategory(name);
    }

    public void UnlockCategory(string name)
    {
        Prefs.SetInt(packPrefix + name, 1);
        // This only swaps the workers; cells already built change when the content is next loaded.
        SetLock(name, false);
    }

    public void SetCategory(string name, GameObject tab)
    {
        currentCategory = tab;
        tab.GetComponent<ActivableElement>()?.Activate();
        SetName(name);
    }

    public void DisableCurrentCategory() => currentCategory?.GetComponent<ActivableElement>()?.Disable();

    public void SetName(string name)
    {
        if (title == null) return;
        var translated = (Manager.GetIfPresent<TranslationsManager>()?.GetText(name, name) ?? name).ToUpperInvariant();
        // The old visitor has to go first: after "BASIC" has taken the place of "{0}", a second
        // visitor would find no placeholder and the title would stay "BASIC".
        title.onVisitTexts.Clear();
        title.AddVisitor(text => text.Replace("{0}", translated, StringComparison.Ordinal));
        title.ForceRefresh();
    }

    public void SetScrollContent(ScrollableContent? content)
    {
        // A tap on the open tab ends here, so the grid is not rebuilt and stays where it was
        // scrolled.
        if (content == null || content == currentContent) return;
        Load(content);
    }

    public void ReloadScrollContent()
    {
        if (currentContent != null) Load(currentContent);
    }

    private void Load(ScrollableContent content)
    {
        // The old cells go first, and the adapter and content have to be in place before
        // CreateContent builds the new ones.
        mediator.Destroy();
        mediator.SetAdapter(content.adapter);
        content.InjectScrollableContent(mediator);
        mediator.CreateContent(true);
        currentContent = content;
        LoadScrollPosForBlocks(content);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        // Loading the same content again lets the cells pick up changed counts and locks.
        ReloadScrollContent();
        mediator.Show();
    }

    public override void Disable()
    {
        SaveScrollPosition();
        mediator.Hide();
        base.Disable();
    }

    public override void Destroy()
    {
        // Saved before the mediator removes the cells, while the scroll rect still has the
        // player's position.
        SaveScrollPosition();
        mediator.Destroy();
        base.Destroy();
    }

    public void SaveScrollPosition()
    {
        if (currentContent == null || scrollRect == null) return;
        Prefs.SetFloat(BlocksFragment.scrollPositionPrefix + currentContent.GameObject.Name.ToLowerInvariant(), scrollRect.VerticalNormalizedPosition);
    }

    public void LoadScrollPosForBlocks(ScrollableContent content)
    {
        // 1 is the top of a vertical scroll rect, so a category without a stored position opens at
        // its first row.
        nextScrollPosition = Prefs.GetFloat(BlocksFragment.scrollPositionPrefix + content.GameObject.Name.ToLowerInvariant(), 1f);
        scrollPosDirty = true;
    }

    protected override void LateUpdate()
    {
        // The position is set after Load has rebuilt the cells, and only once per load, so the
        // player can scroll freely afterwards.
        if (!scrollPosDirty) return;
        scrollPosDirty = false;
        if (scrollRect != null) scrollRect.VerticalNormalizedPosition = nextScrollPosition;
    }
}
