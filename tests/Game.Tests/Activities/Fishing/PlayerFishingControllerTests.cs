/*
 * Checks how the player's controller follows boats and how a boat changes the fishing reach.
 * Contacts are passed in through OnTouched, with a boat's body or with null for ground. Standing
 * on a boat and driving one are separate flags, and the second protects currentBoat from later
 * contacts.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Activities.Fishing;

/// Boat contacts: standing on a boat is seen, and driving one keeps its fields whatever is touched.
public sealed class PlayerFishingControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABoatUnderfootIsTheCurrentBoatAndGroundClearsIt()
    {
        var controller = new GameObject("Player").AddComponent<PlayerFishingController>();
        var boat = new GameObject("Boat");
        var body = boat.AddComponent<Rigidbody>();
        boat.AddComponent<Boat>();

        controller.OnTouched(body);
        Assert.True(controller.isOnBoat);
        Assert.NotNull(controller.currentBoat);
        controller.OnTouched(null);
        Assert.False(controller.isOnBoat);
        Assert.Null(controller.currentBoat);

        // The fields are set by hand to stand for driving. The same null contact that cleared the
        // boat above must now leave it alone.
        controller.currentBoat = boat.GetComponent<Boat>();
        controller.isInBoat = true;
        controller.OnTouched(null);
        Assert.True(controller.isInBoat);
        Assert.NotNull(controller.currentBoat);
    }

    [Fact]
    public void ABoatExtendsTheRangeOnlyWhenAskedTo()
    {
        var controller = new GameObject("Player").AddComponent<PlayerFishingController>();
        controller.currentBoat = new GameObject("Boat").AddComponent<Boat>();
        controller.currentBoat.boatData.increaseFishingRangeValue = 3;
        controller.currentBoat.boatData.increaseFishingDeepValue = 2;
        // The boat is already set here, yet the defaults of 2 and 3 hold while
        // alwaysDefaultFishingRange is on. With it off the boat's values are added: 2 + 3 for the
        // range and 3 + 2 for the depth, so both become 5.
        Assert.Equal((2, 3), (controller.GetFishingRange(), controller.GetFishingDeep()));
        controller.alwaysDefaultFishingRange = false;
        Assert.Equal((5, 5), (controller.GetFishingRange(), controller.GetFishingDeep()));
    }
}
