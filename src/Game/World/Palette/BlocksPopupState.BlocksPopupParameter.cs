using Common.Managers.States;

namespace States;

public partial class BlocksPopupState
{
    /// Whether the chooser may try an advert when it opens.
    public class BlocksPopupParameter : StartParameter
    {
        public bool CanShowAds = true;
    }
}
