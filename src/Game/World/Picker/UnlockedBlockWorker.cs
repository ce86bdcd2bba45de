/*
 * Wires a block cell for use each time Work receives it: SetButton gives it the tap and drag
 * behaviour of an unlocked block, then CheckItemConfig takes both away if the catalogue says it is
 * locked. The drag callbacks share the cell's parent scroll view, which OnPick disables and OnDrop
 * enables again. A successful drop is announced as a gameplay fact, not written to the hotbar
 * here.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace ModernUI.States;

/// The cells of an open category: a tap puts the block in hand, a hold picks it up for a hotbar slot.
public class UnlockedBlockWorker : IWorker<ScrollableListElement>
{
    public const float PickTimeInLongGrid = 0.2f;
    public const string LockedToastKey = "block.locked.toast";
    public const string LockedToast = "Block not yet unlocked!";
    public const float LockedToastSeconds = 2f;

    public bool active;
    public BlockListElement? blockElement;
    public BlockItemConnector? connector;

    public void Init()
    {
    }

    public void Work(ScrollableListElement element)
    {
        if (!active || element is not BlockListElement block || element.connector is not BlockItemConnector cell) return;
        blockElement = block;
        connector = cell;
        SetButton(block, cell);
        // Must follow SetButton, whose tap listener and enabled drag it overrides for a locked
        // block.
        CheckItemConfig(block, cell);
        if (block.voxel != null && global::States.BlockCellLooks.IsHidden(block.voxel))
        {
            cell.GameObject.SetActive(false);
            return;
        }
        var scroll = cell.GetComponentInParent<ScrollRect>();
        // Scrolling is on only when the content is taller than the view: 300 in a view of 400
        // stays still, 500 scrolls.
        if (scroll != null) scroll.Vertical = !IsContentFit(scroll);
    }

    public void SetButton(BlockListElement element, BlockItemConnector cell)
    {
        if (cell.button != null)
        {
            // Without this a cell wired before would also run its earlier listener and put another
            // block in hand.
            cell.button.OnClick.RemoveAllListeners();
            cell.button.OnClick.AddListener(() => ExampleInventory.HeldBlock = element.id);
        }
        var pickable = cell.GetComponent<PickableBlock>();
        if (pickable == null) return;
        // Undoes the disabling that CheckItemConfig leaves on a cell that showed a locked block.
        pickable.Enabled = true;
        var scroll = cell.GetComponentInParent<ScrollRect>();
        // getPickTime runs while the cell is pressed, so it follows the list's current height: 0
        // when everything fits, otherwise 0.2 seconds, during which a swipe can still scroll. A
        // cell outside a scroll view also waits 0.2.
        pickable.Init(element.sprite, new DragInfo
        {
            isTarget = IsCorrectTarget,
            onDrop = (success, target) => OnDrop(success, target, element, scroll),
            onPick = _ => OnPick(scroll),
            getPickTime = () => scroll != null && IsContentFit(scroll) ? 0f : PickTimeInLongGrid,
        });
    }

    /// A block whose catalogue item is still locked shows its lock, only tells so when tapped and cannot be dragged.
    public static void CheckItemConfig(BlockListElement element, BlockItemConnector cell)
    {
        // Without a catalogue nothing counts as locked. The id is formatted culture-independently,
        // so id 12 gives "block.12" everywhere.
        var locked = Manager.GetIfPresent<ItemConfig>() is { } catalogue
            && !catalogue.IsUnlocked("block." + element.id.ToString(CultureInfo.InvariantCulture), true);
        cell.lockOverlay?.SetActive(locked);
        if (!locked) return;
        if (cell.button != null)
        {
            cell.button.OnClick.RemoveAllListeners();
            cell.button.OnClick.AddListener(() => ToastManager.ShowToast(TranslationsManager.Translate(LockedToastKey, LockedToast), LockedToastSeconds));
        }
        if (cell.GetComponent<PickableBlock>() is { } pickable) pickable.Enabled = false;
    }

    public static bool IsContentFit(ScrollRect scroll) =>
        scroll.Content == null || scroll.Content.Rect.Height <= scroll.ViewRect.Rect.Height;

    /// Only the hotbar takes a dropped block.
    public static bool IsCorrectTarget(GameObject target) => target.GetComponentInParent<global::States.ToolkitModule>() != null;

    /// <summary>
    /// Keeps the list still under the dragged copy; OnDrop must run afterwards, or the list stays
    /// disabled.
    /// </summary>
    private static void OnPick(ScrollRect? scroll)
    {
        if (scroll == null) return;
        scroll.StopMovement();
        scroll.Enabled = false;
    }

    private static void OnDrop(bool success, GameObject? target, BlockListElement element, ScrollRect? scroll)
    {
        if (success) GameplayFacts.get?.AddFact(Fact.TOOLKIT_SLOT_CHANGED, new ToolkitSlotContext { slot = target, voxel = element.id });
        // Runs after a failed drop too, since OnPick disabled the scroll view before the outcome
        // was known.
        if (scroll != null) scroll.Enabled = true;
    }
}
