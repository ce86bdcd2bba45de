namespace States;

public partial class CustomizationFragment
{
    /// What a customisation tab needs of its host: where a chosen item goes and whether it hides the shared background.
    public class CustomizationStartParameter : FragmentStartParameter
    {
        public ICustomizationFragment? parentFragment;
        public bool hideBackground = true;

        public CustomizationStartParameter(ICustomizationFragment? parentFragment, bool hideBackground)
        {
            this.parentFragment = parentFragment;
            this.hideBackground = hideBackground;
        }
    }
}
