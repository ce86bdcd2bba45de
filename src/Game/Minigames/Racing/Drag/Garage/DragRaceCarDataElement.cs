using DragMinigame;

namespace Gameplay;

/// One drag car in a garage list, with the racing values its wrapper carries.
public class DragRaceCarDataElement : ItemDefinitionDataElement
{
    public DragRacingCarConfig? dragRacingCarConfig;

    public DragRaceCarItemWrapper? car => itemConfigItem?.item as DragRaceCarItemWrapper;
}
