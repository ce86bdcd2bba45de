/*
 * Follows a land mine through the booted game: the placed block turns into a saved object, and
 * that object has to survive a restart or a world reset. Each test boots to the title, starts
 * play, waits until the chunk under the chosen spot exists, places the block and polls with
 * MineNear. Chunks arrive over several steps, so a position can be used only after its voxel
 * lookup stops returning null.
 */
using Game.Tests.Game;
using Gameplay;
using Tessaly;

namespace Game.Tests.World.SaveTransforms;

/// A placed land mine becomes a loose object in the world, and it is there again at the next start.
public sealed class SavedObjectsRoadTests : IDisposable
{
    private const ushort LandMine = 530;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Allows 1.5 units of distance, as the object need not rest exactly where the block was
    /// placed. Returns null while there is no such mine, which lets the tests poll it.
    /// </summary>
    private static SaveTransform? MineNear(Vector3 at) =>
        GameObject.FindObjectsByType<SaveTransform>().FirstOrDefault(s => s.TemplateName == "Land mine" && Vector3.Distance(s.Transform.Position, at) < 1.5f);

    [Fact]
    public void APlacedMineStaysInItsWorldAcrossAQuitAndTheNextStart()
    {
        boot.Play(boot.ToTitle());
        var start = Engine.EngineInstance!.startPlayerPosition;
        var placeAt = Engine.VoxelInfoToPosition(GameBoot.GroundBelow(start)!) + new Vector3(2, 1, 0);
        // The lookup gives null until the chunk is there, and PlaceBlock needs its result.
        Assert.True(boot.StepFinelyUntil(() => Engine.PositionToVoxelInfo(placeAt) != null));
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(placeAt)!, LandMine);

        Assert.True(boot.StepUntil(() => MineNear(placeAt) != null, 10), "The mine block did not become a saved object.");
        // The block has to leave its voxel when the object appears; otherwise the world would hold
        // the mine twice.
        Assert.Equal(0, Engine.PositionToVoxelInfo(placeAt)!.GetVoxel());

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());

        Assert.True(boot.StepFinelyUntil(() => GameBoot.GroundBelow(placeAt) != null));
        // Being found isn't enough: an object spawned from a record first waits inactive, so the
        // test also waits for it to wake.
        Assert.True(boot.StepUntil(() => MineNear(placeAt) is { } mine && mine.GameObject.ActiveSelf, 10), "The mine was not there again.");
        // Counts over the whole scene, so a second copy fails the test even if it lies far from
        // the first.
        Assert.Single(GameObject.FindObjectsByType<SaveTransform>(), s => s.TemplateName == "Land mine");
    }

    [Fact]
    public void AResetBringsBackTheMinesOfTheLastSaveAndDropsTheOnesPlacedSince()
    {
        boot.Play(boot.ToTitle());
        // The built-in world is copied into the player's own folder first; until then nothing of it is written.
        var worlds = global::Common.Managers.Manager.Get<SavedWorldManager>()!;
        Assert.True(boot.StepFinelyUntil(() => !worlds.IsWorldFromResources()));
        var start = Engine.EngineInstance!.startPlayerPosition;
        var ground = Engine.VoxelInfoToPosition(GameBoot.GroundBelow(start)!);
        var saved = ground + new Vector3(2, 1, 0);
        // Four units from the saved spot, more than twice MineNear's reach, so one mine can't be
        // taken for the other.
        var unsaved = ground + new Vector3(-2, 1, 0);
        Assert.True(boot.StepFinelyUntil(() => Engine.PositionToVoxelInfo(saved) != null && Engine.PositionToVoxelInfo(unsaved) != null));
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(saved)!, LandMine);
        Assert.True(boot.StepUntil(() => MineNear(saved) != null, 10));
        // Has to stand between the two placements: this save is the state the reset returns to,
        // and it must hold the first mine and not the second.
        worlds.SaveWorldAndData();
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(unsaved)!, LandMine);
        Assert.True(boot.StepUntil(() => MineNear(unsaved) != null, 10));

        boot.Machine.PushState<States.ResetWorldPopUpState>();
        // Gives the pushed pop-up time to become the current state, which the cast on the next
        // line relies on.
        boot.StepFor(0.3f);
        ((States.ResetWorldPopUpState)boot.Current!).OnReset();
        Assert.True(boot.StepUntil(() => boot.Current is States.GameplayState, 30), "The world did not come back after the reset.");
        // The mine comes back with its chunk, which workers build again.
        Assert.True(boot.StepFinelyUntil(() => GameBoot.GroundBelow(saved) != null));
        Assert.True(boot.StepUntil(() => MineNear(saved) is { } mine && mine.GameObject.ActiveSelf, 10), "The saved mine did not come back after the reset.");

        // Checked only after the saved mine is back, when the records around the start have had
        // their chance to spawn.
        Assert.Null(MineNear(unsaved));
        Assert.Single(GameObject.FindObjectsByType<SaveTransform>(), s => s.TemplateName == "Land mine");
    }
}
