/*
 * Grades a fish's mini-game; Fish.difficulty starts at EASY, the zero value.
 */
namespace Gameplay;

public partial class FishingManager
{
    public enum FishingMiniGameDifficulty
    {
        EASY = 0,
        MEDIUM = 1,
        HARD = 2,
        VERYHARD = 3,
    }
}
