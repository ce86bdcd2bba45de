/*
 * Carries the collection whose popup CollectState builds; without one no content appears.
 */
using Common.Managers.States;
using Gameplay;

namespace States;

public partial class CollectState
{
    public class CollectStateParameter : StartParameter
    {
        public CollectionObject? Collection { get; set; }
    }
}
