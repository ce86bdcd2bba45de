using GameUI;

namespace Gameplay;

/// The blueprint recipes a shop list is made from.
public class BlueprintListRawContent : ScrollableListRawContent
{
    public List<Craftable> blueprints = [];
}
