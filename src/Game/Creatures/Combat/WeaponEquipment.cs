/*
 * Steps through a row of weapon templates and turns the chosen one into an instance in the
 * player's hand. Switching searches for the next template that IsWeaponActive accepts, records its
 * index and calls Equip, which empties the hand, instantiates the template and passes the copy to
 * ConfigOnEquip. That step links weapon and player, publishes the HUD's pictures, sets up firearms
 * and scopes and dresses the arms. The combat context and the scope's texture are shared by
 * successive equips.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay.Audio;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// One row of weapons the armed player can hold: switches between them and puts the chosen one in the hand.
public class WeaponEquipment(GameObject[] weapons, ArmedPlayer player)
{
    /// <summary>
    /// These are templates, not the object in the hand; each equip makes a fresh copy from one of
    /// them.
    /// </summary>
    public GameObject[] weapons { get; set; } = weapons;
    /// <summary>
    /// Index into weapons. Switching and EquipWeaponWithId set it before they call Equip; Equip
    /// itself leaves it alone, so a caller with its own template must keep it in step.
    /// </summary>
    public int currentWeapon;
    public readonly ArmedPlayer armedPlayer = player;

    /// The scope's picture, kept from one equip to the next while the scope's size on screen stays.
    public RenderTexture? renderTexture;

    /// <summary>
    /// Child names searched for in the held copy; a weapon that lacks some of them simply has fewer
    /// arms dressed.
    /// </summary>
    private static readonly string[] ArmNames = ["LArm", "LArm2", "RArm", "RArm2"];

    private WeaponEquippedContext? _combatContext;

    /// <summary>
    /// Takes the context already registered as a fact if there is one, else makes a new one that
    /// ConfigOnEquip registers. It is then kept, so later equips change the same object.
    /// </summary>
    public WeaponEquippedContext combatContext =>
        _combatContext ??= GameplayFacts.get?.GetFactContext<WeaponEquippedContext>(Fact.WEAPON_EQUIPPED) ?? new WeaponEquippedContext();

    /// <summary>
    /// Looked up on each read; null when no survival manager is current, and the ammunition step is
    /// then skipped.
    /// </summary>
    public AmmoContextGenerator? ammoContextGenerator => SurvivalManager.Current?.GetComponent<AmmoContextGenerator>();

    /// <summary>
    /// Takes the first template without asking whether it is unlocked.
    /// </summary>
    public void EquipDefaultWeapon()
    {
        if (weapons.Length == 0)
        {
            Log.Warning("A weapon row without weapons has nothing to equip.");
            return;
        }
        Equip(weapons[0]);
    }

    public virtual void SwitchToPreviousWeapon() => SwitchBy(-1);

    public virtual void SwitchToNextWeapon() => SwitchBy(1);

    public virtual AmmoType? GetCurrentAmmoType() =>
        currentWeapon >= 0 && currentWeapon < weapons.Length ? weapons[currentWeapon].GetComponent<WeaponHandler>()?.ammoType : null;

    /// <summary>
    /// The index must lie inside the row; SwitchBy ensures this by wrapping it first.
    /// </summary>
    public virtual bool CanEquipWeapon(int index) => IsWeaponActive(weapons[index]);

    public bool HasMultipleActiveWeapons() => weapons.Count(IsWeaponActive) > 1;

    /// <summary>
    /// An id that is not in the row changes nothing. Unlike switching, this does not ask whether
    /// the weapon is active.
    /// </summary>
    public virtual void EquipWeaponWithId(int id)
    {
        for (var i = 0; i < weapons.Length; i++)
        {
            if (weapons[i].GetComponent<Weapon>()?.id != id) continue;
            currentWeapon = i;
            Equip(weapons[i]);
        }
    }

    /// <summary>
    /// Returns the component on the template, so changing it affects later copies and not the
    /// weapon now in the hand.
    /// </summary>
    public virtual Weapon? GetWeapon(int id) => weapons.Select(w => w.GetComponent<Weapon>()).FirstOrDefault(w => w != null && w.id == id);

    public virtual void Equip(GameObject template)
    {
        GameSounds.Play(GameSound.BOW_ARM);
        var handle = armedPlayer.handle;
        // The children are copied to a list first, since destroying them while walking the live
        // hierarchy could disturb the walk.
        foreach (Transform child in handle.ToList()) EngineObject.Destroy(child.GameObject);
        var instance = EngineObject.Instantiate(template, handle.Position, handle.Rotation, handle);
        ConfigOnEquip(instance);
    }

    public virtual void ConfigOnEquip(GameObject instance)
    {
        var weapon = instance.GetComponent<Weapon>();
        if (weapon == null) return;
        weapon.owner = armedPlayer.GameObject;
        // Null clears the picture left by the previous weapon, as the context is reused.
        combatContext.shootSprite = weapon.setSpriteOnAttackButton ? weapon.sprite : null;
        combatContext.crosshairSprite = weapon.crosshair;
        if (weapon is WeaponHandler handler) EquipWeaponHandler(instance, handler);
        if (weapon is IAmmoWeapon ammoWeapon) ammoContextGenerator?.SetAmmoType(ammoWeapon.GetAmmoType());
        if (GameplayFacts.get is { } facts)
        {
            // Sent after both sprites are set, so listeners never read the new weapon's picture
            // with the old one's crosshair.
            facts.AddOrNotify(Fact.WEAPON_EQUIPPED, combatContext);
        }
        armedPlayer.weapon = weapon;
        // In first person the avatar is switched off, yet its hands and clothes still count.
        var graphic = armedPlayer.GetComponentInChildren<PlayerGraphic>(true);
        if (graphic != null)
        {
            if (weapon.hidePlayerHands) graphic.HideHands();
            else graphic.ShowHands();
        }
        DressArms(instance, graphic);
    }

    // The gun's own arms wear what the avatar's body wears, so the hands seen in first person match it.
    private static void DressArms(GameObject instance, PlayerGraphic? graphic)
    {
        const int body = OldPlayerGraphicController.BODY_MAT_INDEX;
        var worn = graphic?.GetOldPlayerGraphicController()?.mainBody?.GetComponent<MeshRenderer>()?.SharedMaterials;
        // The length is tested before the slot is read; an avatar without a body, or with too few
        // materials, leaves the gun's arms as the template has them.
        if (worn == null || worn.Length <= body || worn[body] is not { } clothes) return;
        foreach (var name in ArmNames)
            if (instance.Transform.FindChildRecursively(name)?.GetComponent<Renderer>() is { } arm) arm.SharedMaterial = clothes;
    }

    public virtual void EquipWeaponHandler(GameObject instance, WeaponHandler handler)
    {
        handler.shotAnimation = armedPlayer.shotAnimation;
        var main = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (handler.sniping && instance.GetComponent<SniperRifle>() is { } rifle && main != null) SetUpScope(rifle, main);
        // Written on every firearm equip, in both directions, so that changing from a sniping
        // weapon to another turns the camera's animator back on.
        if (main?.GetComponent<Platform.Animation.Animator>() is { } look) look.Enabled = !handler.sniping;
        Crosshair.instance?.SetParameters(handler);
    }

    /// The scope's size on screen, at least one pixel each way.
    public static (int Width, int Height) ScopeSize(Camera camera, Bounds bounds)
    {
        // Projected corners may swap sides depending on where the camera stands, hence the
        // absolute difference. Corners at (100, 200) and (356.7, 180) give 256 by 20, fractions
        // being cut off.
        var min = camera.WorldToScreenPoint(bounds.Min);
        var max = camera.WorldToScreenPoint(bounds.Max);
        return (Math.Max(1, (int)MathF.Abs(max.X - min.X)), Math.Max(1, (int)MathF.Abs(max.Y - min.Y)));
    }

    private void SetUpScope(SniperRifle rifle, Camera main)
    {
        if (rifle.scopeFrame != null) rifle.scopeFrame.Transform.LocalScale = new Vector3(2.55f);
        var scope = rifle.scope?.GetComponent<MeshRenderer>();
        if (scope == null || rifle.sniperCamera == null) return;
        var (width, height) = ScopeSize(main, scope.Bounds);
        // A texture cannot be resized in place, so one of another size is released before the
        // reference is dropped; with the same size it is reused.
        if (renderTexture != null && (renderTexture.Width != width || renderTexture.Height != height))
        {
            renderTexture.Release();
            renderTexture = null;
        }
        renderTexture ??= new RenderTexture(width, height, 16);
        // The scope camera draws into the texture and the scope's material shows it, so both must
        // be given the same one.
        rifle.sniperCamera.TargetTexture = renderTexture;
        rifle.sniperCamera.GameObject.SetActive(true);
        if (scope.Material is { } picture) picture.MainTexture = renderTexture;
    }

    private void SwitchBy(int step)
    {
        var count = weapons.Length;
        for (var turn = 1; turn <= count; turn++)
        {
            // The second addition keeps the index positive, since a remainder in C# takes the sign
            // of its left side. With 4 weapons, from index 0 a step of -1 gives -1, then 3.
            var index = ((currentWeapon + step * turn) % count + count) % count;
            if (!CanEquipWeapon(index)) continue;
            // The last turn comes back to the starting index. Reaching it means no other weapon is
            // available, and the one in hand is not built again.
            if (index == currentWeapon) return;
            currentWeapon = index;
            Equip(weapons[index]);
            return;
        }
    }

    /// <summary>
    /// Decides in a fixed order: unlocked from the start, then owned by crafting, then claimed in
    /// the survival configuration. A weapon found in the crafting list is settled by the player's
    /// count alone and its claimed flag is not consulted.
    /// </summary>
    private static bool IsWeaponActive(GameObject template)
    {
        var weapon = template.GetComponent<Weapon>();
        if (weapon == null) return false;
        if (weapon.isUnlockedAtStart) return true;
        var crafting = Manager.GetIfPresent<States.CraftingManager>();
        if (crafting?.GetCraftableListInstance().GetWeaponById(weapon.id) is { } craftable)
            return PlayerData.get.playerItems.GetCraftableCount(craftable.id) > 0;
        // Configurations are matched by the template object itself, so pass a row's template here
        // and not an equipped copy.
        return SurvivalContextsBroadcaster.instance.GetContext<WeaponsContext>()?.weaponsConfigs
            .Any(c => c.template == template && c.claimed) ?? false;
    }
}
