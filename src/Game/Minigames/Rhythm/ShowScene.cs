using Common.Utils;
using Gameplay.Minigames;
using Platform.Animation;
using Platform.Audio;

namespace Gameplay.RhythmicMinigame;

/// Playing an instrument before a crowd: the instruments sit on the player's bones, and the camera turns from the
/// crowd to the player's front halfway through every sequence.
public class ShowScene : CrowdScene
{
    public readonly List<GameObject> spawnedInstruments = [];

    private readonly InstrumentConfig[] instruments;

    public ShowScene(PlayerGraphic? playerGraphic, InstrumentConfig[]? instrumentConfigs, RuntimeAnimatorController? newPlayerAnimatorController,
        Transform? humanPivot, IEnumerable<HumanMob> mobs, AudioClip[]? successClips, GameObject[]? gosToHideInGame)
        : base(playerGraphic, newPlayerAnimatorController, humanPivot, mobs, successClips, gosToHideInGame)
    {
        // Placed after the base has the animators; the camera's first view waits for them.
        instruments = instrumentConfigs ?? [];
        SpawnInstruments();
    }

    private void SpawnInstruments()
    {
        if (playerAnimator == null) return;
        var model = playerAnimator.GameObject;
        foreach (var instrument in instruments)
        {
            if (instrument.template == null || model.Transform.FindChildRecursively(instrument.boneName) is not { } bone) continue;
            spawnedInstruments.Add(EngineObject.Instantiate(instrument.template, bone, false));
        }
        model.SetActive(false);
        model.SetActive(true);
    }

    // From behind the player over the crowd, then from its front at head height. The offsets are measured from the
    // feet: a camera level with them would stand in the ground, the player's head out of view.
    protected override Vector3 CrowdViewOffset(Vector3 playerForward) => -2f * playerForward + new Vector3(0f, 2f, 0f);

    protected override Vector3? PlayerViewOffset(Vector3 playerForward) => 2.5f * playerForward + new Vector3(0f, 1.6f, 0f);

    public override void OnFinish()
    {
        foreach (var instrument in spawnedInstruments)
            if (instrument != null) EngineObject.Destroy(instrument);
        base.OnFinish();
    }
}
