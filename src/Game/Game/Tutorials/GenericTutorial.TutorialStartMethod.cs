/*
 * Decides whether Start begins the tutorial, hooks it to triggeringButton, or leaves StartTutorial
 * to other code.
 */
namespace Gameplay;

public partial class GenericTutorial
{
    public enum TutorialStartMethod
    {
        ON_START = 0,
        ON_BUTTON = 1,
        CALLBACK = 2,
    }
}
