/*
 * Names the round's standing, which the rules set and the screen reads.
 */
namespace Gameplay;

public abstract partial class TappingGameBehaviour
{
    public enum GameState
    {
        lost = 0,
        inProgress = 1,
        won = 2,
    }
}
