/*
 * Fills the parts avatar's clothes page and reacts to taps. Init hands over the controller, and
 * RefreshPanel then rebuilds the page: a row per part the avatar supports, filled by FillWithItems
 * in the catalogue's display order. A cell's listener is attached when the cell is made and leads
 * to Wear, the ad pop-up or the locked notice. Until a controller is set, UpdateFragment finds
 * nothing to show and the page is left as it is.
 */
using System.Globalization;
using Common.Managers;
using UEM;
using Gameplay;
using Platform.UI;

namespace States;

/// The parts avatar's clothes page: a row per part with a cell per shown choice; a tap dresses and saves at once.
public class ModernCustomizationFragment : Fragment
{
    public GameObject? scrollTemplate;
    public GameObject? clothesElementTemplate;
    public Transform? scrollContentsParent;
    public ModernPlayerGraphicController? modernPlayerGraphicController;

    public void Init(ModernPlayerGraphicController controller)
    {
        modernPlayerGraphicController = controller;
        RefreshPanel();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        RefreshPanel();
    }

    public void RefreshPanel()
    {
        if (scrollContentsParent == null || modernPlayerGraphicController == null || scrollTemplate == null) return;
        // ToList copies the children first, so destroying them cannot disturb the loop.
        foreach (var child in scrollContentsParent.ToList()) Destroy(child.GameObject);
        foreach (var part in modernPlayerGraphicController.availableGraphicsParts)
        {
            var row = Instantiate(scrollTemplate, scrollContentsParent);
            var content = row.GetComponentInChildren<HorizontalLayoutGroup>(true);
            if (content != null) FillWithItems(content.Transform, part);
        }
    }

    /// Regular choices are numbered among the shown ones for the ad ladder; special ones open only by their flag.
    public void FillWithItems(Transform scrollContent, ChangeableGraphicsPart part)
    {
        var catalogue = ModernSkinList.get;
        var entry = catalogue?.GetVisiblePartsWithDatas().FirstOrDefault(e => e.ChangeableGraphicsPart?.Name == part.Name);
        if (catalogue == null || entry == null || clothesElementTemplate == null) return;
        int counter = 0;
        foreach (var pair in entry.changeableGraphicsPartDatas)
        {
            var data = pair.data;
            if (data == null || catalogue.ShouldHide(data)) continue;
            var cell = Instantiate(clothesElementTemplate, scrollContent);
            cell.Transform.SetAsLastSibling();
            var item = cell.GetComponent<ClothItem>();
            if (item?.clothImage != null) item.clothImage.Sprite = data.render;
            var button = cell.GetComponent<Button>();
            // The catalogue position, which Wear applies, is not the place among the shown regular
            // choices: if position 0 is hidden, the choice at 1 is worn as 1 but counts as 0 on
            // the ad ladder.
            int wearableIndex = pair.index;
            if (data.customUnlock)
            {
                // Read once while the cell is built; it settles both the lock picture and the
                // listener, so a later unlock shows at the next refresh.
                bool open = catalogue.IsUnlocked(data);
                item?.EnableOtherLock(!open);
                button?.OnClick.AddListener(open ? () => Wear(part, wearableIndex) : ShowLockedClothingPopup);
                continue;
            }
            int canWearIndex = counter++;
            item?.Revalidate(GetValueForClothes(part.transformsName, canWearIndex));
            button?.OnClick.AddListener(() =>
            {
                if (ClothesUnlock.TabAdsNeededForItem(canWearIndex) > 0) ShowWatchAdPopup();
                else Wear(part, wearableIndex);
            });
        }
    }

    /// <summary>
    /// The ads still to watch for a choice: 0 when the player's items hold a key such as 3.Top,
    /// otherwise the ladder's answer for that place.
    /// </summary>
    public static int GetValueForClothes(string part, int itemId)
    {
        var key = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", itemId, part);
        return PlayerData.get.playerItems.IsItemUnlocked(key) ? 0 : ClothesUnlock.TabAdsNeededForItem(itemId);
    }

    public static bool CanWearItem(int value) => ClothesUnlock.TabAdsNeededForItem(value) < 1;

    public void ShowWatchAdPopup() => Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
    {
        voxelSpritesToUnlock = ModernSkinList.get?.GetNextToUnlockSprites() ?? [],
        type = AdsCounters.Clothes,
        reason = StatsManager.AdReason.BRINDLE_CLOTHES,
    });

    public void ShowLockedClothingPopup() => ToastManager.ShowToast(TranslationsManager.Translate("cloth.item.locked.toast", "Item locked!"), 2);

    private void Wear(ChangeableGraphicsPart part, int index)
    {
        var controller = modernPlayerGraphicController;
        if (controller == null) return;
        // Read before SetUp so that the event can tell a real change from a tap on the worn
        // choice: 2 to 2 raises false, 2 to 3 raises true. Saving comes last and stores the
        // indexes the controller holds after SetUp.
        int previous = controller.GetIndex(part);
        part.SetUp(controller, index);
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.SkinPartChangedEvent(previous != index), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        controller.SaveClothesToPrefs();
    }
}
