/*
 * Checks what the player sees of upgrades: the state of a level button, the upgrade rows and
 * garage bars, the progress table and the stat rows. The widgets are put together by hand from
 * bare GameObjects, and their results are read from active flags, slider values and texts. Button
 * states and progress depend on levels stored through TrafficGlobalData and on the static
 * GameConfig lists, so those are set before the code under test runs and the lists are emptied in
 * Dispose. Stat rows instead read a LevelStat, whose text follows the level of an equipment part
 * that Row registers.
 */
using Cars;
using Gameplay;
using ItemVInventory;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Minigames.Racing;

/// The racer's upgrade level buttons and progress table, and the car stat rows with their upgrade preview.
public sealed class UpgradeDisplayTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // Both lists are static, so without this the kinds and cars of one test would still be on
        // sale in the next.
        GameConfig.carsInfo = [];
        GameConfig.allowedUpgrades = [];
        host.Dispose();
    }

    /// <summary>
    /// The stored level is 2, so levels 1 and 2 are bought, 3 is the next one up and available, and
    /// 4 and 6 are locked.
    /// </summary>
    [Theory]
    [InlineData(1, UpgradeItemController.BOUGHT)]
    [InlineData(2, UpgradeItemController.BOUGHT)]
    [InlineData(3, UpgradeItemController.AVAILABLE)]
    [InlineData(4, UpgradeItemController.LOCKED)]
    [InlineData(6, UpgradeItemController.LOCKED)]
    public void LevelsUpToTheCurrentAreBoughtTheNextIsAvailableAndTheRestLocked(int level, int shown)
    {
        // Stored for vehicle 0, which is the selected one on fresh storage, and done before
        // SetStatus, which works from the stored level.
        TrafficGlobalData.Unlock(0, Upgrades.DURABILITY, 2);
        var button = new GameObject("Level").AddComponent<Button>();
        var item = button.GameObject.AddComponent<UpgradeItemController>();
        // The order matters: the BOUGHT, AVAILABLE and LOCKED constants are the indices into this
        // array, which is what lets FindIndex below be compared with them.
        item.backgroundFrame = [new GameObject("Bought"), new GameObject("Available"), new GameObject("Locked")];
        (item.lockIcon, item.priceFrame, item.boughtFrame) = (new GameObject("Lock"), new GameObject("Price"), new GameObject("Tick"));
        (item.upgrade, item.upgradeLevelNo) = (Upgrades.DURABILITY, level);

        item.SetStatus();

        Assert.Equal(shown, Array.FindIndex(item.backgroundFrame, f => f.ActiveSelf));
        // FindIndex stops at the first active frame, so this is what rules out a second one
        // showing behind it.
        Assert.Single(item.backgroundFrame, f => f.ActiveSelf);
        // The price shows for locked levels as well as for the available one; only a bought level
        // swaps it for the tick.
        Assert.Equal((shown == UpgradeItemController.LOCKED, shown != UpgradeItemController.BOUGHT, shown == UpgradeItemController.BOUGHT),
            (item.lockIcon.ActiveSelf, item.priceFrame.ActiveSelf, item.boughtFrame.ActiveSelf));
        Assert.Equal(shown == UpgradeItemController.AVAILABLE, button.Interactable);
    }

    /// <summary>
    /// Position in the list stands for the level less one, so index 1 is the button that buys level
    /// 2.
    /// </summary>
    private static List<Button> Levels() => [new GameObject("Level1").AddComponent<Button>(), new GameObject("Level2").AddComponent<Button>()];

    /// A kind the racer does not sell is gone from the garage's bars and from the upgrades screen; the level buttons
    /// left still buy their own kind, whichever kind went.
    [Theory]
    [InlineData(Upgrades.BOOST_LENGTH)]
    [InlineData(Upgrades.DURABILITY)]
    [InlineData(Upgrades.FUEL)]
    public void AKindNotSoldLeavesBothScreensAndTheButtonsLeftBuyTheirOwnKind(Upgrades notSold)
    {
        Upgrades[] kinds = [Upgrades.BOOST_LENGTH, Upgrades.DURABILITY, Upgrades.FUEL];
        Upgrades[] sold = [.. kinds.Where(k => k != notSold)];
        GameConfig.allowedUpgrades = [.. sold];
        var view = new GameObject("Views");
        // Kept inactive while the connectors are filled, so that they wake with their groups,
        // panels and handler in place. Woken on being added, they would find empty lists.
        view.SetActive(false);
        var upgrades = view.AddComponent<TrafficRacer.UpgradesStateConnector>();
        var garage = view.AddComponent<TrafficRacer.GarageStateConnector>();
        var rows = kinds.ToDictionary(k => k, k => new GameObject(k.ToString()));
        var bars = kinds.ToDictionary(k => k, k => new GameObject(k + "Bar"));
        foreach (var kind in kinds)
        {
            upgrades.upgradeGroups.Add(new TrafficRacer.UpgradesStateConnector.UpgradeGroup { upgrade = kind, uiElement = rows[kind], buttons = Levels() });
            garage.upgradePanels.Add(new TrafficRacer.GarageStateConnector.UpgradePanel { upgrade = kind, upgradeParent = bars[kind] });
        }
        List<(Upgrades, int)> bought = [];
        upgrades.onClickUpgradeButton = (upgrade, level) => bought.Add((upgrade, level));

        view.SetActive(true);
        // Destruction is carried out with the frame, so a step is needed before the rows and bars
        // can be seen to be gone.
        host.Step();

        Assert.Equal(sold, upgrades.upgradeGroups.Select(g => g.upgrade));
        Assert.Equal(sold, garage.upgradePanels.Select(p => p.upgrade));
        // An engine object converts to false once it is destroyed, so merely hiding the row would
        // not pass.
        Assert.False(rows[notSold]);
        Assert.False(bars[notSold]);
        // Clicked after the list has shrunk. A handler that remembered its group's position would
        // report the wrong kind here: with BOOST_LENGTH gone, DURABILITY moves from index 1 to 0.
        foreach (var group in upgrades.upgradeGroups) group.buttons[1].OnClick.Invoke();
        Assert.Equal(sold.Select(k => (k, 2)), bought);
    }

    private static CarInfo Car(params (Upgrades upgrade, float[] values)[] table)
    {
        var config = DataAsset.Create<Config>();
        config.upgrades = [.. table.Select(t => new Config.UpgradeField { category = t.upgrade, values = t.values })];
        return new CarInfo { config = config };
    }

    [Fact]
    public void TheSelectedCarStandsBetweenTheWeakestBaseAndTheStrongestTopOfTheAllowedKinds()
    {
        GameConfig.carsInfo =
        [
            Car((Upgrades.DURABILITY, [10, 30, 50]), (Upgrades.FUEL, [100, 100])),
            Car((Upgrades.DURABILITY, [20, 55, 100]), (Upgrades.FUEL, [100, 100])),
        ];
        GameConfig.allowedUpgrades = [Upgrades.DURABILITY, Upgrades.FUEL];
        TrafficGlobalData.selectedCar = 1;
        TrafficGlobalData.Unlock(1, Upgrades.DURABILITY, 1);

        var progress = UpgradesConfig.GetUpgradesToProgressDictionary();

        // The weakest base is 10, from car 0, and the strongest top is 100, from car 1. Car 1 at
        // its stored level 1 has 55, so the share is (55 - 10) / (100 - 10) = 0.5.
        Assert.Equal(0.5f, progress[Upgrades.DURABILITY], 4);
        // Every car alike: full, not a division by zero.
        Assert.Equal(1f, progress[Upgrades.FUEL]);
        Assert.False(progress.ContainsKey(Upgrades.BOOST_LENGTH));
    }

    /// A stat whose value is the part's level times a step, or a fixed text.
    private sealed class LevelStat : ItemDefinitionStat
    {
        public ItemDefinition? part;
        public float step = 100;
        public string? text;

        /// <summary>
        /// Ignores deltaLevel and reads the part's own level, so a preview shows a change only if
        /// the part's level is raised while the text is read. With a step of 400, level 0 gives
        /// "400" and level 1 gives "800".
        /// </summary>
        public override string GetValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel) =>
            text ?? (((part?.level ?? 0) + 1) * step).ToString(System.Globalization.CultureInfo.InvariantCulture);

        public override Sprite? GetSprite() => null;
    }

    /// <summary>
    /// Builds a complete stat row and the part its stat follows. The part resolves its definition
    /// through the items registry, so the managers must stand before itemDefinition is read.
    /// </summary>
    private static (StatGraphics row, ItemWrapperItemDefinition part) Row(LevelStat stat)
    {
        var row = new GameObject("Stat").AddComponent<StatGraphics>();
        row.statName = new GameObject("Name").AddComponent<Text>();
        row.statValueText = new GameObject("Value").AddComponent<Text>();
        row.statValueSlider = new GameObject("Bar").AddComponent<Slider>();
        row.upgradeText = new GameObject("Next").AddComponent<Text>();
        row.upgradeValueSlider = new GameObject("NextBar").AddComponent<Slider>();
        row.upgradeIcon = new GameObject("Arrow");
        // The part is an equipment item the registry knows by its id.
        var managers = new GameObject("Managers");
        var registry = new GameObject("Items");
        registry.Transform.SetParent(managers.Transform, false);
        var engine = new GameObject("Engine");
        engine.AddComponent<ItemDefinition>();
        registry.AddComponent<ItemsManager>().items = [new ItemsManager.Item { id = "Engine", template = engine }];
        managers.AddComponent<global::Common.Managers.ManagersContainer>();
        var part = DataAsset.Create<ItemWrapperItemDefinition>();
        part.itemId = "Engine";
        // Must come before Setup, which reads the stat to fill the row; without a part the stat
        // counts as level 0.
        stat.part = part.itemDefinition;
        row.Setup(stat, DataAsset.Create<ItemWrapperItemDefinition>());
        return (row, part);
    }

    /// <summary>
    /// A full bar stands for 1000. The part at level 1 gives 800 and so 0.8, while the fixed text
    /// "300" stays at 0.3 and hides the arrow and the next value.
    /// </summary>
    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0.3f)]
    public void ARowPreviewsTheNextLevelOnlyWhenThePartChangesItsStat(bool followsPart, float nextFill)
    {
        var stat = DataAsset.Create<LevelStat>();
        stat.step = 400;
        if (!followsPart) stat.text = "300";
        var (row, part) = Row(stat);

        row.SetupUpgrade(part);
        row.ShowUpgradeValues(true);

        Assert.Equal(followsPart, row.upgradeIcon!.ActiveSelf);
        Assert.Equal(followsPart, row.upgradeText!.GameObject.ActiveSelf);
        Assert.Equal(nextFill, row.upgradeValueSlider!.Value, 4);
        // The preview needs the part at its next level only for the reading; the level must be
        // back at 0 afterwards, or looking at an upgrade would grant it.
        Assert.Equal(0, part.itemDefinition!.level);
    }

    /// <summary>
    /// "500" out of 1000 fills half. Text that does not parse fills nothing but is still shown word
    /// for word.
    /// </summary>
    [Theory]
    [InlineData("500", 0.5f)]
    [InlineData("fast", 0f)]
    [InlineData("", 0f)]
    public void AStatTextThatIsNoNumberFillsNothing(string text, float fill)
    {
        var stat = DataAsset.Create<LevelStat>();
        stat.text = text;
        var (row, _) = Row(stat);
        Assert.Equal(fill, row.statValueSlider!.Value);
        Assert.Equal(text, row.statValueText!.Value);
    }
}
