using GameUI;
using Platform.Storage;

namespace States;

public partial class BlueprintsShopState
{
    /// One tab of the older shop: its name (also the block category whose picture it shows), whether it starts
    /// locked, what a tap on it says while locked, and its list's constructor, data and cell fillers.
    [Serializable]
    public class ScrollableContentInfo
    {
        public string name = "";
        public bool shouldLock;
        public string lockedPopupTranslationKey = "";
        public ScrollableContent? content;

        /// Stored at once, so an unlocked tab stays open after a restart.
        public bool locked
        {
            get => Prefs.GetInt(LockedKey(name), shouldLock ? 1 : 0) == 1;
            set
            {
                Prefs.SetInt(LockedKey(name), value ? 1 : 0);
                Prefs.Save();
            }
        }
    }
}
