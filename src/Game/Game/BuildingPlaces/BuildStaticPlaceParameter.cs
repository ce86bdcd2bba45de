using Common.Managers.States;
using Gameplay;

namespace States;

/// The plot a building screen is opened for.
public class BuildStaticPlaceParameter : StartParameter
{
    public BlueprintStaticPlace? BlueprintStaticPlace { get; set; }
}
