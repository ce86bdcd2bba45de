using Common.Managers.States;
using Gameplay;

namespace States;

/// Opens the habitat screen on one habitat, from its marker.
public class HabitatStateStartParameter : StartParameter
{
    public HabitatBlueprint? habitat;
    public HabitatBlueprintMarker? marker;
    public HabitatDwellerItem.DwellerType dwellerType;
}
