using Common.Facts;
using Common.Managers.States;

namespace States;

/// How a screen that opens in the world starts: the objects it hides while open and the fact that opened it.
public class WorldspaceStateStartParameter : StartParameter
{
    public string categoryToOpen = "";
    public GameObject[] objectsToDisable = [];
    public Fact fact;
}
