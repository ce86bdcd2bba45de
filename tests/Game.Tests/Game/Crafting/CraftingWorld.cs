/*
 * Builds a small voxel world with a crafting manager for tests that need recipes but no whole
 * scene. The constructor hangs a state machine and the crafting manager under one "Managers"
 * object, lets the caller add more, and puts the container on last. The static helpers reach the
 * player's items, look up blocks and wrap recipes in a list. Dispose must run after each test,
 * since the player data is reached through a static.
 */
using Common.Managers;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Crafting;

/// The authored block table with a crafting manager; lists handed in replace the game's own content.
public sealed class CraftingWorld : IDisposable
{
    public readonly VoxelWorld World = new();
    public readonly CraftingManager Crafting;

    public CraftingWorld(params CraftableList[] lists) : this(_ => { }, lists)
    {
    }

    /// With more managers beside the crafting one, added under the same container.
    public CraftingWorld(Action<GameObject> addManagers, params CraftableList[] lists)
    {
        ArgumentNullException.ThrowIfNull(addManagers);
        var managers = new GameObject("Managers");
        var machine = new GameObject("StateMachineManager");
        machine.Transform.SetParent(managers.Transform, false);
        machine.AddComponent<StateMachineManager>();
        var crafting = new GameObject("CraftingManager");
        crafting.Transform.SetParent(managers.Transform, false);
        Crafting = crafting.AddComponent<CraftingManager>();
        // The lists go in before the container is added, so they are already there when it starts
        // to work with the managers.
        Crafting.craftableLists.AddRange(lists);
        addManagers(managers);
        // Added last, when the crafting manager and whatever addManagers made already hang under
        // this object.
        managers.AddComponent<ManagersContainer>();
    }

    public static PlayerItems Owned => PlayerData.get.playerItems;

    public static Voxel Block(ushort id) => Engine.GetVoxelType(id);

    public static CraftableList List(params Craftable[] recipes)
    {
        var list = new GameObject("List").AddComponent<CraftableList>();
        list.craftableList.AddRange(recipes);
        return list;
    }

    public void Dispose()
    {
        // The player data goes first, while the voxel world still exists.
        PlayerData.get.Dispose();
        World.Dispose();
    }
}
