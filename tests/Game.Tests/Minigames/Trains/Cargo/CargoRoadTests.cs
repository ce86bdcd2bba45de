/*
 * Follows a delivery through the booted game, from a cargo point or garage to the vehicle choice,
 * the order board, the drive and the payment. Nobody really walks or drives: the tests hand a
 * collider to OnTriggerEnter and invoke the buttons' click events. The states change and the
 * vehicles are mounted over later frames, so each action is followed by steps before anything is
 * read. The manager, the coins and the ridden vehicle are shared game state, looked up afresh when
 * needed.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Physics;
using Platform.UI;
using Scenes;
using States;
using Tessaly;
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// Cargo delivery in the real game: walking onto a cargo point, choosing a vehicle, taking an order, and driving to
/// the destination, which pays.
public sealed class CargoRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static CargoManager Cargo => Manager.Get<CargoManager>()!;

    private static Collider PlayerBody => PlayerMovement.instance!.GetComponent<CharacterController>()!;

    /// <summary>
    /// Has to run first in each test, since it starts the game. The points register during the
    /// frames after that, so it waits for all three before it looks one up by name.
    /// </summary>
    private CargoPoint EnterAndFindThePoint(string name)
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => Cargo.Points.Count == 3, 5), "The town's cargo points did not register.");
        return Cargo.Points.Values.Single(p => p.Name == name);
    }

    /// <summary>
    /// The click handler runs at once, and the steps after it let the state change that it asked
    /// for take effect.
    /// </summary>
    private void Press(Button? button)
    {
        Assert.NotNull(button);
        button!.OnClick.Invoke();
        boot.StepFor(0.3f);
    }

    /// <summary>
    /// Works only while the vehicle choice is the current state. The list fills over several
    /// frames, so a row is taken once there is one for each vehicle.
    /// </summary>
    private CargoVehicleChooseElement Row(int index)
    {
        var list = Assert.IsType<CargoVehicleChooseState>(boot.Current).connector!.ListViewer!;
        Assert.True(boot.StepUntil(() => list._elements.Count == Cargo.CargoVehicles.Count, 3), "The vehicle list did not fill.");
        return (CargoVehicleChooseElement)list._elements[index];
    }

    /// <summary>
    /// Gives null while the player is on foot, which the tests use to tell whether a vehicle has
    /// been mounted.
    /// </summary>
    private static InteractiveObjectContext? Ridden() => GameplayFacts.get!.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE);

    [Fact]
    public void WalkingOntoAPointChoosingTheVanAndTakingAnOrderDrivesTheVanAndArrivingPaysTheOrder()
    {
        var harbour = EnterAndFindThePoint("cargo.point.harbour");
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;

        harbour.OnTriggerEnter(PlayerBody);
        boot.StepFor(0.3f);
        Assert.IsType<CargoVehicleChooseState>(boot.Current);
        // Entering the point opens two states at once, with the choice on top, so closing the
        // choice uncovers the board.
        Assert.True(boot.Machine.IsStateInStack<CargoExpeditionState>(), "The order board is not under the vehicle choice.");

        Press(Row(0).buyButton);
        var board = Assert.IsType<CargoExpeditionState>(boot.Current);
        // Choosing a vehicle alone does not mount it; that happens once an order is accepted.
        Assert.Null(Ridden());
        // The offers can contain nulls, which OfType skips. The row is then found by the offer's
        // place in the full list, so that the two still match.
        var offered = board.offered.OfType<CargoOrder>().First();
        var row = board.connector!.ordersConnectors[board.offered.IndexOf(offered)];
        Assert.Equal(CargoExpeditionState.Distance(offered.distance), row.distanceText!.Value);

        Press(row.acceptButton);
        Assert.True(boot.StepUntil(() => Ridden() != null, 3), "The player was not put into the chosen van.");
        var van = Cargo.CargoVehicles[0].instance!;
        Assert.Same(van.GameObject, Ridden()!.obj);
        Assert.Same(offered, Cargo.ActiveOrder);
        Assert.Equal(0, Cargo.ActiveVehicle);

        var before = coins.GetCurrencyAmount();
        var destination = Cargo.GetCargoPoint(offered.Destination)!;
        // The van's collider makes the delivery here, where the player's own body opened the board
        // at the start.
        destination.OnTriggerEnter(van.GetComponent<BoxCollider>()!);
        boot.StepFor(0.3f);

        var summary = Assert.IsType<CargoExpeditionState>(boot.Current);
        Assert.True(summary.connector!.Delivered!.ActiveSelf, "The arrival showed no summary.");
        Assert.Equal(before + offered.prize, coins.GetCurrencyAmount());
        Assert.Null(Cargo.ActiveOrder);
    }

    [Fact]
    public void ChoosingACargoVehicleInTheGarageLeavesTheCarThePlayerCameInStanding()
    {
        EnterAndFindThePoint("cargo.point.harbour");
        var car = PlayerMovement.instance!.SpawnAndMountVehicle(RoadCarTemplate.Build("Own car").GetComponent<VehicleController>()!)!;
        boot.StepFor(0.3f);
        Assert.Same(car, Ridden()?.obj);
        var garage = GameObject.FindFirstObjectByType<CargoVehicleGarage>()!;

        // The amount is a change and not a new balance, so the player can afford the truck
        // whatever coins were there before.
        Manager.Get<AbstractSoftCurrencyManager>()!.OnCurrencyAmountChange(CargoViews.TruckPrice);

        garage.OnTriggerEnter(car.GetComponent<BoxCollider>()!);
        boot.StepFor(0.3f);
        Press(Row(1).buyButton);
        // The ridden object may be missing for some frames during the switch, so the wait asks for
        // one that exists and is not the old car.
        Assert.True(boot.StepUntil(() => Ridden()?.obj != null && Ridden()!.obj != car, 3), "The player was not put into the chosen truck.");

        Assert.True(car, "The car the player came in was destroyed.");
        Assert.False(car.GetComponent<VehicleController>()!.isInUse);
        Assert.Same(Cargo.CargoVehicles[1].instance!.GameObject, Ridden()!.obj);
        Assert.Equal(1, Cargo.ActiveVehicle);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void TheTruckIsPaidForOnceBeforeItsFirstDriveWhileTheVanIsFree(int coinsOverPrice, bool bought)
    {
        EnterAndFindThePoint("cargo.point.harbour");
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        // Taking off the present balance makes the result exact: the price plus coinsOverPrice, so
        // -1 is one coin short and 0 is just enough.
        coins.OnCurrencyAmountChange(CargoViews.TruckPrice + coinsOverPrice - coins.GetCurrencyAmount());
        var truck = Cargo.CargoVehicles[1];

        GameObject.FindFirstObjectByType<CargoVehicleGarage>()!.OnTriggerEnter(PlayerBody);
        boot.StepFor(0.3f);
        // Either label will do, since both show that the van has no price to pay.
        Assert.Contains(Row(0).priceText!.Value, new[] { "Active", "Owned" });
        Assert.Equal(CargoViews.TruckPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), Row(1).priceText!.Value);
        Press(Row(1).buyButton);
        boot.StepFor(0.5f);

        // A purchase leaves only coinsOverPrice, here 0, while a refused one leaves the whole
        // balance untouched.
        Assert.Equal(bought ? coinsOverPrice : CargoViews.TruckPrice + coinsOverPrice, coins.GetCurrencyAmount());
        Assert.Equal(bought, CargoVehicleChooseElement.IsUnlocked(truck));
        Assert.Equal(bought, truck.instance != null);
    }

    [Fact]
    public void ABoardWithNowhereFarEnoughToGoShowsNoOrderRows()
    {
        var harbour = EnterAndFindThePoint("cargo.point.harbour");
        // ToList takes a snapshot first, so that unregistering does not change the collection
        // being walked.
        foreach (var other in Cargo.Points.Values.Where(p => p != harbour).ToList()) Cargo.UnregisterPoint(other);

        harbour.OnTriggerEnter(PlayerBody);
        boot.StepFor(0.3f);
        // Closes the vehicle choice to bring up the order board beneath it.
        boot.Machine.PopState();
        boot.StepFor(0.3f);

        var board = Assert.IsType<CargoExpeditionState>(boot.Current);
        // The board keeps its places for offers even when none can be drawn; each holds null and
        // its row is hidden.
        Assert.All(board.offered, Assert.Null);
        Assert.All(board.connector!.ordersConnectors, row => Assert.False(row.GameObject.ActiveSelf));
    }
}
