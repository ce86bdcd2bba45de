using Platform.Animation;
using Platform.Physics;
using Tessaly;

namespace Gameplay.Minigames;

/// The arm-wrestling table placed from the palette: an opponent seated at it, and the player's seat facing them.
public static class ArmWrestlingTable
{
    public const string TEMPLATE = "Blocks/Objects/Arm wrestling table";

    /// The screen's look; the scene builders register it.
    public const string GRAPHICS = "UI/Minigames/ArmWrestling";

    public static void Register() => Resources.RegisterTemplate(TEMPLATE, () => Templates.Build(Table));

    // The opponent's pull over the round: steady, growing, or in bursts.
    private static AnimationCurve[] OpponentStyles() =>
    [
        AnimationCurve.Constant(0, 30, 1.1f),
        AnimationCurve.Linear(0, 0.7f, 20, 2f),
        new AnimationCurve(new Keyframe(0, 0.6f), new Keyframe(2, 1.8f), new Keyframe(4, 0.6f), new Keyframe(6, 1.8f), new Keyframe(8, 0.8f), new Keyframe(20, 2f)),
    ];

    private static GameObject Table()
    {
        var root = new GameObject("Arm wrestling table");
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = Vector3.One;
        collider.Center = new Vector3(0, 0.5f, 0);
        if (Resources.Load<GameObject>("Models/arm_wrestling_table") is { } model) EngineObject.Instantiate(model, root.Transform);
        var opponent = BlockyAvatarTemplate.Build("Opponent", isNPC: true);
        opponent.Transform.SetParent(root.Transform, false);
        // The table is turned to the placer's view (+Z away from them): the opponent sits on its far side, facing them.
        opponent.Transform.LocalPosition = new Vector3(0, 0, 0.9f);
        opponent.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        // Takes the duel's "progress" and "fighting".
        opponent.AddComponent<Animator>();
        var pivot = new GameObject("CameraPivot");
        pivot.Transform.SetParent(root.Transform, false);
        pivot.Transform.LocalPosition = new Vector3(0, 0.2f, -1.1f);
        var arm = new GameObject("OurArm");
        arm.Transform.SetParent(pivot.Transform, false);
        arm.SetActive(false);
        var use = root.AddComponent<StartMashingGame>();
        use.graphicsTemplate = Resources.Load<GameObject>(GRAPHICS);
        use.opponentBehaviours = OpponentStyles();
        use.enemyAnimator = opponent.GetComponent<Animator>();
        use.ourArm = arm;
        use.cameraPivot = pivot.Transform;
        return root;
    }
}
