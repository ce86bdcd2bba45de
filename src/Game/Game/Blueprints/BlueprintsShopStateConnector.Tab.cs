using Gameplay;
using Platform.UI;

namespace States;

public partial class BlueprintsShopStateConnector
{
    /// One tab: its button and list, the overlay over a locked one, and the faces of the tab open and shut.
    [Serializable]
    public class Tab
    {
        public string name = "";

        /// What a tap on the locked tab says; given by its content when the shop opens.
        public string lockedTranslationKey = "";
        public GameObject? lockedOverlay;
        public Button? button;
        public ScrollableListMediator? mediator;

        /// Shown while the tab is not open.
        public Image? topImage;

        /// Shown while the tab is open.
        public Image? selectedImage;
        public Image? icon;
    }
}
