using Common.Managers;
using Gameplay;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Puts the baby in front of the player once play has started, then uses it.</summary>
public sealed class BabyDemoDriver : Behaviour
{
    public int placeAfterFrames = 30;
    public int useAfterFrames = 60;

    private int started = -1;
    private InteractiveBabyMinigame? baby;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>()) started = Time.FrameCount;
        if (started < 0) return;
        if (baby == null && Time.FrameCount >= started + placeAfterFrames)
        {
            // In sight whether or not the ground below is built yet.
            var eye = Camera.Main?.Transform ?? player.Transform;
            var ahead = Vector3.Normalize(eye.Forward with { Y = 0f });
            var at = eye.Position + ahead * 2.5f - Vector3.UnitY * 1.2f;
            baby = Instantiate(Resources.Load<GameObject>(BabyContent.TEMPLATE)!, at, Quaternion.LookRotation(-ahead, Vector3.UnitY))
                .GetComponent<InteractiveBabyMinigame>();
        }
        if (baby != null && Time.FrameCount == started + placeAfterFrames + useAfterFrames) baby.OnUse();
    }
}
