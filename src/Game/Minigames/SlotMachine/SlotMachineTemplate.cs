using Platform.Physics;
using SpinningMachine;

namespace Gameplay.Minigames;

/// The slot machine's cabinet: its model with three reels, the spot the player spins from and the reel controller with
/// its pay table. The palette's machine turns to whoever places it; the adventure's keeps the model's own front.
public static class SlotMachineTemplate
{
    public const string TEMPLATE = "Blocks/Objects/Slot machine";
    public const int Reels = 3;

    public static void Register() => Resources.RegisterTemplate(TEMPLATE, () => Templates.Build("Slot machine", root =>
    {
        var machine = Build<SpinableMachine>(root, Table());
        // Placed blocks turn their +Z away from the placer: the cabinet turns round to face them.
        if (root.Transform.Find("Model") is { } model) model.LocalRotation = Quaternion.Euler(0, 180, 0);
        machine.playerPosition!.Transform.LocalPosition = new Vector3(0, 0, -2.8f);
        machine.playerPosition.Transform.LocalRotation = Quaternion.Identity;
    }));

    /// The cabinet under the root, its front and the player's spot towards +Z; nothing without the model.
    public static T Build<T>(GameObject root, RewardsConfig table) where T : SpinableMachine, new()
    {
        var reels = root.AddComponent<SpinableMachineController>();
        reels.winType = SpinableMachineController.WinType.Random;
        reels.rewardsConfig = table;
        var stand = new GameObject("PlayerPosition");
        stand.Transform.SetParent(root.Transform, false);
        stand.Transform.LocalPosition = new Vector3(0, 0, 2f);
        stand.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        var machine = root.AddComponent<T>();
        machine.machine = reels;
        machine.playerPosition = stand;
        if (Resources.Load<GameObject>("Models/slot_machine") is not { } model) return machine;
        var body = EngineObject.Instantiate(model, root.Transform);
        body.Name = "Model";
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 1f, 0);
        collider.Size = new Vector3(1.5f, 2f, 0.8f);
        reels.slotsReal = [.. Enumerable.Range(0, Reels).Select(i => body.Transform.Find("reel" + i)?.GameObject)];
        foreach (var reel in reels.slotsReal.OfType<GameObject>()) SlotReelMarks.Add(reel, table, reels.axis);
        reels.slotsBlured = [.. Enumerable.Range(0, Reels).Select(i => body.Transform.Find("blur" + i)?.GameObject)];
        return machine;
    }

    /// Gold, wood and iron on the reels, and a doubler: two in a row pay one, three pay three, a full win five.
    public static RewardsConfig Table()
    {
        var table = DataAsset.Create<RewardsConfig>();
        table._resourcesId =
        [
            new RewardSettings { rewardType = RewardType.Resource, rewardId = ResourceIds.GOLD },
            new RewardSettings { rewardType = RewardType.Resource, rewardId = ResourceIds.WOOD },
            new RewardSettings { rewardType = RewardType.Resource, rewardId = ResourceIds.IRON },
            new RewardSettings { rewardType = RewardType.Multiplier, rewardId = 2 },
        ];
        table._rewardsStepsAlwaysMax = new RewardsSteps { rewardCount = 5 };
        table._rewardsStepsOther = [new RewardsSteps { minCount = 2, rewardCount = 1 }, new RewardsSteps { minCount = 3, rewardCount = 3 }];
        return table;
    }
}
