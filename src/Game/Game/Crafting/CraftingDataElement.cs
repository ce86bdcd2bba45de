using Gameplay;

namespace States;

/// One cell of a recipe grid.
public class CraftingDataElement : ScrollableListElement
{
    public Craftable craftable = null!;
}
