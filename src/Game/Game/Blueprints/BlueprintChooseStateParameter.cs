using Common.Managers.States;
using Gameplay;

namespace States;

/// The plot the blueprint choice is for.
public class BlueprintChooseStateParameter : StartParameter
{
    public BlueprintStaticPlace? BlueprintStaticPlace { get; set; }
}
