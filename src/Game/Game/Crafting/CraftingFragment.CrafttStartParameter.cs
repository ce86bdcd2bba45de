namespace States;

public partial class CraftingFragment
{
    /// What a child view of the crafting page shows; it carries the pause menu on, so every view can reach it.
    public class CrafttStartParameter : FragmentStartParameter
    {
        public CraftingFragment parentFragment;
        public State toInitialize;
        /// The recipe id the view shows; -1 or 0 when none.
        public int sourceBlockId;

        public CrafttStartParameter(CraftingFragment parentFragment, State toInitialize, int sourceBlockId)
        {
            this.parentFragment = parentFragment;
            this.toInitialize = toInitialize;
            this.sourceBlockId = sourceBlockId;
            if (parentFragment.startParameter is not { } parent) return;
            pauseState = parent.pauseState;
            pauseStartParameter = parent.pauseStartParameter;
        }
    }
}
