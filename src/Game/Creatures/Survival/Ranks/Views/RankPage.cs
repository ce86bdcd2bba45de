/*
 * Builds the rank page and the pattern for its weapon rows, wiring the widgets into a RankFragment
 * and a WeaponItem. Build runs as the registered template, places the rank, statistics and
 * rankings button on the left and an empty weapon list on the right, and gives the fragment a row
 * template made by the WeaponItem method. The row's overlapping panels and offers are all created
 * at once; States.WeaponItem later decides which of them is visible. Texts set here are
 * placeholders or translation fallbacks.
 */
using Common.Managers;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's rank page of a survival world: the rank and its bar, three statistics, the rankings button and
/// the survival weapons with their ad offers.
public static class RankPage
{
    public const string PATH = "UI/PauseTabs/Rank";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    /// <summary>
    /// An even grey at full opacity: icon and labels on the locked panel look dimmed but not
    /// see-through.
    /// </summary>
    private static readonly Color LockedTint = new(0.55f, 0.55f, 0.55f, 1f);

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("RankFragment");
        page.AddComponent<Image>().Color = Panel;
        var rank = page.AddComponent<RankFragment>();
        ViewKit.Label("RankCaption", page.Transform, new Vector2(0.05f, 0.86f), new Vector2(0.25f, 0.96f), "Rank", 28);
        rank.levelText = ViewKit.Label("Level", page.Transform, new Vector2(0.05f, 0.72f), new Vector2(0.25f, 0.86f), "0", 48, Accent);
        rank.rankText = ViewKit.Label("Name", page.Transform, new Vector2(0.25f, 0.8f), new Vector2(0.6f, 0.96f), "", 36, Accent);
        rank.experienceSlider = ViewKit.Bar("Points", page.Transform, new Vector2(0.25f, 0.74f), new Vector2(0.6f, 0.79f), Tab, Accent);
        // Rows are 0.1 tall and start 0.12 apart, so 0.56, 0.44 and 0.32 leave gaps of 0.02. The
        // fragment's fields are numbered, not named, so the order here ties each caption to its
        // value: stat1 is days, stat2 kills, stat3 shots.
        rank.stat1Text = Stat(page.Transform, "Days", "Days survived", 0.56f);
        rank.stat2Text = Stat(page.Transform, "Kills", "Enemies killed", 0.44f);
        rank.stat3Text = Stat(page.Transform, "Shots", "Shots fired", 0.32f);
        rank.rankingButton = ViewKit.Button("Rankings", page.Transform, new Vector2(0.05f, 0.08f), new Vector2(0.3f, 0.22f), "Rankings", Accent);
        var weapons = ViewKit.Area("Weapons", page.Transform, new Vector2(0.64f, 0.05f), new Vector2(0.97f, 0.95f));
        var list = weapons.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 8;
        // Without this the group would stretch a few rows over the whole panel; rows keep the
        // preferred height set in WeaponItem.
        list.ChildForceExpandHeight = false;
        rank.itemsContentPanel = weapons.Transform;
        // One row serves as the pattern for the list, and the fragment receives it together with
        // the panel that holds the rows.
        rank.itemTemplate = Templates.Build(WeaponItem);
        return page;
    }

    /// <summary>
    /// Caption and value meet at 0.4 of the page's width; only the value is returned, since the
    /// caption stays fixed.
    /// </summary>
    private static Text Stat(Transform page, string name, string caption, float bottom)
    {
        ViewKit.Label(name + "Caption", page, new Vector2(0.05f, bottom), new Vector2(0.4f, bottom + 0.1f), caption, 26).Alignment = TextAnchor.MiddleLeft;
        return ViewKit.Label(name, page, new Vector2(0.4f, bottom), new Vector2(0.6f, bottom + 0.1f), "0", 30, Accent);
    }

    // Locked: the weapon greyed with the rank it asks for. Open: the weapon, its ammunition and the ad's offer, or
    // the word that it is full.
    private static GameObject WeaponItem()
    {
        var item = new GameObject("WeaponItem");
        // The height of 70 is repeated as the layout element's preferred height, which the list's
        // layout reads; change both together.
        item.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 70);
        item.AddComponent<LayoutElement>().PreferredHeight = 70;
        // Both panels cover the full row, so they rely on WeaponItem.UpdateItemState to show one
        // and hide the other.
        var locked = ViewKit.Area("Locked", item.Transform, Vector2.Zero, Vector2.One);
        var open = ViewKit.Area("Unlocked", item.Transform, Vector2.Zero, Vector2.One);
        var row = item.AddComponent<WeaponItem>();
        row.itemLockedPanel = locked;
        row.itemUnlockedPanel = open;
        row.itemLockedIcon = ViewKit.Picture("Icon", locked.Transform, new Vector2(0f, 0.1f), new Vector2(0.15f, 0.9f), LockedTint);
        // The name labels of both panels get their real text and key in WeaponItem.Init.
        row.itemLockedName = Translated(ViewKit.Label("Name", locked.Transform, new Vector2(0.17f, 0f), new Vector2(0.55f, 1f), "", 24, LockedTint), "");
        // Translations must keep the "{0}": WeaponItem.Init puts the required rank there, so a
        // weapon asking for 5 reads "Rank 5 needed".
        row.itemLevelRequirementText = Translated(
            ViewKit.Label("Requirement", locked.Transform, new Vector2(0.57f, 0f), new Vector2(1f, 1f), "Rank {0} needed", 22, LockedTint), "survival.weapon.rank.needed");
        row.itemIcon = ViewKit.Picture("Icon", open.Transform, new Vector2(0f, 0.1f), new Vector2(0.15f, 0.9f), Color.White);
        row.itemName = Translated(ViewKit.Label("Name", open.Transform, new Vector2(0.17f, 0.45f), new Vector2(0.55f, 1f), "", 24), "");
        row.itemAmmoIcon = ViewKit.Picture("AmmoIcon", open.Transform, new Vector2(0.17f, 0.05f), new Vector2(0.25f, 0.45f), Color.White);
        row.itemAmmoAmount = ViewKit.Label("Ammo", open.Transform, new Vector2(0.26f, 0.05f), new Vector2(0.55f, 0.45f), "", 20);
        row.itemAmmoAmount.Alignment = TextAnchor.MiddleLeft;
        // The unlock button, the refill button and the "Full" notice share this one box, because a
        // weapon is in only one of those states at a time.
        var offer = (Min: new Vector2(0.57f, 0.1f), Max: new Vector2(1f, 0.9f));
        row.itemUnlockButton = ViewKit.Translated(ViewKit.Button("Unlock", open.Transform, offer.Min, offer.Max, "Unlock", Tab), "survival.button.unlock");
        row.itemRefillButton = ViewKit.Translated(ViewKit.Button("Refill", open.Transform, offer.Min, offer.Max, "Refill ammo", Tab), "survival.button.refillammo");
        var full = ViewKit.Area("Full", open.Transform, offer.Min, offer.Max);
        ViewKit.Translated(ViewKit.Label("Text", full.Transform, Vector2.Zero, Vector2.One, "Full", 24, Accent), "survival.ammo.full");
        // Despite its name this field holds the "Full" notice, shown in the FULLAMMO state, and
        // not a panel of buttons.
        row.itemUnlockedButtonPanel = full;
        return item;
    }

    /// <summary>
    /// Returns the translating component instead of the label, as WeaponItem stores that type; it
    /// counts on ViewKit.Translated leaving a TranslateText on the label's own object.
    /// </summary>
    private static TranslateText Translated(Text label, string key) => ViewKit.Translated(label, key).GetComponent<TranslateText>()!;
}
