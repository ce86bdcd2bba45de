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

    public CraftableList? GetCraftableList() => craftableList;

    public void SetFaction()
    {
        SetPlayerPosition();
        SetCraftableList();
        ReinitTankAndPlayer();
    }

    public void SetPlayerPosition()
    {
        if (CameraRig.Instance is not { MainCamera: not null } rig) return;
        var player = rig.Anchor?.GetComponent<PlayerMovement>();
        if (player != null) player.Transform.Position = playerPosition;
        Prefs.SetString(PositionKey, string.Join(' ', new[] { playerPosition.X, playerPosition.Y, playerPosition.Z }.Select(v => v.ToString(CultureInfo.InvariantCulture))));
    }

    /// The world remembers the side; crafting takes its recipes at once, under new ids in the new merged order.
    public void SetCraftableList()
    {
        Prefs.SetString(WorldKey(Engine.WorldName), Name);
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null) return;
        crafting.LoadFactionAdditionalCraftableList();
        crafting.CreateList();
    }

    /// The side's vehicle beside the player.
    public void ReinitTankAndPlayer()
    {
        if (vehicleController == null || CameraRig.Instance is not { MainCamera: not null, Anchor: { } player }) return;
        Instantiate(vehicleController, player.Position + player.Right * 2f, player.Rotation);
    }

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
