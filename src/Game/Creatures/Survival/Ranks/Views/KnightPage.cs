/*
 * Builds the knight page's object tree in code and hands its live parts to a KnightFragment.
 * Register stores Build as a template; Build creates the root and the fragment first, and then
 * StatList, LevelBadge and Window each fill an area and write the widgets they make into the
 * fragment or another behaviour. Nothing here reads the player's progress or handles a click, so
 * texts such as "0" only hold the place. Object names matter as much as fields, because
 * TutorialPaths finds several parts by name.
 */
using Gameplay;
using GameUI;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's knight page of a survival world: the avatar turning in its preview, the weapon and health it
/// fights with, a row for the sword and the shield, and the upgrade window a row opens.
public static class KnightPage
{
    public const string PATH = "UI/PauseTabs/Knight";
    /// <summary>
    /// Names the root object and is also spliced into TutorialPaths, so a rename here reaches both.
    /// </summary>
    public const string NAME = "KnightFragment";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// Where the knight's lesson finds this page's parts, from the pause screen's view.
    public static readonly (string Name, string Path)[] TutorialPaths =
    [
        (KnightTutorialGenerator.PANEL, "Pages/" + NAME + "/Panel"),
        (KnightTutorialGenerator.SWORD_BUTTON, "Pages/" + NAME + "/Panel/" + EquipmentContent.Sword + "/Upgrade"),
        (KnightTutorialGenerator.SHIELD_BUTTON, "Pages/" + NAME + "/Panel/" + EquipmentContent.Shield + "/Upgrade"),
        (SurvivalOnboardingTutorial.UPGRADE_BUTTON, "Pages/" + NAME + "/UpgradeWindow/Buy"),
        (SurvivalOnboardingTutorial.STATS_PANEL, "Pages/" + NAME + "/StatsPanel"),
        (KnightTutorialGenerator.PAUSE_EXIT, "Return"),
    ];

    /// <summary>
    /// Hands over the method rather than a finished page, so Resources decides when a page is
    /// built.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    private static GameObject Build()
    {
        // The page is laid out in fractions of its parent: the preview spans x 0.01 to 0.34, the
        // stats 0.36 to 0.62 and the gear panel 0.64 to 0.99. The upgrade window lies under the
        // last two, from 0.36 to 0.99, and tops out at y 0.38, just below the 0.4 where they end.
        // Widening one area means moving its neighbours.
        var page = ViewKit.FullScreen(NAME);
        page.AddComponent<Image>().Color = Panel;
        var knight = page.AddComponent<KnightFragment>();
        // StatList gives the same two stat ids to the player-stat behaviour, so a change of stat
        // has to be made in both places.
        knight.weaponStats = EquipmentContent.Damage;
        knight.healthStats = EquipmentContent.Defense;
        var preview = ViewKit.Area("Preview", page.Transform, new Vector2(0.01f, 0.02f), new Vector2(0.34f, 0.98f));
        preview.AddComponent<RawImage>();
        knight.preview = preview.AddComponent<ModelPreviewCamera>();
        knight.rotator = preview.AddComponent<ModelDragRotator>();
        var stats = ViewKit.Area("StatsPanel", page.Transform, new Vector2(0.36f, 0.55f), new Vector2(0.62f, 0.95f));
        stats.AddComponent<Image>().Color = Cell;
        // Each line is 0.35 tall, so the weapon takes 0.55 to 0.9 and the health 0.1 to 0.45 of
        // the panel.
        knight.weaponStat = Stat(stats.Transform, "Weapon", "Weapon", 0.55f);
        knight.healthStat = Stat(stats.Transform, "Health", "Health", 0.1f);
        StatList(page, knight);
        LevelBadge(preview.Transform);
        var panel = ViewKit.Area("Panel", page.Transform, new Vector2(0.64f, 0.4f), new Vector2(0.99f, 0.95f));
        panel.AddComponent<Image>().Color = Cell;
        // The ids double as object names that TutorialPaths looks for. Rows are 0.46 tall: the
        // sword fills 0.52 to 0.98 and the shield 0.02 to 0.48, which leaves a gap of 0.04 between
        // them.
        knight.eqConfigs = [Row(panel.Transform, EquipmentContent.Sword, 0.52f), Row(panel.Transform, EquipmentContent.Shield, 0.02f)];
        Window(page.Transform, knight);
        return page;
    }

    // What the levels have made of the sword's damage and the shield's defence, under the panel of the gear's own.
    private static void StatList(GameObject page, KnightFragment knight)
    {
        var list = ViewKit.Area("PlayerStats", page.Transform, new Vector2(0.36f, 0.4f), new Vector2(0.62f, 0.53f));
        // The group sets the width and height of its children, so the active rows share the strip
        // evenly, 8 units apart.
        var layout = list.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildForceExpandWidth = true;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        var row = ViewKit.Area("StatRow", list.Transform, Vector2.Zero, Vector2.One);
        row.AddComponent<LayoutElement>();
        ViewKit.Picture("Icon", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.4f, 0.9f), Color.White);
        ViewKit.Label("Value", row.Transform, new Vector2(0.42f, 0), Vector2.One, "0", 34, Accent);
        // This row is only the pattern handed over as progressStatExample; hidden, its white icon
        // and "0" don't show as if they were a real stat.
        row.SetActive(false);
        knight.progressStatExample = row;
        // Goes on the page itself, beside the fragment, and pairs each stat with its picture:
        // damage with the sword, defence with the shield.
        page.AddComponent<ProgressFragmentPlayerStatBehaviour>().statItems =
        [
            new ProgressFragmentPlayerStatBehaviour.StatItem { stat = EquipmentContent.Damage, icon = EquipmentIcons.Sword },
            new ProgressFragmentPlayerStatBehaviour.StatItem { stat = EquipmentContent.Defense, icon = EquipmentIcons.Shield },
        ];
    }

    // The player's level on top of the preview, filled as far as the level is done; hidden until the level is known.
    private static void LevelBadge(Transform preview)
    {
        var holder = ViewKit.Area("Level", preview, new Vector2(0.04f, 0.88f), new Vector2(0.6f, 0.98f));
        // Sits on the holder and not on the badge, so hiding the badge leaves this behaviour's own
        // object active and able to show it again.
        var level = holder.AddComponent<LevelItemUI>();
        var badge = Stretched("Badge", holder.Transform, Vector2.Zero, Vector2.One, Tab);
        level.badge = badge.GameObject;
        // A child of the badge, so it hides with it. It ends at 0.3 of the height, exactly where
        // the level text begins, so the two don't overlap.
        var fill = Stretched("Fill", badge.Transform, new Vector2(0.03f, 0.08f), new Vector2(0.97f, 0.3f), Accent);
        // A filled image draws only the part its fill amount allows, here from side to side; the
        // amount is not set here, only the image handed to LevelItemUI.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        level.fillImage = fill;
        // The caption colour is picked for the Tab background of the badge, so both must change
        // together.
        level.lvlText = ViewKit.Label("Text", badge.Transform, new Vector2(0, 0.3f), Vector2.One, "LEVEL 1", 28, ViewKit.CaptionOn(Tab));
        badge.GameObject.SetActive(false);
    }

    // A plain face that fills its box.
    private static Image Stretched(string name, Transform parent, Vector2 min, Vector2 max, Color color)
    {
        var face = ViewKit.Area(name, parent, min, max).AddComponent<Image>();
        face.Color = color;
        return face;
    }

    /// <summary>
    /// Makes a caption on the left and a value on the right that meet at 0.6 of the width. The
    /// caption's object takes the suffix "Caption", leaving the plain name to the value, and only
    /// the value is returned because the caption never needs updating by the fragment.
    /// </summary>
    private static Text Stat(Transform panel, string name, string caption, float bottom)
    {
        ViewKit.Label(name + "Caption", panel, new Vector2(0.05f, bottom), new Vector2(0.6f, bottom + 0.35f), caption, 28).Alignment = TextAnchor.MiddleLeft;
        return ViewKit.Label(name, panel, new Vector2(0.6f, bottom), new Vector2(0.95f, bottom + 0.35f), "0", 34, Accent);
    }

    /// <summary>
    /// Builds one gear row and returns the config through which the fragment reaches its widgets.
    /// The id serves both as the config's key and as the row's object name, so the path to its
    /// "Upgrade" button depends on it.
    /// </summary>
    private static PlayerUpgradeFragment.EqConfig Row(Transform panel, string id, float bottom)
    {
        var row = ViewKit.Area(id, panel, new Vector2(0.02f, bottom), new Vector2(0.98f, bottom + 0.46f));
        // Shares the upper band with the shard count: the arrow ends at 0.4 of the width, where
        // the shards begin, and the level text runs underneath both. The config wants the whole
        // object, not the text, so that the arrow can be shown or hidden.
        var arrow = ViewKit.Label("LevelUp", row.Transform, new Vector2(0.26f, 0.55f), new Vector2(0.4f, 0.95f), "^", 34, Accent).GameObject;
        return new PlayerUpgradeFragment.EqConfig
        {
            id = id,
            image = ViewKit.Picture("Icon", row.Transform, new Vector2(0f, 0.1f), new Vector2(0.25f, 0.9f), Color.White),
            eqLevelText = ViewKit.Label("Level", row.Transform, new Vector2(0.26f, 0.1f), new Vector2(0.55f, 0.5f), "", 24),
            shardsText = ViewKit.Label("Shards", row.Transform, new Vector2(0.4f, 0.55f), new Vector2(0.6f, 0.95f), "", 24),
            levelUpArrow = arrow,
            upgradeButton = ViewKit.Button("Upgrade", row.Transform, new Vector2(0.62f, 0.15f), new Vector2(0.98f, 0.85f), "Upgrade", Accent),
        };
    }

    // Price, the line of the stat that grows, the next level, and the buy and close buttons.
    private static void Window(Transform page, KnightFragment knight)
    {
        // Everything below hangs under this object, so switching it on or off opens or closes the
        // whole window.
        var window = ViewKit.Area("UpgradeWindow", page, new Vector2(0.36f, 0.03f), new Vector2(0.99f, 0.38f));
        window.AddComponent<Image>().Color = Tab;
        knight.updateWindow = window;
        knight.upgradeLevelText = ViewKit.Label("Level", window.Transform, new Vector2(0.02f, 0.66f), new Vector2(0.4f, 0.96f), "", 28, Accent);
        // The coin is fixed decoration beside the cost, so the fragment gets no reference to it.
        ViewKit.Picture("Coin", window.Transform, new Vector2(0.42f, 0.7f), new Vector2(0.5f, 0.94f), Color.White).Sprite = CurrencyIcons.Coin;
        knight.upgradeCost = ViewKit.Label("Cost", window.Transform, new Vector2(0.5f, 0.66f), new Vector2(0.7f, 0.96f), "", 28);
        // The weapon and shield lines fill the very same box, 0.36 to 0.64 of the height, and
        // would be drawn over each other if both showed. The fragment therefore receives each
        // holder as well as its value text, to switch them separately.
        var weapon = ViewKit.Area("WeaponLine", window.Transform, new Vector2(0.02f, 0.36f), new Vector2(0.98f, 0.64f));
        knight.upgradeSwordStatsText = Line(weapon.Transform, "Weapon");
        knight.weaponStatUpgradeWindow = weapon;
        var shield = ViewKit.Area("ShieldLine", window.Transform, new Vector2(0.02f, 0.36f), new Vector2(0.98f, 0.64f));
        knight.upgradeShieldStatsText = Line(shield.Transform, "Health");
        knight.shieldStatUpgradeWindow = shield;
        knight.closeButton = ViewKit.Button("Close", window.Transform, new Vector2(0.04f, 0.04f), new Vector2(0.46f, 0.32f), "Close", Panel);
        // The object is called "Buy" though its label reads "Upgrade"; the tutorial path ends in
        // "UpgradeWindow/Buy", so the label can change freely but the name cannot.
        knight.upgradeWindowUpgradeButton = ViewKit.Button("Buy", window.Transform, new Vector2(0.54f, 0.04f), new Vector2(0.96f, 0.32f), "Upgrade", Accent);
        // The window starts closed; its widgets are already wired to the fragment by then, so
        // opening it needs no further building.
        window.SetActive(false);
    }

    /// <summary>
    /// Both lines use the child names "Caption" and "Value"; they don't clash because each line has
    /// its own holder. Only the value text is returned, for the fragment to fill.
    /// </summary>
    private static Text Line(Transform holder, string caption)
    {
        ViewKit.Label("Caption", holder, Vector2.Zero, new Vector2(0.4f, 1f), caption, 26).Alignment = TextAnchor.MiddleLeft;
        return ViewKit.Label("Value", holder, new Vector2(0.4f, 0f), Vector2.One, "", 26, Accent);
    }
}
