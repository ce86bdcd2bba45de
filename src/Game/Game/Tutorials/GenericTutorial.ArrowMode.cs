/*
 * Names two arrow modes for GenericTutorial, with explicitly assigned numbers.
 */
namespace Gameplay;

public partial class GenericTutorial
{
    public enum ArrowMode
    {
        MAX = 0,
        MIN = 1,
    }
}
