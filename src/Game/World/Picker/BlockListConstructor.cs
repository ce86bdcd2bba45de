using GameUI;

namespace Gameplay;

/// A list of blocks made of the craftable blueprint recipes, the same ones the blueprint shop lists.
public class BlockListConstructor : ScrollableListConstructor
{
    public override ScrollableListRawContent ConstructList() => new BlueprintListRawContent { blueprints = GetBlueprints() };

    public static List<Craftable> GetBlueprints() => BlueprintListConstructor.GetBlueprints();
}
