using Common.Facts;
using Tessaly;

namespace Gameplay;

/// The life of a survival vehicle: entering hands its weapons to the player, running out of hit points destroys it
/// (the player thrown out first), and one that fell out of the world goes back to the player's items, its hit points
/// kept for the next one made from that item.
public class SurvivalVehicle : Behaviour
{
    public const float RescueLine = -64f;

    public bool killPlayerOnDeath;

    private Health? _health;

    public Health? health => _health ??= GetComponentInParent<Health>();

    protected override void Awake()
    {
        if (GetComponentInChildren<VehicleController>() is { } vehicle) vehicle.OnVehicleActivated += UpdateGameplay;
    }

    public void UpdateGameplay(GameObject player)
    {
        if (GameplayFacts.get?.FactExists(Fact.SURVIVAL_MODE_ENABLED) != true) return;
        if (player.GetComponentInChildren<ArmedPlayer>() is { } armed && GetComponentInChildren<VehicleController>() is { } vehicle) armed.OnVehicleEnter(vehicle);
    }

    protected override void Update()
    {
        if (health != null && health.IsDead()) Die();
        else if (Transform.Position.Y < RescueLine) Rescue();
    }

    /// Out first when the player is inside, then the whole vehicle goes; a deadly one then costs the player a full life.
    public void Die()
    {
        if (GetComponentInChildren<CameraEventsSender>() is { } inside) inside.GetHoverAction<VehicleHoverAction>()?.OnVehicleUse();
        EngineObject.Destroy(health != null ? health.GameObject : GameObject);
        if (!killPlayerOnDeath || PlayerGraphic.controlledPlayerInstance is not { } avatar) return;
        if (avatar.GetComponentInParent<Health>() is { } playerHealth) playerHealth.hp -= playerHealth.maxHp;
    }

    /// Back into the items, its hit points kept under its own kind's key in this world.
    public void Rescue()
    {
        if (CraftableDroper.FindRecipeOf(GameObject.Name) is { } recipe)
        {
            if (health != null) WorldPrefs.get.SetFloat(SavedHpKey(GetComponentInChildren<VehicleController>(), recipe.id), health.hp);
            PlayerData.get.playerItems.AddCraftable(recipe.id, 1);
        }
        Die();
    }

    /// The key the next vehicle made from the item reads its hit points from.
    public static string SavedHpKey(VehicleController? vehicle, int recipeId) => vehicle switch
    {
        PlaneController => "plane",
        HeliController => "heli",
        Boat => "ship",
        _ => "tank",
    } + recipeId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
