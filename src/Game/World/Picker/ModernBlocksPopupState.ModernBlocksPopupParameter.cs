using Common.Managers.States;

namespace ModernUI.States;

public partial class ModernBlocksPopupState
{
    /// Whether the picker may try an advert when it opens.
    public class ModernBlocksPopupParameter : StartParameter
    {
        public bool CanShowAds = true;
    }
}
