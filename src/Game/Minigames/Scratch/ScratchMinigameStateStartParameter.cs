using Common.Managers.States;
using ScratchMiniGame;

namespace States;

/// The object to clean and the controller found on it.
public class ScratchMinigameStateStartParameter : StartParameter
{
    public IScratchMinigameController? graphicTemplate;
    public GameObject? graphicObject;
}
