using Gameplay;

namespace States;

public partial class CustomizationFragment
{
    /// What a customisation tab needs of its host: where a chosen item goes and whether it hides the shared background.
    public class CustomizationStartParameter : FragmentStartParameter
    {
        public ICustomizationFragment? parentFragment;
        /// The tab of a customisation flow whose preview a tab updates after a change.
        public CustomizationTabInfo? tabInfo;
        public bool hideBackground = true;

        public CustomizationStartParameter(ICustomizationFragment? parentFragment, bool hideBackground)
        {
            this.parentFragment = parentFragment;
            this.hideBackground = hideBackground;
        }

        public CustomizationStartParameter(CustomizationTabInfo? tabInfo, bool hideBackground)
        {
            this.tabInfo = tabInfo;
            this.hideBackground = hideBackground;
        }
    }
}
