using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Once the player stands on the ground, sets up three training targets and a trap to the left and a
/// riflemen's camp ahead, presses the fight button with the shotgun chosen, knocks the targets down and then turns on
/// the riflemen coming at it, sparing the farthest, who shoots back.</summary>
public sealed class CombatDemoDriver : Behaviour
{
    public GameObject? player;
    public int targetsAtFrame = 5;
    public int fightAtFrame = 25;
    public int fireFromFrame = 55;

    private readonly List<HealthController> targets = [];
    private const int TurnedFrames = 40;

    private int frame;
    private int facingRiflemen;
    private EnemyController? spared;
    private Vector3 camp;

    protected override void Update()
    {
        if (player == null) return;
        // The count starts on the ground, so the targets stand on it too.
        if (frame == 0 && player.GetComponent<Platform.Physics.CharacterController>() is { IsGrounded: false }) return;
        frame++;
        if (frame == targetsAtFrame) PlaceTargets();
        // Before the fight, the view on the camp with the fight button still on the HUD.
        if (frame > targetsAtFrame && frame <= fightAtFrame) DemoAim.LookAt(player, camp + Vector3.UnitY * 1.5f);
        if (frame == fightAtFrame - DemoPicture.Settle) DemoPicture.Take();
        if (frame == fightAtFrame) Fight();
        if (frame < fireFromFrame) return;
        if (CombatHelper.isCombat) DemoCheckpoints.Reach("combat started");
        if (targets.RemoveAll(t => !t) > 0) DemoCheckpoints.Reach("target knocked down");
        // The targets first; then the riflemen, all but the one spared, who is left in sight shooting back.
        var riflemen = GameObject.FindObjectsByType<EnemyController>();
        Spare(riflemen);
        var target = Nearest(targets.Select(t => t.Transform)) ?? Nearest(riflemen.Where(e => e != spared).Select(e => e.Transform)) ?? spared?.Transform;
        if (target == null) return;
        // Pictured once the view has turned on the riflemen, not when a shot comes from out of sight.
        if (targets.Count == 0 && ++facingRiflemen >= TurnedFrames && player.GetComponent<HealthController>() is { } health && health.GetLeftHealth() < health.MaxHealth)
            DemoCheckpoints.Reach("player shot by a rifleman");
        DemoAim.LookAt(player, target.Position + Vector3.UnitY * 1.2f);
        if (target != spared?.Transform) PlayerWeaponController.Current?.Shoot();
    }

    // Riflemen stand where their camp's dice put them, at times in the line of fire at the targets, by the spikes or
    // in a fellow's way: the one left to shoot back cannot be killed, or the shot the demo waits for would never come.
    private void Spare(EnemyController[] riflemen)
    {
        if (spared != null || riflemen.Length == 0) return;
        spared = riflemen.MaxBy(e => Vector3.Distance(e.Transform.Position, player!.Transform.Position))!;
        if (spared.HealthController is { } health) health.immortal = true;
    }

    private Transform? Nearest(IEnumerable<Transform> among) =>
        among.OrderBy(t => Vector3.Distance(t.Position, player!.Transform.Position)).FirstOrDefault();

    private void PlaceTargets()
    {
        // Only the camp's riflemen: the timer's would turn up out of sight.
        if (Manager.GetIfPresent<EnemiesBatchManger>() is { } batches) batches.spawnEnemies = false;
        var forward = player!.Transform.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var side = Vector3.Cross(Vector3.UnitY, forward);
        var feet = player.Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET, 0);
        var facing = Quaternion.Euler(new Vector3(0, MathF.Atan2(-forward.X, -forward.Z) * Mathf.Rad2Deg, 0));
        for (var i = 0; i < 3; i++)
        {
            var spot = feet + forward * (3.5f + i) - side * (1.5f + 1.2f * i);
            targets.Add(Instantiate(Resources.Load<GameObject>(CombatModeContent.TRAINING_TARGET)!, spot, facing).GetComponent<HealthController>()!);
        }
        Instantiate(Resources.Load<GameObject>(CombatModeContent.TRAP)!, feet + forward * 4f + side * 2f, Quaternion.Identity);
        camp = feet + forward * 10f + side * 2f;
        Instantiate(Resources.Load<GameObject>(FlowEnemyTemplates.Camp)!, camp, Quaternion.Identity);
    }

    private static void Fight()
    {
        Prefs.SetString(PlayerWeaponController.WEAPON_KEY, "shotgun");
        GameObject.FindFirstObjectByType<StartCombatModule>()?.button?.OnClick.Invoke();
    }
}
