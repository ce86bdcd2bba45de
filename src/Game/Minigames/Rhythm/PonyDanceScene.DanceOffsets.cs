/*
 * Fills in the places a launcher leaves out: each shorter constructor passes its arguments and one
 * default to the next longer one, ending at the record's own.
 */
namespace Gameplay.RhythmicMinigame;

public partial class PonyDanceScene
{
    /// Where the player, the partner and the disco ball stand from the preview camera.
    public readonly record struct DanceOffsets(Vector3 playerOffset, Vector3 mobOffset, Vector3 discoBallOffset)
    {
        public static readonly Vector3 defaultPlayerOffset = new(-1.4f, -0.2f, 3.4f);
        public static readonly Vector3 defaultMobOffset = new(1.4f, -0.2f, 3.4f);
        public static readonly Vector3 defaultDiscoBallOffset = new(0f, 1.2f, 3.5f);

        /// <summary>
        /// Plain new DanceOffsets() bypasses that chain and gives three zero vectors.
        /// </summary>
        public static DanceOffsets Default => new(defaultPlayerOffset);

        public DanceOffsets(Vector3 playerOffset) : this(playerOffset, defaultMobOffset)
        {
        }

        public DanceOffsets(Vector3 playerOffset, Vector3 mobOffset) : this(playerOffset, mobOffset, defaultDiscoBallOffset)
        {
        }
    }
}
