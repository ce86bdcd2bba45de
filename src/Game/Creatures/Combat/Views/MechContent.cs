using Common.Utils;
using Gameplay;
using Mobs;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The mechs: forms of body, legs, arms and weapon in three levels, enemy mechs dressed by their statistics, and a
/// mech to climb into, made as a survival item.
public static class MechContent
{
    public const string ENEMY = "Combat/MechEnemy";
    public const string MECH = "Combat/Mech";
    public const string MECH_ITEM = "Combat/MechItem";
    public const string PARTS_MODEL = "Models/mech_parts";
    public const int FORMS = 3;
    public const float ITEM_COOLDOWN = 30f;

    /// Part keys in mounting order, each with the frame's mount point.
    public static readonly (string Key, string Mount)[] Parts = [("body", "bodyMount"), ("legs", "legsMount"), ("arms", "armsMount"), ("weapon", "weaponMount")];

    public static void Register()
    {
        foreach (var (key, _) in Parts)
            for (var level = 0; level < FORMS; level++)
            {
                var name = key + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
                Resources.RegisterTemplate(FormPath(name), () => ModelPartTemplate.Only(PARTS_MODEL, name));
            }
        Resources.RegisterTemplate(ENEMY, Enemy);
        Resources.RegisterTemplate(MECH, Rideable);
        Resources.RegisterTemplate(MECH_ITEM, Item);
    }

    public static string FormPath(string form) => "Combat/MechForms/" + form;

    /// The frame's parts with their forms; each mounted at the given level without telling anyone, as a template may not run.
    /// A part's forms may come from other templates than the plain ones.
    public static FormChanger Frame(GameObject root, int level, Func<string, int, string?>? formPath = null)
    {
        var changer = root.AddComponent<FormChanger>();
        foreach (var (key, mount) in Parts)
        {
            var graphic = root.Transform.FindChildRecursively(mount)!.GameObject;
            var part = new FormChanger.FormChangingPart
            {
                key = key,
                graphic = graphic,
                items = [.. Enumerable.Range(0, FORMS).Select(i => Resources.Load<GameObject>(formPath?.Invoke(key, i) ?? FormPath(key + i.ToString(System.Globalization.CultureInfo.InvariantCulture)))!)],
            };
            part.currentlyMountedPart = EngineObject.Instantiate(part.items[level], graphic.Transform, false);
            part.currentlyMountedPart.Name = part.items[level].Name;
            part.partIndex = level;
            changer.parts.Add(part);
        }
        return changer;
    }

    // An enemy mech: a soldier that fires from its weapon's muzzles; its statistics pick its forms once it is placed.
    private static GameObject Enemy() => CreatureTemplates.FromModel("MechEnemy", "mech_frame", root =>
    {
        Frame(root, 0);
        CreatureTemplates.Fit<MechEnemy, HumanMobNavigator>(root, AnimalMob.AnimalLogic.WANDER, 1f, o =>
        {
            var mech = o.GetComponent<MechEnemy>()!;
            mech.setRandomSuit = false;
            mech.dmgShoot = 12;
            mech.wanderSpeed = 4.2f;
            mech.runSpeed = 4f;
            mech.shootRange = 25f;
            mech.shootTrailTemplate = CreatureTemplates.Tracer;
            mech.shootStartTransforms = [.. o.Transform.FindChildrenRecursively(MechEnemy.SHOOT_PLACE)];
            o.GetComponent<Health>()!.maxHp = 20f;
        });
        root.AddComponent<CrosshairTarget>();
    });

    // A mech to ride: the outside at the middle level, a cockpit seen from within, the rider hidden in it.
    private static GameObject Rideable() => CreatureTemplates.FromModel("Mech", "mech_frame", root =>
    {
        root.Layer = MobsLayer.Mobs;
        Frame(root, 1);
        var outside = new GameObject("Outside");
        outside.Transform.SetParent(root.Transform, false);
        root.Transform.Find("frame")!.SetParent(outside.Transform, false);
        var inside = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/mech_cockpit")!.Template, root.Transform, false);
        inside.Name = "Inside";
        inside.SetActive(false);
        var bounds = Common.Utils.RenderersBounds.MaximumBounds(outside);
        var box = root.AddComponent<BoxCollider>();
        box.Center = bounds.Center;
        box.Size = bounds.Size;
        var mech = root.AddComponent<Mech>();
        mech.mainMesh = outside;
        mech.interiorMesh = inside;
        mech.hasToHideBody = true;
        mech.speedMultiplier = 1.2f;
        mech.relativeBottomPos = Vector3.Zero;
        mech.relativeMountPos = new Vector3(0f, bounds.Max.Y, 0f);
    });

    // The survival item that brings the mech and seats the player in it, once every half minute.
    private static GameObject Item() => Templates.Build("Mech", root =>
    {
        root.AddComponent<SurvivalCraftable>().craftableName = "mech";
        root.AddComponent<SurvivalCraftableCDUseBehavior>().cooldown = ITEM_COOLDOWN;
        var mech = EngineObject.Instantiate(Resources.Load<GameObject>(MECH)!, root.Transform, false);
        mech.Name = "Mech";
        mech.SetActive(false);
    });
}
