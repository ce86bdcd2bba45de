/*
 * Fills a panel with one cell per resource and keeps the shown amounts current. Init asks the
 * crafting manager for the resources and builds the cells from a template. UpdateFragment, like a
 * repeated Init, only rewrites the amounts in the cells kept in resourcesList, reading them from
 * the player's items.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The resources panel: one cell per resource with the owned amount.
public class CraftingResourcesFragment : Fragment
{
    public GameObject? resourcesTemplate;
    public GameObject? resourcesListParent;
    public List<GameObject> resourcesList = [];

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        // Without a crafting manager the list is empty and no cell is made, so a later Init can
        // still fill the panel.
        InitResources(Crafting?.GetResourcesList(true) ?? []);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        UpdateResourcesList();
    }

    public void InitResources(List<Resource> list)
    {
        // Once any cell exists the passed list is ignored and only amounts change, which keeps a
        // second Init from doubling the cells.
        if (resourcesList.Count > 0)
        {
            UpdateResourcesList();
            return;
        }
        if (resourcesTemplate == null) return;
        foreach (var resource in list)
        {
            if (resource.id < 0) continue;
            var obj = Instantiate(resourcesTemplate, resourcesListParent?.Transform);
            obj.SetActive(true);
            var cell = obj.GetComponent<CraftItem>();
            cell?.Init(resource.id, PlayerData.get.playerItems.GetResourcesCount(resource.id), CraftableStatus.Undefined,
                Crafting?.GetResourceImage(resource.id), "x{0}", true);
            cell?.ShowQuestMark(true);
            obj.Transform.LocalScale = Vector3.One;
            obj.Transform.SetAsLastSibling();
            obj.GetComponent<Button>()?.OnClick.AddListener(() =>
                ToastManager.ShowToast(TranslationsManager.Translate("crafting.yourResources", "This are your resources")));
            resourcesList.Add(obj);
        }
    }

    public void UpdateResourcesList()
    {
        foreach (var obj in resourcesList)
        {
            var cell = obj.GetComponent<CraftItem>();
            // The amount is looked up by the id the cell itself holds, so the order of the cells
            // doesn't matter.
            cell?.Reinitialize(PlayerData.get.playerItems.GetResourcesCount(cell.id), CraftableStatus.Undefined, true);
        }
    }
}
