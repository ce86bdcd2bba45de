using System.Globalization;
using Common.Managers;
using GameUI;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One recipe or resource cell: picture, count badge, lock and quest marker, looking alike on every crafting screen.
/// The block palette drives the same cell through its block, offer and border parts.
public class CraftItem : Behaviour
{
    public GameObject? lockWithAnimationGO;
    public Image? statusVisual;
    public Image? mainSprite;
    public Text? text;
    public GameObject? blockObject;
    public GameObject? adsObject;
    public GameObject? LockObject;
    public GameObject? borderObject;
    public GameObject? newNotificationObject;
    public GameObject? questNotification;
    public int id;
    public int counter;
    public CraftableStatus status;
    public string textToFill = "{0}";
    public bool isUpgradeable;

    /// Extra work a cell kind runs after each set-up, with the cell's id.
    public virtual Action<int>? additionalAction => null;

    /// The picture inside the frame: the first child of the block object.
    public Image? picture => blockObject != null && blockObject.Transform.ChildCount > 0 ? blockObject.Transform.GetChild(0).GetComponent<Image>() : null;

    private static States.CraftingManager? Crafting => Manager.GetIfPresent<States.CraftingManager>();

    public virtual void Init(int id, int count, CraftableStatus status, Sprite? sprite, string textToFill, bool resource)
    {
        counter = count;
        this.id = id;
        this.textToFill = textToFill;
        if (sprite != null && mainSprite != null) mainSprite.Sprite = sprite;
        if (Refresh(count, status, resource)) additionalAction?.Invoke(id);
    }

    public void Reinitialize(int count, CraftableStatus status, bool resource) => Refresh(count, status, resource);

    public void ReintializeCraftable() =>
        Reinitialize(PlayerData.get.playerItems.GetCraftableCount(id), Crafting?.GetCraftableStatus(id) ?? CraftableStatus.Undefined, false);

    /// Takes the kind of the recipe stored under the cell's id and runs the cell's extra action; false without one.
    public bool BindRecipe()
    {
        var recipe = Crafting?.GetCraftable(id);
        if (recipe == null)
        {
            Log.Warning("Null craftable!");
            return false;
        }
        isUpgradeable = recipe.craftableType == Craftable.type.Upgradeable;
        additionalAction?.Invoke(id);
        return true;
    }

    /// False when the cell is a resource or names no recipe: only picture and count apply then.
    private bool Refresh(int count, CraftableStatus status, bool resource)
    {
        if (text != null) text.Value = string.Format(CultureInfo.InvariantCulture, textToFill, Math.Max(0, count));
        if (resource) return false;
        var recipe = Crafting?.GetCraftable(id);
        if (recipe == null)
        {
            Log.Warning("Null craftable!");
            return false;
        }
        isUpgradeable = recipe.craftableType == Craftable.type.Upgradeable;
        if (statusVisual != null || lockWithAnimationGO != null) SetActiveByState(status);
        if (HasToHideText(recipe)) ShowBadge(false);
        return true;
    }

    public void SetActiveByState(CraftableStatus status)
    {
        this.status = status;
        switch (status)
        {
            case CraftableStatus.NoResources:
            case CraftableStatus.Craftable:
                SetLock(false);
                ShowBadge(true);
                break;
            case CraftableStatus.Locked:
                SetLock(true);
                ShowBadge(false);
                break;
            case CraftableStatus.Undefined:
                SetLock(true);
                ShowBadge(true);
                break;
            case CraftableStatus.FullyUpgraded:
                SetLock(false);
                ShowBadge(false);
                break;
        }
        ChangeTextColor(status);
    }

    private void ShowBadge(bool show) => text?.Transform.Parent?.GameObject.SetActive(show);

    /// An opened lock plays its animation once per recipe; later refreshes, also after a restart, just hide it.
    public void SetLock(bool enable)
    {
        if (lockWithAnimationGO == null)
        {
            statusVisual?.GameObject.SetActive(enable);
            return;
        }
        if (enable)
        {
            lockWithAnimationGO.SetActive(true);
            return;
        }
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (ExclamationMarkController.ExclamationMarkShown(key))
        {
            lockWithAnimationGO.SetActive(false);
            return;
        }
        ExclamationMarkController.ShowExclamationMark(key);
        lockWithAnimationGO.SetActive(true);
        lockWithAnimationGO.GetComponentInChildren<Animator>(true)?.SetTrigger("play");
    }

    public static ColorManager.ColorCategory GetTextColorCategory(CraftableStatus status) => status switch
    {
        CraftableStatus.NoResources or CraftableStatus.Locked => ColorManager.ColorCategory.FONT_COLOR_RED,
        CraftableStatus.Craftable or CraftableStatus.FullyUpgraded => ColorManager.ColorCategory.FONT_COLOR_GREEN,
        CraftableStatus.Undefined => ColorManager.ColorCategory.FONT_COLOR_WHITE,
        _ => ColorManager.ColorCategory.FONT_COLOR,
    };

    public void ChangeTextColor(CraftableStatus status)
    {
        var controller = text?.GetComponent<ColorController>();
        if (controller == null) return;
        var category = GetTextColorCategory(status);
        controller.category = category;
        controller.colorName = category.ToString();
        controller.UpdateColor();
    }

    public static Color GetColorForStatus(CraftableStatus status) =>
        Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(GetTextColorCategory(status)) ?? Color.White;

    public static bool HasToHideText(Craftable recipe)
    {
        if (recipe.craftableType == Craftable.type.Upgradeable) return true;
        var settings = CraftingSettings.Current;
        if (settings == null) return false;
        return recipe.recipeCategory == Craftable.RecipeCategory.BLUEPRINT ? settings.AreBlueprintsFree() : settings.AreCraftingFree();
    }

    public void EnableNotification(bool enable) => questNotification?.SetActive(enable);

    /// The quest mark of a resource or recipe cell: on while an active world quest names the cell's item.
    public void ShowQuestMark(bool resource)
    {
        var quests = Manager.GetIfPresent<QuestManager>();
        EnableNotification(quests != null && (resource ? quests.IsThisResourceNotified(id) : quests.IsThisCraftableNotified(id)));
    }

    public void SetTextOnLock(string value)
    {
        var label = adsObject?.GetComponentInChildren<Text>(true);
        if (label != null) label.Value = value;
    }

    public void SetBorderText(string value)
    {
        var label = borderObject?.GetComponentInChildren<Text>(true);
        if (label != null) label.Value = value;
    }
}
