using Common.Managers;
using Common.Facts;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once the stand stands: the player faces away, so the edge arrow and the compass point back to it, turns
/// round to the stand with its marker just beside the crosshair, then aims at it, takes the shield up through the use
/// button's offer and is seen from behind wearing it.</summary>
public sealed class PropsDemoDriver : Behaviour
{
    public PropStand? stand;
    public int turnAtFrame = 110;
    public int facingAtFrame = 150;
    public int takeAtFrame = 200;

    private const float Glance = 0.22f;
    private const float GlanceUp = 0.7f;

    private bool placed;
    private bool taken;

    protected override void Update()
    {
        if (stand?.prop is not { } prop || PlayerMovement.instance is not { } player) return;
        var target = prop.Transform.Position + new Vector3(0, 0.55f, 0);
        // Aimed at, the stand would have the use button over its shield and marker; aimed level with it, the marker
        // above it would lie under the HUD's coin counter.
        var beside = DemoAim.Beside(player.GameObject, target + new Vector3(0, GlanceUp, 0), Glance);
        if (!placed)
        {
            placed = true;
            DemoCheckpoints.Reach("stand placed");
            // In front of the shield's face, a step to its side so the marker above it shows too.
            player.Transform.Position = prop.Transform.Position + new Vector3(-0.9f, 0.5f, 4.2f);
        }
        var frame = Time.FrameCount;
        // Turned away to the right, the stand out of sight on the left: the edge arrow on the screen's left edge points to it.
        var toStand = (target - player.Transform.Position) with { Y = 0 };
        var away = player.Transform.Position + Vector3.Transform(toStand, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f)) * 3f;
        if (frame < turnAtFrame)
        {
            DemoAim.LookAt(player.GameObject, away);
            if (GameObject.FindFirstObjectByType<SquareArrowModule>() is { target: not null } arrow && arrow.GameObject.ActiveInHierarchy) DemoCheckpoints.Reach("arrow shown");
        }
        else if (frame < facingAtFrame)
        {
            var turned = (frame - turnAtFrame) / (float)(facingAtFrame - turnAtFrame);
            DemoAim.LookAt(player.GameObject, Vector3.Lerp(away, beside, turned));
        }
        else if (frame < takeAtFrame)
        {
            DemoAim.LookAt(player.GameObject, beside);
            if (DemoSight.InView(target) && prop.GetComponentInChildren<ObjectIndicator>()?.indicator != null) DemoCheckpoints.Reach("stand in view");
        }
        else if (!taken)
        {
            DemoAim.LookAt(player.GameObject, target);
            Take();
        }
        if (!prop.Taken || Manager.GetIfPresent<ItemVInventory.ItemsManager>()?.GetItemDefinition(prop.itemId) is not { equipped: true }) return;
        DemoCheckpoints.Reach("shield worn");
        ShowFromTheSide(player);
    }

    // The shield is worn on the left forearm: a camera beside the player shows it there, by the emptied stand.
    private static void ShowFromTheSide(PlayerMovement player)
    {
        if (CameraRig.Instance is not { } rig || rig.MainCamera is not { } camera) return;
        rig.Enabled = false;
        PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController()?.TryToEnableHeadThings(true);
        var forward = player.Transform.Forward with { Y = 0 };
        var left = Vector3.Cross(Vector3.Normalize(forward), Vector3.UnitY);
        var chest = player.Transform.Position + Vector3.UnitY * 0.2f;
        camera.Transform.Position = chest + left * 2.4f + forward * 1.4f + Vector3.UnitY * 0.5f;
        camera.Transform.LookAt(chest);
    }

    private void Take()
    {
        var offers = GameplayFacts.get?.GetFactContexts<InteractiveObjectContext>(Fact.IN_FRONT_OF_EQUIPABLE) ?? [];
        if (offers.Count == 0) return;
        taken = true;
        foreach (var offer in offers) offer.useAction?.Invoke();
        // The avatar is drawn again, as the game's own camera from behind shows it.
        CameraRig.Instance?.ApplyPreset(CameraPreset.TPP_Follow);
    }
}
