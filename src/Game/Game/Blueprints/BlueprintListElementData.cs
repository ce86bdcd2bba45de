using Common.UIWidgets;
using Gameplay;

namespace States;

/// One card of the blueprint choice: the blueprint's catalogue entry, its item wrapper and the plot to build on.
public class BlueprintListElementData : ListElementData
{
    public ItemConfig.Item? item;
    public ItemWrapper? BlueprintData;
    public BlueprintStaticPlace? BlueprintStaticPlace;
}
