/*
 * Fills one palette cell for a crop's bed. Init finds the crop's settings key from the bed's
 * block, and the name, lock and price are looked up with that key; UI fields left null are
 * skipped. A press on the button goes to OnChoose.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// A crop in the palette: its bed, name, price and the level it needs; choosing it puts the bed in the hand.
public class CustomBlockElementFlower : CustomBlockElement
{
    public Text? flowerText;
    public Button? buyButton;
    public Text? priceText;
    public Image? flowerIcon;
    public Text? levelReqText;
    public GameObject[] activeWhenEnabledObjects = [];
    public GameObject[] activeWhenDisabledObjects = [];

    public override void Init(Voxel voxel)
    {
        ArgumentNullException.ThrowIfNull(voxel);
        if (flowerIcon != null) flowerIcon.Sprite = VoxelSprite.GetVoxelSprite(voxel);
        // Without this, a cell filled a second time would also choose the earlier voxel.
        buyButton?.OnClick.RemoveAllListeners();
        buyButton?.OnClick.AddListener(() => OnChoose(voxel));
        var key = Manager.GetIfPresent<FarmingManager>()?.DefinitionWithBed(voxel.index)?.settingsKey ?? "";
        InitFlowerName(key, voxel.VName);
        InitLock(key);
        InitPrice(key);
    }

    private void InitFlowerName(string key, string defaultName)
    {
        if (flowerText != null) flowerText.Value = TranslationsManager.Translate(key, defaultName);
    }

    private void InitPrice(string key)
    {
        if (priceText != null) priceText.Value = (Manager.GetIfPresent<FarmingManager>()?.SoftPrice(key) ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    private void InitLock(string key)
    {
        var level = CustomBlocksFilterFlowers.RequiredLevel(key);
        if (levelReqText != null)
            levelReqText.Value = TranslationsManager.Translate("flower.level.required", "Level {0}").Replace("{0}", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // Reaching the level is enough: with level 5 required, 4 is locked and 5 is open. A
        // missing progress manager counts as level 1.
        var locked = (Manager.GetIfPresent<ProgressManager>()?.level ?? 1) < level;
        foreach (var o in activeWhenEnabledObjects) o.SetActive(!locked);
        foreach (var o in activeWhenDisabledObjects) o.SetActive(locked);
    }

    /// The bed goes into the hand; placing it buys the crop.
    public static void OnChoose(Voxel voxel)
    {
        ArgumentNullException.ThrowIfNull(voxel);
        // No coins are taken here; the choice is just remembered as the held block, and one state
        // is popped.
        ExampleInventory.HeldBlock = voxel.index;
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
