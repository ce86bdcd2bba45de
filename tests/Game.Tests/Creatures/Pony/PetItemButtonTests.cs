using Gameplay;
using Platform.Hosting;
using Status = Gameplay.PetItemButton.Status;

namespace Game.Tests.Creatures.Pony;

/// A pony of the choice list is free when unlocked, else hidden when it is found in the world, else an ad unlocks it.
public sealed class PetItemButtonTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public PetItemButtonTests() => PetItemButton.firstSet = true;

    public void Dispose()
    {
        PetItemButton.firstSet = false;
        host.Dispose();
    }

    [Theory]
    [InlineData(true, true, false, Status.UNLOCKED)]
    [InlineData(false, true, true, Status.HIDDEN)]
    [InlineData(false, false, true, Status.UNLOCKED)]
    [InlineData(false, false, false, Status.LOCKED)]
    public void TheStatusIsUnlockedThenHiddenThenWhatTheAdsSay(bool unlocked, bool inTheWorld, bool adWatched, Status status)
    {
        if (adWatched) AdRequirement.Increment("pony.3");
        var button = new GameObject("Pony").AddComponent<PetItemButton>();

        button.SetupButton(null!, new PetsList.Pets { unlocked = unlocked, spawnOnWorld = inTheWorld }, 3);

        Assert.Equal(status, button.status);
    }
}
