using System.Globalization;
using Common.Behaviours;
using Common.Utils;
using Gameplay;
using Mobs;
using Platform.Rendering;

namespace Scenes;

/// A mech world's player: a mech body round the hidden avatar, its guns fired together by the attack button, and
/// the attack button framed by the picture of the weapon's level.
public static class MechPilotContent
{
    public const string PILOT = "Combat/MechPilot";
    public const int GUN_ID = 20;

    public static bool IsCurrent => SavedWorldManager.Current is { } worlds && worlds.GetCurrentWorld().mech;

    public static void Register()
    {
        for (var level = 0; level < MechContent.FORMS; level++)
        {
            var form = level;
            Resources.RegisterTemplate(WeaponFormPath(form), () => WeaponForm(form));
        }
        Resources.RegisterTemplate(PILOT, Pilot);
    }

    public static string WeaponFormPath(int level) => MechContent.FormPath("pilot/weapon" + level.ToString(CultureInfo.InvariantCulture));

    /// The mech body under the player's avatar, whose model is hidden; the body's forms decide the player's size.
    public static GameObject MakePilot(GameObject player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var graphic = player.GetComponentInChildren<PlayerGraphic>()!;
        var body = EngineObject.Instantiate(Resources.Load<GameObject>(PILOT)!, graphic.Transform, false);
        body.Name = "MechBody";
        // The scene may not have woken the avatar yet, so its model is hidden through its own controller.
        graphic.GetComponent<AbstractPlayerGraphicController>()?.graphicRepresentation?.SetActive(false);
        body.GetComponent<MechPlayerGraphic>()!.OnFormChange();
        // The parts are worn once the equipment wakes, each mounting its level's form on the body.
        if (graphic.GetComponentInChildren<ItemVInventory.Equipment>(true) is { } equipment) MechPartsContent.AddSlots(equipment);
        return body;
    }

    /// One picture per weapon level for the attack button's frame.
    public static List<Sprite> AttackFrames() => [.. Enumerable.Range(0, MechContent.FORMS).Select(CombatIcons.MechFrame)];

    /// The mech of each tier, as ranking rows show the pilot who saved the score.
    public static List<Sprite> TierIcons() => [.. Enumerable.Range(0, MechContent.FORMS).Select(CombatIcons.MechTier)];

    // The weapon form with a gun at every barrel's end; the body's collective weapon fires them all.
    private static GameObject WeaponForm(int level) => Templates.Build(() =>
    {
        var form = EngineObject.Instantiate(Resources.Load<GameObject>(MechContent.FormPath("weapon" + level.ToString(CultureInfo.InvariantCulture)))!);
        form.Name = "weapon" + level.ToString(CultureInfo.InvariantCulture);
        foreach (var barrel in form.Transform.FindChildrenRecursively(MechEnemy.SHOOT_PLACE))
        {
            var gun = CombatContent.Firearm(barrel.GameObject, GUN_ID);
            gun.shootingRateHz = 5f;
            gun.distance = 35f;
            gun.range = 0.05f;
            gun.damage = 1.5f;
            gun.magazineBulletsSize = 40;
            gun.reloadTime = 2f;
            gun.recoilStrength = 1f;
        }
        return form;
    });

    // Gold sparks thrown up around the mech at a new player level; gone once they fell.
    private static GameObject LevelUpBurst() => Templates.Build(() =>
    {
        var burst = BurstEffect.Build("MechLevelUp", new Color(1f, 0.85f, 0.3f, 1f), 60, 1.2f, 5f, 0.15f, 50f);
        burst.GetComponent<ParticleEmitter>()!.PlayOnAwake = true;
        var gone = burst.AddComponent<DestroyAfter>();
        gone.afterAttachedParticlesDuration = true;
        gone.realtime = false;
        return burst;
    });

    private static GameObject Pilot() => CreatureTemplates.FromModel("MechPilot", "mech_frame", root =>
    {
        MechContent.Frame(root, 0, (key, level) => key == "weapon" ? WeaponFormPath(level) : null);
        root.AddComponent<MechPlayerGraphic>().levelUpTemplate = LevelUpBurst();
        var guns = root.AddComponent<MechCollectiveWeapon>();
        guns.id = GUN_ID;
        guns.sprite = CombatIcons.Bullet;
        guns.crosshair = CombatIcons.Crosshair;
    });
}
