using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, puts the baby on the ground ahead and looks at it, takes its picture, then uses it.</summary>
public sealed class BabyDemoDriver : Behaviour
{
    public float babyAhead = 3.5f;
    /// Game seconds the baby is looked at before it is used.
    public float useAfterSeconds = 1f;

    private float placedAt;
    private bool pictured, used;
    private InteractiveBabyMinigame? baby;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        if (baby == null)
        {
            if (!machine.IsCurrentStateA<GameplayState>() || !player.IsGrounded()) return;
            var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
            if (!SurvivalCamp.TryFindGround(player.Transform.Position + ahead * babyAhead, out var ground)) return;
            baby = Instantiate(Resources.Load<GameObject>(BabyContent.TEMPLATE)!, ground, Quaternion.LookRotation(-ahead, Vector3.UnitY))
                .GetComponent<InteractiveBabyMinigame>();
            placedAt = Time.Elapsed;
            DemoCheckpoints.Reach("baby placed");
        }
        if (machine.IsCurrentStateA<BabyCustomizationState>()) DemoCheckpoints.Reach("baby's clothes screen opened");
        if (used) return;
        // Over the baby's head, as a grown-up looks at it: it stands low in the picture, small beside the world.
        if (Time.Elapsed < placedAt + useAfterSeconds) DemoAim.LookAt(player.GameObject, baby!.Transform.Position + Vector3.UnitY * 1.2f);
        else if (!pictured)
        {
            // The baby's picture is taken as this frame is drawn; it is used on the next.
            pictured = true;
            DemoPicture.Take();
            DemoCheckpoints.Reach("baby in view");
        }
        else
        {
            used = true;
            baby!.OnUse();
        }
    }
}
