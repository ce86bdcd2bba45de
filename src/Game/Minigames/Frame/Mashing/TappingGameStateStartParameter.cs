using Common.Managers.States;
using Gameplay;

namespace States;

/// The look and a fresh set of rules for one start of the mashing screen.
public class TappingGameStateStartParameter : StartParameter
{
    public GameObject? graphicTemplate;
    public TappingGameBehaviour? gameBehaviour;
}
