/*
 * Shows a single recipe and lets the player craft it. Init fills the window for a recipe id and
 * stores that id. SetCraftButton connects the button to the caller's action, which gets the stored
 * id at each press, so the window can be refilled for another recipe without connecting the button
 * again.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// One recipe of the list-style crafting screen: its picture, what it needs, how many are owned, and Craft.
public class CraftWindow : Behaviour
{
    public GameObject? neededResourceTemplate;
    public GameObject? neededResourcesParent;
    public Image? previewImage;
    public Text? numberOfItems;
    public Button? returnButton;
    public Button? craftButton;
    /// <summary>
    /// Stays -1 until Init runs, and a press of the craft button does nothing while it is negative.
    /// </summary>
    public int itemIdToCraft = -1;

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public void Init(int itemId)
    {
        itemIdToCraft = itemId;
        var recipe = Crafting?.GetCraftable(itemId);
        // The recipe's own sprite comes first, then a voxel picture of its block. The range check
        // keeps the cast from changing the id: 65536 doesn't fit a ushort and would wrap to block
        // 0.
        if (previewImage != null) previewImage.Sprite = recipe?.sprite ?? (recipe is { blockId: >= 0 and <= ushort.MaxValue } ? VoxelSprite.GetVoxelSprite((ushort)recipe.blockId) : null);
        // Removes the needs of the recipe shown before; counting down keeps the remaining indexes
        // valid even if a child leaves the list at once.
        if (neededResourcesParent != null)
            for (var i = neededResourcesParent.Transform.ChildCount - 1; i >= 0; i--) Destroy(neededResourcesParent.Transform.GetChild(i).GameObject);
        if (recipe != null)
        {
            foreach (var need in recipe.requiredResourcesToCraft) AddNeeded(need.id, need.count, Crafting?.GetResourceImage(need.id), true);
            foreach (var need in recipe.requiredCraftableToCraft) AddNeeded(need.id, need.count, Crafting?.GetCraftableGraphic(need.id), false);
        }
        // An unknown recipe has no status to match, so its button is hidden too.
        craftButton?.GameObject.SetActive(recipe?.status == CraftableStatus.Craftable);
        SetNnumberOfItems(itemId);
    }

    private void AddNeeded(int id, int count, Platform.Rendering.Sprite? picture, bool resource)
    {
        if (neededResourceTemplate == null) return;
        var element = Instantiate(neededResourceTemplate, neededResourcesParent?.Transform);
        element.Transform.LocalScale = Vector3.One;
        element.SetActive(true);
        element.GetComponent<CraftItem>()?.Init(id, count, CraftableStatus.Undefined, picture, "x{0}", resource);
    }

    public void SetNnumberOfItems(int itemId)
    {
        // A count below zero is shown as 0.
        if (numberOfItems != null) numberOfItems.Value = Math.Max(PlayerData.get.playerItems.GetCraftableCount(itemId), 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetCraftButton(Action<int> onCraftButton)
    {
        if (craftButton == null) return;
        craftButton.OnClick.RemoveAllListeners();
        craftButton.OnClick.AddListener(() =>
        {
            if (itemIdToCraft >= 0) onCraftButton(itemIdToCraft);
        });
    }
}
