/*
 * Checks that using a ResourcesCleaner brings two stocked resource kinds to zero and shows its
 * toast, with CraftingWorld providing the owned items.
 */
using Game.Tests.Game.Crafting;
using Gameplay;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Items;

/// The object that empties the player's resources: every kind goes to nothing, with a toast.
public sealed class ResourcesCleanerTests : IDisposable
{
    private readonly CraftingWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void UsingItTakesEveryResourceKindDownToNothingWithAToast()
    {
        var toast = global::Game.Tests.Live.TestToasts.Use();
        Owned.AddToResources(5, 3);
        Owned.AddToResources(7, 12);
        var cleaner = new GameObject("Cleaner").AddComponent<ResourcesCleaner>();

        cleaner.OnUse();
        // One step lets the toast appear before it is read.
        world.World.Host.Step();

        Assert.Equal((0, 0), (Owned.GetResourcesCount(5), Owned.GetResourcesCount(7)));
        // An emptied kind must also leave the list, not stay there with a zero.
        Assert.Empty(Owned.GetResourcesList());
        Assert.Equal(ResourcesCleaner.TOAST, toast.Value);
    }
}
