using Common.Managers;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, stands the pony before the player, opens its wash as the HUD's button does, and
/// once the camera is beside it soaps it where a held mouse would; then leaves the wash by its button, back to the HUD
/// with the way home under the pony's gauges.</summary>
public sealed class PonyDemoDriver : Behaviour
{
    private static readonly Vector3 PonyAt = new(8, 8, 10.5f);
    /// The wash stays up for its picture until this frame.
    public const int LeaveAt = 200;
    private const float WashPitch = 28;
    private const float HudPitch = 20;

    private int frame;
    private int soaped;
    private bool leftWash;
    private Pet? pony;

    // The pony comes from the demo, not from the choice.
    protected override void Start() => Platform.Storage.Prefs.SetInt(Scenes.PonyViews.CHOICE_OFFERED_KEY, 1);

    protected override void Update()
    {
        frame++;
        if (pony == null)
        {
            PlacePlayer();
            if (frame < 10 || Engine.PositionToVoxelInfo(PonyAt + new Vector3(0, -1, 0)) is not { } ground || ground.GetVoxel() == 0) return;
            pony = SpawnPony();
            return;
        }
        var care = Manager.GetIfPresent<PetSystemManager>();
        if (care == null) return;
        if (frame == 60 && care.petStatTemplates.FirstOrDefault(t => t.name == PonyContent.CLEANLINESS) is { } wash)
        {
            // The wash is shown as on later visits, with soap in hand and the gauges in sight.
            care.SetTutorialPlayed(wash.name);
            care.EnterMinigameState(wash);
        }
        if (frame > 140 && soaped < 40 && care is { inMinigame: true, changingMinigame: false }) Soap(care);
        // Pictured with the bubbles on its flank, before it leaves the wash.
        else if (soaped >= 40 && frame >= LeaveAt - 5 && !leftWash && care is { inMinigame: true }) App.Demos.DemoCheckpoints.Reach(PonyDemo.Washed);
        if (soaped >= 40 && frame >= LeaveAt && !leftWash && care is { inMinigame: true, changingMinigame: false }) LeaveWash();
        if (care.inMinigame) Look(WashPitch);
        if (leftWash) FacePony();
        if (leftWash && GameObject.FindObjectsByType<PetSystemTeleportModule>().Any(home => home.GameObject.ActiveInHierarchy))
            App.Demos.DemoCheckpoints.Reach(PonyDemo.WayHome);
    }

    private void LeaveWash()
    {
        if (GameObject.FindObjectsByType<WashToolsView>().FirstOrDefault()?.exitButton is not { } exit) return;
        exit.OnClick.Invoke();
        leftWash = true;
    }

    private static Pet? SpawnPony()
    {
        if (Resources.Load<GameObject>(PonyTemplates.PONY) is not { } template) return null;
        var copy = Instantiate(template);
        copy.Transform.Position = PonyAt;
        copy.Transform.Rotation = Quaternion.Euler(0, 200, 0);
        var pet = copy.GetComponent<Pet>()!;
        pet.Init("Bella", false);
        return pet;
    }

    // A held mouse sweeping over the pony's side.
    private void Soap(PetSystemManager care)
    {
        if (care.currentHelperObject is not PetHelperPonyCleaning { petCleaningEngine: { } engine } helper || Camera.Main is not { } camera) return;
        var body = helper.cleaningColliderGOs[0].Transform;
        var spot = body.TransformPoint(new Vector3(0, 0.85f, 0.1f)) + new Vector3(0, MathF.Sin(soaped * 0.7f) * 0.2f, MathF.Cos(soaped * 0.45f) * 0.4f);
        var from = camera.Transform.Position;
        if (Physics.Raycast(from, Vector3.Normalize(spot - from), out var hit, 100, engine.soapHitLayer)) engine.PutBubble(hit);
        soaped++;
    }

    // The eyes look a little lower than the screen's pose so the pony stands clear of the soap and water buttons.
    private static void Look(float pitch)
    {
        if (PlayerMovement.instance?.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
    }

    // Back on the HUD the player turns to the pony, so its name and head sit between the HUD's corners.
    private void FacePony()
    {
        if (PlayerMovement.instance is not { } player || pony == null) return;
        var to = pony.Transform.Position - player.Transform.Position;
        player.Transform.Rotation = Quaternion.Euler(0, MathF.Atan2(to.X, to.Z) * 180 / MathF.PI, 0);
        Look(HudPitch);
    }

    private static void PlacePlayer()
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 9, 6.5f);
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(25, 0, 0);
    }
}
