/*
 * Builds the small world that currency tests run in: a headless host, one root object with the
 * managers as its children, and the gem and coin assets registered in the shop. The constructor
 * first wires the module to Settings, then creates and configures the managers, and adds the
 * container last. Tests change Settings or balances through the public fields and dispose the
 * world to shut the host down.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Economy.Currencies;

/// The currency managers under a managers container, with settings the test writes and statistics it reads.
public sealed class CurrencyWorld : IDisposable
{
    /// <summary>
    /// Declared first because field initialisers run in textual order: the host exists before the
    /// settings and assets below.
    /// </summary>
    public readonly HeadlessHost Host = new();
    public readonly Settings Settings = new();
    public readonly CurrencyModule Module;
    public readonly HardCurrencyManager Gems;
    public readonly CraftSoftCurrencyManager Coins;
    public readonly ShopManager Shop;
    public readonly GameCallbacksManager Callbacks;
    public readonly StatsManager Stats;
    public readonly CraftHardCurrency GemsAsset = new() { name = "Gems" };
    public readonly CraftSoftCurrency CoinsAsset = new() { name = "Coins" };

    public CurrencyWorld(bool bufferedGems = false, bool bufferedCoins = false, int coinsOnStart = 0, int session = 1)
    {
        Module = new CurrencyModule();
        // The module writes its defaults into the description, Settings takes them over, and the
        // module then reads from this same Settings object. That is why a value a test writes
        // later is seen without assigning again.
        var description = new ModelDescription(1);
        Module.FillModelDescription(description);
        Settings.AppendSettingsFrom(description.GetDefaultSettings());
        Module.AssignSettings(Settings);

        var root = new GameObject("Managers");
        Callbacks = Child<GameCallbacksManager>(root);
        Stats = Child<StatsManager>(root);
        Gems = Child<HardCurrencyManager>(root);
        // The managers' fields are filled before the container is added below, so they are in
        // place when it starts.
        Gems.infrequentSave = bufferedGems;
        Gems.currencySettings = Module;
        Coins = Child<CraftSoftCurrencyManager>(root);
        Coins.infrequentSave = bufferedCoins;
        Coins.coinsOnStart = coinsOnStart;
        Coins.currencySettings = Module;
        Shop = Child<ShopManager>(root);
        Shop.currencies.Add(new ShopManager.CurrencyItem { id = "hard", currency = GemsAsset });
        Shop.currencies.Add(new ShopManager.CurrencyItem { id = "soft", currency = CoinsAsset });
        // Flying pictures are laid over the main canvas.
        Child<CanvasManager>(root);
        var machine = Child<StateMachineManager>(root);
        var popup = new GameObject(nameof(GenericPopupState));
        popup.Transform.SetParent(machine.Transform, false);
        popup.AddComponent<GenericPopupState>();
        root.AddComponent<ManagersContainer>();
        // After the container, which counts its own start as a session.
        Prefs.SetInt(PlayerSession.SESSION_NO_ID, session);
    }

    /// The names of the queued statistics, oldest first, with their fields as JSON.
    public string QueuedStats() => Stats.DequeueToJSON();

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Parents the object before adding the component, so the manager is already under the root
    /// when it is created.
    /// </summary>
    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
