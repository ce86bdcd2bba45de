/*
 * Names four callback moments for GenericTutorial, numbered explicitly from 0 to 3.
 */
namespace Gameplay;

public partial class GenericTutorial
{
    public enum CallbackType
    {
        ON_ELEMENT_CLICK = 0,
        ON_STEP_INIT = 1,
        ON_STEP_SPAWN = 2,
        ON_STEP_CHANGE = 3,
    }
}
