namespace States;

/// The player's level, experience and currencies beside the level-gated crafting screen.
public class ProgressCraftingPanelFragment : ProgressFragment
{
    public CraftingFragment.CrafttStartParameter? startParam;

    public ProgressCraftingFragment? progressFragment => startParam?.parentFragment as ProgressCraftingFragment;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Transform.LocalScale = Vector3.One;
        startParam = parameter as CraftingFragment.CrafttStartParameter;
    }
}
