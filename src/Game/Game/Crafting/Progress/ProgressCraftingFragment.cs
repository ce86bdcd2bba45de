namespace States;

/// A crafting screen whose resources panel stays on top of every view, and where a failed craft always offers
/// resources for an ad although the get-resources buttons are hidden.
public class ProgressCraftingFragment : CraftingFragment
{
    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        enableResourcesForAd = false;
        KeepResourcesOnTop();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        KeepResourcesOnTop();
    }

    public override void SetState(State stateToActive, CrafttStartParameter parameter)
    {
        base.SetState(stateToActive, parameter);
        resourcesInstance?.Transform.SetAsLastSibling();
    }

    private void KeepResourcesOnTop()
    {
        if (resourcesInstance == null) return;
        resourcesInstance.SetActive(true);
        resourcesInstance.Transform.SetAsLastSibling();
    }

    public override void onCraft(int itemId)
    {
        enableResourcesForAd = true;
        base.onCraft(itemId);
        enableResourcesForAd = false;
    }
}
