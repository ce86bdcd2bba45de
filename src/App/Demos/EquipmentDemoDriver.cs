using Common.Managers;
using Gameplay;
using ItemVInventory;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, drops coins and shards around it and walks it to each in turn, looking
/// at it, until all are collected; then opens the gear tab and the sword's upgrade confirmation.</summary>
public sealed class EquipmentDemoDriver : Behaviour
{
    // Seconds on the unscaled clock, which the pause menu does not stop.
    public float dropAfter = 0.2f;
    public float tabAfter = 0.5f;
    public float confirmAfter = 0.7f;
    public float walkSpeed = 4f;

    private float started = -1;
    private float dropped = -1;
    private float collected = -1;
    private float opened = -1;
    private bool asked;

    protected override void Update()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var player = PlayerMovement.instance;
        if (machine == null || player == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>() && player.GetComponent<Platform.Physics.CharacterController>() is { IsGrounded: true })
            started = Time.UnscaledElapsed;
        if (dropped < 0 && started >= 0 && Time.UnscaledElapsed >= started + dropAfter)
        {
            dropped = Time.UnscaledElapsed;
            // Enough for the sword's first upgrade once collected.
            Manager.Get<ItemsManager>()?.Drop([
                new ItemsManager.DropConfig { itemId = ItemsManager.currencyItemId, amount = 80 },
                new ItemsManager.DropConfig { itemId = EquipmentContent.Sword + SimpleLineraUpgrade.shardSuffix, amount = 2 },
            ], player.Transform.Position + player.Transform.Forward * 6f);
        }
        if (dropped >= 0 && collected < 0) WalkToNextDrop(player);
        if (collected >= 0 && opened < 0 && Time.UnscaledElapsed >= collected + tabAfter)
        {
            opened = Time.UnscaledElapsed;
            machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Gear", disableAds = true });
            DemoCheckpoints.Reach("gear tab opened");
        }
        // The tab builds its cells as it opens: the sword's upgrade is asked once its button is there.
        if (opened >= 0 && !asked && Time.UnscaledElapsed >= opened + confirmAfter
            && GameObject.FindFirstObjectByType<ItemDefinitionItemConnector>()?.upperButton is { Interactable: true } upgrade
            && upgrade.GameObject.ActiveInHierarchy)
        {
            asked = true;
            upgrade.OnClick.Invoke();
            DemoCheckpoints.Reach("upgrade asked");
        }
    }

    // The drops fall round the spot ahead; the player walks over each, which collects it.
    private void WalkToNextDrop(PlayerMovement player)
    {
        var next = GameObject.FindObjectsByType<ItemDrop>().OrderBy(d => Vector3.Distance(d.Transform.Position, player.Transform.Position)).FirstOrDefault();
        if (next == null)
        {
            // The drops take a moment to appear.
            if (Time.UnscaledElapsed < dropped + 0.1f) return;
            collected = Time.UnscaledElapsed;
            DemoCheckpoints.Reach("drops collected");
            return;
        }
        var to = next.Transform.Position - player.Transform.Position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-4f) return;
        var way = Vector3.Normalize(to);
        // Eyes on the ground a few steps beyond the drop, not down at the feet.
        DemoAim.LookAt(player.GameObject, next.Transform.Position + way * 3f);
        player.Transform.Position += way * MathF.Min(to.Length(), walkSpeed * Time.DeltaTime);
    }
}
