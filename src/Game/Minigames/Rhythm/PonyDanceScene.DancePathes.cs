/*
 * Completes a partly given set of resource paths: each shorter constructor adds a default and
 * calls the next longer one until the record's own constructor has all five.
 */
namespace Gameplay.RhythmicMinigame;

public partial class PonyDanceScene
{
    /// The resources of a dance: both dancers' controllers, the disco ball and the two heart effects.
    public readonly record struct DancePathes(string playerAnimatorPath, string botAnimatorPath, string discoBallPath, string heartsPath, string heartComboPath)
    {
        public const string defaultPlayerAnimatorPath = PLAYER_ANIMATOR;
        public const string defaultBotAnimatorPath = MOB_ANIMATOR;
        public const string defaultBallPath = DISCO_BALL;
        public const string defaultHeartsPath = HEARTS;
        public const string defaultHeartsComboPath = HEARTS_COMBO;

        /// Both dancers get the partner's controller.
        public static DancePathes Default => new(defaultBotAnimatorPath);

        /// <summary>
        /// The one path goes to both animators; ball, hearts and combo hearts come from the
        /// defaults further down the chain.
        /// </summary>
        public DancePathes(string bothPath) : this(bothPath, bothPath)
        {
        }

        public DancePathes(string playerPath, string botPath) : this(playerPath, botPath, defaultBallPath)
        {
        }

        public DancePathes(string playerPath, string botPath, string ballPath) : this(playerPath, botPath, ballPath, defaultHeartsPath)
        {
        }

        /// <summary>
        /// Last link of the chain, so a new resource needs its default added here or in a further
        /// overload.
        /// </summary>
        public DancePathes(string playerPath, string botPath, string ballPath, string heatsPath) : this(playerPath, botPath, ballPath, heatsPath, defaultHeartsComboPath)
        {
        }
    }
}
