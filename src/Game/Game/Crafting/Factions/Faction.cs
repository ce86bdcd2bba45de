using System.Globalization;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// One side a player joins in a world: where it starts, the recipes it adds to crafting and the vehicle it rides.
/// Its asset name is what the world remembers.
public class Faction : DataAsset
{
    public const string ResourceFolder = "Game/";
    public const string KeySuffix = ".faction";
    public const string PositionKey = "player.position";

    public Vector3 playerPosition;
    public CraftableList? craftableList;
    /// The other side's list, never merged together with this one.
    public CraftableList? oppositeSideList;
    public GameObject? vehicleController;

    public static string WorldKey(string worldName) => worldName + KeySuffix;

    /// The name of the world played, as the worlds list has it; the engine's own name is the same for every world.
    public static string CurrentWorldName => Manager.GetIfPresent<SavedWorldManager>()?.GetCurrentWorld().name ?? Engine.WorldName;

    public CraftableList? GetCraftableList() => craftableList;

    public void SetFaction()
    {
        SetPlayerPosition();
        SetCraftableList();
        ReinitTankAndPlayer();
    }

    /// The player lands on the first free height over the side's start, as at a world's own start.
    public void SetPlayerPosition()
    {
        if (CameraRig.Instance is not { MainCamera: not null }) return;
        var player = Player;
        if (player != null) player.Transform.Position = PlayerMovement.FreeSpaceAbove(playerPosition - Vector3.UnitY) ?? playerPosition;
        Prefs.SetString(PositionKey, string.Join(' ', new[] { playerPosition.X, playerPosition.Y, playerPosition.Z }.Select(v => v.ToString(CultureInfo.InvariantCulture))));
    }

    /// The world remembers the side; crafting takes its recipes at once, under new ids in the new merged order.
    public void SetCraftableList()
    {
        Prefs.SetString(WorldKey(CurrentWorldName), Name);
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null) return;
        crafting.LoadFactionAdditionalCraftableList();
        crafting.CreateList();
    }

    /// The player rides the side's vehicle at once.
    public void ReinitTankAndPlayer()
    {
        if (vehicleController?.GetComponentInChildren<VehicleController>(true) is not { } vehicle) return;
        if (CameraRig.Instance is not { MainCamera: not null }) return;
        Player?.SpawnAndMountVehicle(vehicle);
    }

    private static PlayerMovement? Player => PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);

    public void LoadCraftableList(CraftableList? list)
    {
        if (list != null) AddCraftableList(list);
    }

    /// A side whose opposite list is already merged adds nothing of its own.
    public void AddCraftableList(CraftableList list)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null) return;
        if (oppositeSideList != null && crafting.craftableLists.Contains(oppositeSideList))
        {
            Log.Error("The other side's recipes are merged already: " + oppositeSideList.GameObject.Name);
            list = oppositeSideList;
        }
        crafting.craftableLists.Add(list);
    }
}
