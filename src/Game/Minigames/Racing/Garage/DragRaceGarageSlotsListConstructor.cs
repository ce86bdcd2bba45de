using GameUI;

namespace Gameplay;

/// The garage slots come straight from the catalogue, so the list needs no raw material.
public class DragRaceGarageSlotsListConstructor : ScrollableListConstructor
{
    public override ScrollableListRawContent ConstructList() => new();
}
