/*
 * Grades a launch or shift by its revs, from best to worst.
 */
namespace DragMinigame;

public partial class DragPlayerController
{
    public enum ShiftRating
    {
        PERFECT = 0,
        GOOD = 1,
        BAD = 2,
    }
}
