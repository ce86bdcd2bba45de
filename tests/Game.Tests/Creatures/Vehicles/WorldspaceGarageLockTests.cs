/*
 * Checks which of the drive, upgrade and buy buttons UpdateLock leaves active for each pairing of
 * unlock requirement and lock state. The connector is built bare on a headless host, with only
 * those three buttons assigned.
 */
using Cars;
using Minigames.Racing;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Creatures.Vehicles;

/// What the garage at the water's edge offers for the shown vehicle.
public sealed class WorldspaceGarageLockTests : IDisposable
{
    /// <summary>
    /// Created with the test instance, so the host is up before the test body makes its first
    /// object.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// A vehicle had some other way than coins is never offered for sale.
    [Theory]
    [InlineData(UnlockRequirements.MONEY, true, false, false, true)]
    [InlineData(UnlockRequirements.MONEY, false, true, true, false)]
    [InlineData(UnlockRequirements.ACHIEVEMENT_UNLOCK_ALL, true, false, false, false)]
    [InlineData(UnlockRequirements.ACHIEVEMENT_UNLOCK_ALL, false, true, false, false)]
    [InlineData(UnlockRequirements.DAILY_REWARD, true, false, false, false)]
    [InlineData(UnlockRequirements.DAILY_REWARD, false, true, true, false)]
    public void HowAVehicleIsHadDecidesItsButtons(UnlockRequirements req, bool locked, bool drive, bool upgrade, bool buy)
    {
        var view = new GameObject("View").AddComponent<WorldspaceGarageStateConnector>();
        (view.driveButton, view.upgradeButton, view.buyButton) = (Button("Drive"), Button("Upgrade"), Button("Buy"));

        // A locked vehicle can only be bought, and only under MONEY. An unlocked one can be
        // driven, with upgrades offered unless it came by ACHIEVEMENT_UNLOCK_ALL.
        view.UpdateLock(null, locked, req);

        Assert.Equal((drive, upgrade, buy), (view.driveButton.GameObject.ActiveSelf, view.upgradeButton.GameObject.ActiveSelf, view.buyButton.GameObject.ActiveSelf));
    }

    private static Button Button(string name) => new GameObject(name).AddComponent<Button>();
}
