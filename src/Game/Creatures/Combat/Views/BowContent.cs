using Gameplay;
using Platform.Physics;
using Weapons;

namespace Scenes;

/// The bow of the survival weapons: three draw stages of one box model, each with its arrow spot, and the arrow
/// it shoots from the player's bag.
public static class BowContent
{
    public const string BOW = "Weapons/Bow";
    public const string ARROW = "Weapons/Arrow";
    public const string MODEL = "Models/bow";
    public const int ID = 4;

    /// The bag's id of arrows, which are not blocks.
    public const ushort ARROWS = 599;

    /// Arrows a new player starts with.
    public const int STARTING_ARROWS = 20;

    // Stage, seconds of drawing to reach it, extra push when let go there.
    private static readonly (string Stage, float At, float Force)[] Stages = [("relaxed", 0f, 0f), ("half", 0.35f, 5f), ("full", 0.8f, 12f)];

    public static void Register()
    {
        foreach (var (stage, _, _) in Stages) Resources.RegisterTemplate(StagePath(stage), () => ModelPartTemplate.Only(MODEL, stage));
        Resources.RegisterTemplate(ARROW, Arrow);
        Resources.RegisterTemplate(BOW, Bow);
    }

    private static string StagePath(string stage) => "Weapons/BowStages/" + stage;

    private static GameObject Bow() => Templates.Build("Bow", root =>
    {
        var bow = root.AddComponent<BowController>();
        bow.id = ID;
        bow.damage = 3f;
        bow.sprite = CombatIcons.Bow;
        bow.crosshair = CombatIcons.Crosshair;
        bow.forceBase = 8f;
        bow.arrowTemplates = [Resources.Load<GameObject>(ARROW)!];
        bow.pullStates = [.. Stages.Select(s => new BowController.BowPullState { atTime = s.At, bowTemplate = Resources.Load<GameObject>(StagePath(s.Stage)), additionalForce = s.Force })];
        root.AddComponent<BowCamera>();
    });

    // Light enough for the bow's push to carry it well past the crosshair's reach.
    private static GameObject Arrow() => CreatureTemplates.FromModel("Arrow", "arrow", root =>
    {
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0f, 0.28f);
        box.Size = new Vector3(0.06f, 0.06f, 0.56f);
        root.AddComponent<Rigidbody>().Mass = 0.5f;
        var arrow = root.AddComponent<Arrow>();
        arrow.voxelId = ARROWS;
    });
}
