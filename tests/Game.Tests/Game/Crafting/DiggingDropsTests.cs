using Common.Managers;
using Common.UIEffects;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Crafting;

/// The whole game: a dug block drops its resource, which the player walks into and which counts once its icon
/// has flown to the menu button; a destroyed world object scatters the resources it carries.
public sealed class DiggingDropsTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private const ushort Stone = 5;

    // The stars laid over the world are no drops.
    private static IEnumerable<ResourceSprite> Drops => GameObject.FindObjectsByType<ResourceSprite>().Where(s => s.singlePickupData == null);

    [Fact]
    public void ADugBlockDropsItsResourceWhichTheWalkingPlayerCollects()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!;
        var ground = GameBoot.GroundBelow(player.Transform.Position)!;
        // Stone to dig with stone under it, wherever the start stands: no water or plant lets the drop sink away.
        var floor = Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(ground) - Vector3.Up)!;
        floor.SetVoxel(Stone, true, 0);
        ground.SetVoxel(Stone, true, 0);
        var crafting = Manager.Get<CraftingManager>()!;
        var live = crafting.GetCraftableListInstance();
        // This ground always gives iron.
        live.resourcesList.Insert(0, new CraftableList.ResourceSpawn(ResourceIds.IRON) { spawnBy = ground.GetVoxelType(), probability = 1f });
        live.Init();
        var before = PlayerData.get.playerItems.GetResourcesCount(ResourceIds.IRON);

        Voxel.DestroyBlock(ground);
        var drop = Assert.Single(Drops);
        Assert.True(drop.isResource);
        Assert.True(boot.StepUntil(() => Engine.PositionToVoxelInfo(drop.Transform.Position - new Vector3(0, 0.5f, 0))?.GetVoxel() is > 0 and < ChunkData.MissingVoxel, 5),
            "The drop did not land.");

        // Held on the drop, as walking into it does; the hole's walls would push a body placed once aside.
        var at = drop.Transform.Position;
        Assert.True(boot.StepUntil(() =>
        {
            player.Transform.Position = at;
            return drop.pickedUp;
        }, 2), $"The player's touch did not pick the drop up: player {player.Transform.Position}, drop {drop.Transform.Position}.");
        Assert.Empty(Drops);
        Assert.NotNull(GameObject.FindFirstObjectByType<PickupJumpingToYourPocketUI>());
        Assert.Equal(before, PlayerData.get.playerItems.GetResourcesCount(ResourceIds.IRON));

        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<PickupJumpingToYourPocketUI>() == null, 3));
        Assert.Equal(before + 1, PlayerData.get.playerItems.GetResourcesCount(ResourceIds.IRON));
    }

    [Fact]
    public void ADugCraftedBlockGivesItsItemBackAndNothingWithCraftingOff()
    {
        boot.Play(boot.ToTitle());
        var crafting = Manager.Get<CraftingManager>()!;
        var at = PlayerMovement.instance!.Transform.Position + new Vector3(3, 3, 0);

        crafting.Spawn(34, at);
        var drop = Assert.Single(Drops);
        Assert.False(drop.isResource);
        drop.Gather();
        Assert.Equal(1, PlayerData.get.playerItems.GetCraftableCountByBlock(34));

        CraftingSettings.Current!.settings.SetBool("crafting.enabled", false);
        crafting.Spawn(34, at);
        Assert.Single(Drops);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void ADestroyedRockScattersItsResourcesAboveIt(int min, int max)
    {
        boot.Play(boot.ToTitle());
        var spawned = new List<(int Id, Vector3 At)>();
        Manager.Get<CraftingManager>()!.onResourceSpawn += (id, at) => spawned.Add((id, at));
        var at = PlayerMovement.instance!.Transform.Position + new Vector3(6, 0, 0);
        var rock = Templates.Build("Rock", o =>
        {
            var scatter = o.AddComponent<ResourceSpawnDestoyBehaviour>();
            (scatter.minResources, scatter.maxResources, scatter.resourcesId) = (min, max, [ResourceIds.IRON, ResourceIds.GOLD]);
            o.AddComponent<InteractiveObject>().nonVoxel = true;
        });
        var copy = EngineObject.Instantiate(rock, at, Quaternion.Identity);
        boot.StepFor(0.2f);
        copy.GetComponent<InteractiveObject>()!.Destroy();
        boot.StepFor(0.2f);

        Assert.InRange(spawned.Count, min, max);
        Assert.All(spawned, s =>
        {
            Assert.Contains(s.Id, new[] { ResourceIds.IRON, ResourceIds.GOLD });
            Assert.InRange(Vector3.Distance(s.At, at + new Vector3(0, ResourceSpawnDestoyBehaviour.spawnHeight, 0)), 0, 1.001f);
        });
    }
}
