/*
 * Names the phases by which DragGameManager.Update picks each frame's work.
 */
namespace DragMinigame;

public partial class DragGameManager
{
    public enum GameState
    {
        Init = 0,
        Start = 1,
        Race = 2,
        Finish = 3,
    }
}
