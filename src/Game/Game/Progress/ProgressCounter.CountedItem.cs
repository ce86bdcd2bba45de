using Common.Managers;

namespace Gameplay;

public static partial class ProgressCounter
{
    /// A counted name with the experience one unit gives when the settings give none.
    public sealed class CountedItem(string itemType, int expPerIncrement, Action<int>? onAdd)
    {
        public readonly string itemType = itemType;
        public readonly int expPerIncrement = expPerIncrement;
        public Action<int>? onAdd = onAdd;

        /// The settings' value truncated toward zero; a negative one (or none) leaves the registered amount.
        public int GetExpPerIncrement()
        {
            var fromSettings = Manager.GetIfPresent<ModelManager>()?.GetModule<ProgressModule>()?.GetExperiencePer(itemType, -1) ?? -1;
            return fromSettings < 0 ? expPerIncrement : fromSettings;
        }
    }
}
