/*
 * Builds a pause-menu page in code and chooses whether the stats tab uses it. Register files Build
 * under PATH, and UseInStatsTab points the pause state's stats fragment at that path or at the
 * knight's. Build lays out widgets by anchor fractions of their parent and hands them to a
 * PlayerUpgradeFragment, with Stat and Row making the repeated pieces. Object names are part of
 * the contract, because TutorialPaths spells out the same names as paths.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's page of a mech world's pilot: the two stats the parts raise, a row per part with its level,
/// shards and upgrade button, and the upgrade window a row opens with the price and the stat the level adds.
public static class MechPage
{
    public const string PATH = "UI/PauseTabs/Mech";
    /// <summary>
    /// Names the page's root object and is also a segment of the tutorial paths, so both stay in
    /// step only while they share this constant.
    /// </summary>
    public const string NAME = "MechFragment";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// Where the pilot's lesson finds its parts, from the pause screen's view: this page, the menu's shop tab with
    /// its first chest, and the claim button of the chest's reward screen (from the main canvas).
    public static readonly (string Name, string Path)[] TutorialPaths =
    [
        (MechTutorialGenerator.PANEL, "Pages/" + NAME + "/Panel"),
        (MechTutorialGenerator.WEAPON_BUTTON, "Pages/" + NAME + "/Panel/" + MechPartsContent.WEAPON + "/Upgrade"),
        (SurvivalOnboardingTutorial.UPGRADE_BUTTON, "Pages/" + NAME + "/UpgradeWindow/Buy"),
        (SurvivalOnboardingTutorial.STATS_PANEL, "Pages/" + NAME + "/StatsPanel"),
        (MechTutorialGenerator.SHOP_BUTTON, "Tabs/Shop"),
        (MechTutorialGenerator.RARE_CHEST, "Pages/ShopFragment/Chests/ChestTile"),
        (MechTutorialGenerator.OPEN_RARE_CHEST, "Pages/ShopFragment/Chests/ChestTile/Face/Buy"),
        (MechTutorialGenerator.CLAIM_REWARDS, "ClaimRewardsView/ClaimPanel/Ok"),
    ];

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    /// The survival stats tab shows this page in a mech world and the knight's page in any other; a page made for
    /// the other kind of world is dropped.
    public static void UseInStatsTab(bool mech)
    {
        // Without a state machine or a registered pause state the call does nothing and is not
        // remembered, so it has to come after the pause state exists.
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<PauseState>()) return;
        if (machine.GetStateInstance<PauseState>()!.fragments.Find(f => f.fragmentName == PauseState.StatsTab) is not { } stats) return;
        var path = mech ? PATH : KnightPage.PATH;
        // The same path means the right kind of page is already set, so its built instance is
        // kept.
        if (stats.templateResource == path) return;
        stats.templateResource = path;
        // Changing the path alone would leave the former page in the fragment's fields, so the
        // template and the live instance are both cleared with it.
        stats.template = null;
        if (stats.instance != null) EngineObject.Destroy(stats.instance);
        stats.instance = null;
    }

    private static GameObject Build()
    {
        // The names "StatsPanel", "Panel", "UpgradeWindow", "Buy" and each row's "Upgrade" are
        // looked up by TutorialPaths; renaming one here breaks the lesson's path to it.
        var page = ViewKit.FullScreen(NAME);
        page.AddComponent<Image>().Color = Panel;
        var parts = page.AddComponent<PlayerUpgradeFragment>();
        parts.currency = new CraftSoftCurrency { name = "CraftSoftCurrency" };
        var stats = ViewKit.Area("StatsPanel", page.Transform, new Vector2(0.02f, 0.55f), new Vector2(0.34f, 0.95f));
        stats.AddComponent<Image>().Color = Cell;
        Stat(stats.Transform, "Weapon", EquipmentContent.Damage, 0.55f);
        Stat(stats.Transform, "Armour", EquipmentContent.Defense, 0.1f);
        var panel = ViewKit.Area("Panel", page.Transform, new Vector2(0.36f, 0.4f), new Vector2(0.99f, 0.95f));
        panel.AddComponent<Image>().Color = Cell;
        var window = ViewKit.Area("UpgradeWindow", page.Transform, new Vector2(0.36f, 0.03f), new Vector2(0.99f, 0.38f));
        window.AddComponent<Image>().Color = Tab;
        parts.updateWindow = window;
        parts.upgradeLevelText = ViewKit.Label("Level", window.Transform, new Vector2(0.02f, 0.66f), new Vector2(0.4f, 0.96f), "", 28, Accent);
        ViewKit.Picture("Coin", window.Transform, new Vector2(0.42f, 0.7f), new Vector2(0.5f, 0.94f), Color.White).Sprite = CurrencyIcons.Coin;
        parts.upgradeCost = ViewKit.Label("Cost", window.Transform, new Vector2(0.5f, 0.66f), new Vector2(0.7f, 0.96f), "", 28);
        parts.closeButton = ViewKit.Button("Close", window.Transform, new Vector2(0.04f, 0.04f), new Vector2(0.46f, 0.32f), "Close", Panel);
        parts.upgradeWindowUpgradeButton = ViewKit.Button("Buy", window.Transform, new Vector2(0.54f, 0.04f), new Vector2(0.96f, 0.32f), "Upgrade", Accent);
        // The window has to exist before the rows, since each row also puts its own gain line
        // inside it. The index follows the order of MechPartsContent.Parts and sets the row's
        // height on the panel.
        parts.eqConfigs = [.. MechPartsContent.Parts.Select((part, i) => Row(panel.Transform, window.Transform, part, i))];
        // Hidden only after all its children are in place, so the page starts with the upgrade
        // window closed.
        window.SetActive(false);
        return page;
    }

    // The stat's total beside its caption, following every change.
    private static void Stat(Transform panel, string caption, PlayerStats stat, float bottom)
    {
        // Caption and value share one band 0.35 of the panel high: a bottom of 0.55 spans 0.55 to
        // 0.9, and 0.1 spans 0.1 to 0.45, so the two stats do not overlap.
        ViewKit.Label(caption + "Caption", panel, new Vector2(0.05f, bottom), new Vector2(0.6f, bottom + 0.35f), caption, 28).Alignment = TextAnchor.MiddleLeft;
        var value = ViewKit.Label(caption, panel, new Vector2(0.6f, bottom), new Vector2(0.95f, bottom + 0.35f), "0", 34, Accent);
        var shown = value.GameObject.AddComponent<PlayerStatLabel>();
        shown.stat = stat;
        shown.label = value;
    }

    /// <summary>
    /// Makes one part's row on the panel plus its gain line in the shared window, and returns the
    /// references under the part's key as id.
    /// </summary>
    private static PlayerUpgradeFragment.EqConfig Row(Transform panel, Transform window, string part, int index)
    {
        // Rows are 0.23 high and step down by 0.245, leaving a gap of 0.015. Index 0 spans 0.75 to
        // 0.98 and index 3 spans 0.015 to 0.245, so four rows fill the panel and a fifth would
        // fall below it.
        var top = 0.98f - index * 0.245f;
        var row = ViewKit.Area(part, panel, new Vector2(0.02f, top - 0.23f), new Vector2(0.98f, top));
        row.AddComponent<Image>().Color = Panel;
        // Every part's gain line takes this same band, between the level text above and the
        // buttons below, so only one can be readable at a time.
        var gain = ViewKit.Area(part + "Gain", window, new Vector2(0.02f, 0.36f), new Vector2(0.98f, 0.64f));
        // This choice repeats the split in MechPartsContent.StatOf; if a part changes its stat
        // there, its caption must change here too.
        ViewKit.Label("Caption", gain.Transform, Vector2.Zero, new Vector2(0.4f, 1f), part == MechPartsContent.WEAPON || part == MechPartsContent.ARMS ? "Weapon" : "Armour", 26).Alignment = TextAnchor.MiddleLeft;
        return new PlayerUpgradeFragment.EqConfig
        {
            id = part,
            image = ViewKit.Picture("Icon", row.Transform, new Vector2(0f, 0.1f), new Vector2(0.15f, 0.9f), Color.White),
            eqLevelText = ViewKit.Label("Level", row.Transform, new Vector2(0.16f, 0.1f), new Vector2(0.4f, 0.9f), "", 24),
            shardsText = ViewKit.Label("Shards", row.Transform, new Vector2(0.4f, 0.1f), new Vector2(0.6f, 0.9f), "", 24),
            levelUpArrow = ViewKit.Label("LevelUp", row.Transform, new Vector2(0.6f, 0.1f), new Vector2(0.68f, 0.9f), "^", 30, Accent).GameObject,
            upgradeButton = ViewKit.Button("Upgrade", row.Transform, new Vector2(0.7f, 0.1f), new Vector2(0.98f, 0.9f), "Upgrade", Accent),
            playerStat = MechPartsContent.StatOf(part),
            upgradeWindowStatGO = gain,
            upgradeWindowStatText = ViewKit.Label("Value", gain.Transform, new Vector2(0.4f, 0f), Vector2.One, "", 26, Accent),
        };
    }
}
