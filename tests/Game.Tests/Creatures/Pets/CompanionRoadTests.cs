using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Creatures.Pets;

/// The companion the pets page gives in the real game: it digs around the ground ahead and comes back with the world.
public sealed class CompanionRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static PettableFriend? Companion => Manager.GetIfPresent<PetManager>()?.currentPet is { } friend && friend ? friend : null;

    /// Picks the pig on the pets page of the pause menu's customisation; every pet is free and found here.
    private void ChoosePig()
    {
        Prefs.SetInt(CustomizationPetsTabFragment.OVERRIDE_KEY, 1);
        Manager.Get<PetManager>()!.UnlockAll();
        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CustomizationTab, disableAds = true });
        boot.StepFor(0.3f);
        Assert.IsType<PauseState>(boot.Current);
        GameObject.FindFirstObjectByType<CustomizationFragment>()!.petsButton!.OnClick.Invoke();
        boot.StepFor(0.1f);
        var page = GameObject.FindFirstObjectByType<CustomizationPetsTabFragment>()!;
        var pig = page.petsScrollParent!.Cast<Transform>().Select(t => t.GetComponent<PetItem>()!)
            .First(cell => page.pets[cell.petIndex].template?.Name == "Pig");
        pig.petItemButton!.OnClick.Invoke();
        boot.Machine.PopState();
        boot.StepFor(0.5f);
    }

    /// Turns the player and its camera towards the target, as a player watching it would; always true.
    private static bool LookAt(Transform target)
    {
        var player = GameObject.FindFirstObjectByType<global::Tessaly.PlayerMovement>()!;
        var towards = target.Position - Mob.MainCamera()!.Transform.Position;
        var flat = MathF.Sqrt(towards.X * towards.X + towards.Z * towards.Z);
        player.Transform.Rotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI, 0);
        player.Transform.Find("CameraHolder")!.LocalRotation = Quaternion.Euler(-MathF.Atan2(towards.Y, flat) * 180 / MathF.PI, 0, 0);
        return true;
    }

    [Fact]
    public void ThePigFromThePetsPageDigsUpGrassAheadFollowsAgainAndReturnsAfterARestart()
    {
        boot.Play(boot.ToTitle());
        ChoosePig();
        var pig = Companion!;
        // A creature's tree runs while it is seen: the pig stands ahead, and the player keeps looking at it.
        var view = Mob.MainCamera()!.Transform;
        var ahead = view.Position + Vector3.Normalize(view.Forward with { Y = 0 }) * 6;
        // On the ground there: at eye height the spot can lie inside a hillside, and a creature put inside the ground
        // falls through it and out of the world.
        var ground = GameBoot.GroundBelow(ahead + new Vector3(0, 8, 0))!;
        pig.Transform.Position = global::Tessaly.Engine.VoxelInfoToPosition(ground) + new Vector3(0, 1, 0);
        Assert.Equal(PettableFriend.SearchingForVoxel.COAL, pig.pettable!.searchingForVoxel);

        Assert.True(boot.StepUntil(() => LookAt(pig.Transform) && pig.spawnedSign != null, 40), "The pig never marked a find.");
        Assert.Equal(AnimalMob.AnimalLogic.RUN_TO_RESOURCE, pig.mob!.logic);
        Assert.True(boot.StepUntil(() => LookAt(pig.Transform) && pig.mob.logic == AnimalMob.AnimalLogic.FOLLOW_PLAYER, 15), "The pig never came back from its find: seen " + pig.mob.isVisible + " at " + pig.Transform.Position + " view " + view.Position + " sign " + pig.spawnedSign?.Transform.Position);

        boot.StepFor(1);
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());

        Assert.True(boot.StepUntil(() => Companion?.pettable?.BaseName == "Pig", 20), "The pig did not come back with the world.");
        Assert.True(Companion!.pettable!.tamed);
    }
}
