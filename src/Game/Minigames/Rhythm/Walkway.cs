using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Tessaly;

namespace Gameplay.Minigames;

/// The catwalk: on use the player walks down it to the beat, before the rhythm game's camera.
public class Walkway : InteractiveObject
{
    public Transform? walkwayStartPoint;
    public Vector3 startOffset;
    public RuntimeAnimatorController? humanAnimatorOverride;
    public WalkwayAditionalObject[] aditionalObjects = [];

    public override void OnUse()
    {
        base.OnUse();
        StartMinigame();
    }

    public void StartMinigame()
    {
        var named = aditionalObjects.ToDictionary(entry => entry.objectNameId);
        RhythmLaunch.Push(new WalkwayScene(PlayerGraphic.controlledPlayerInstance, Transform, walkwayStartPoint, startOffset, humanAnimatorOverride, named));
    }
}
