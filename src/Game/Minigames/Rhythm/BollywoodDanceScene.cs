using Platform.Animation;
using Platform.Audio;

namespace Gameplay.RhythmicMinigame;

/// The crowd dance: the player dances on a stage in the world, seen over the crowd gathered round it.
public class BollywoodDanceScene(PlayerGraphic? playerGraphic, RuntimeAnimatorController? newPlayerAnimatorController, Transform? humanPivot,
    IEnumerable<HumanMob> mobs, AudioClip[]? successClips, GameObject[]? gosToHideInGame)
    : CrowdScene(playerGraphic, newPlayerAnimatorController, humanPivot, mobs, successClips, gosToHideInGame)
{
    // Behind the dancer and above it, over the stage towards the crowd.
    protected override Vector3 CrowdViewOffset(Vector3 playerForward) => -2.5f * playerForward + new Vector3(0f, 2.4f, 0f);
}
