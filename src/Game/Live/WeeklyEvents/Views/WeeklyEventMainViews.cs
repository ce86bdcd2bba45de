/*
 * Builds the event's tabbed screen, its pages and its two HUD modules. Register stores builders
 * for the screen and the modules under their resource paths, while AddState creates the state,
 * points it at the screen's path and builds the three tab pages straight away. Each builder lays
 * out its controls and puts them into the fields of the fragment or module that works with them.
 * Texts that depend on the event start empty. Reward pictures and plus signs come from
 * WeeklyEventViews, which the finished screen uses too.
 */
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;
using WeeklyEvents;

namespace Scenes;

/// The event's tabbed screen with its main page, and the two HUD modules: the event button and the points label.
public static class WeeklyEventMainViews
{
    public const string SCREEN = "UI/Screens/WeeklyEventMain";
    public const string BUTTON_MODULE = "WeeklyEventButton";
    public const string SCORE_MODULE = "WeeklyEventScore";
    public const string MAIN_TAB = "EventMain";
    public const string LEADERBOARD_TAB = "EventLeaderboard";
    public const string SOLO_TAB = "EventSolo";
    public const string NewEventBadgeKey = "event.hud.button.notification";

    /// <summary>
    /// Bare names, without the loader's folder. Each one needs a template registered under that
    /// folder plus the name.
    /// </summary>
    public static readonly string[] Modules = [BUTTON_MODULE, SCORE_MODULE];

    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    public static void Register()
    {
        // Borrows the currency shop's tabbed layout under another view name, so a change to that
        // layout shows here as well.
        Resources.RegisterTemplate(SCREEN, () => CurrencyShopViews.TabbedLayout("WeeklyEventMainView"));
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BUTTON_MODULE, ButtonModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SCORE_MODULE, ScoreModule);
    }

    public static void AddState(GameObject machine)
    {
        var main = ViewKit.AddState<WeeklyEventMainState>(machine);
        main.uiTemplateResource = SCREEN;
        // Each entry joins a tab's name, its page and its caption.
        main.contents =
        [
            new FragmentInfo { fragmentName = MAIN_TAB, fragment = MainPage(), buttonContent = CurrencyShopViews.TabCaption("Event") },
            // Neither page has anything to show yet: their tabs say so when tapped.
            new FragmentInfo { fragmentName = LEADERBOARD_TAB, fragment = Page<WeeklyEventLeaderboardFragment>("WeeklyEventLeaderboardPage"), buttonContent = CurrencyShopViews.TabCaption("Leaderboard"), comingSoon = true },
            new FragmentInfo { fragmentName = SOLO_TAB, fragment = Page<WeeklyEventSoloFragment>("WeeklyEventSoloPage"), buttonContent = CurrencyShopViews.TabCaption("Solo"), comingSoon = true },
        ];
    }

    /// <summary>
    /// A page with just a background and the fragment T; the two tabs marked as coming soon differ
    /// only in T and the name.
    /// </summary>
    private static GameObject Page<T>(string name) where T : Fragment, new() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(name);
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        page.AddComponent<T>();
        return page;
    });

    /// <summary>
    /// The building and its percentage fill the left side up to 0.4, the tiers the right side from
    /// 0.44.
    /// </summary>
    private static GameObject MainPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("WeeklyEventMainPage");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var main = page.AddComponent<WeeklyEventsMainFragment>();
        main.fadedDecorations = [OfferPackNewViews.Decoration(page.Transform, "Faded", new Vector2(0.01f, 0.86f), new Vector2(0.09f, 0.99f))];
        main.contrastingDecorations = [OfferPackNewViews.Decoration(page.Transform, "Contrasting", new Vector2(0.91f, 0.86f), new Vector2(0.99f, 0.99f))];
        main.eventName = ViewKit.Label("EventName", page.Transform, new Vector2(0.1f, 0.9f), new Vector2(0.9f, 0.99f), "", 40, Gold);
        main.endsInText = ViewKit.Label("EndsIn", page.Transform, new Vector2(0.1f, 0.84f), new Vector2(0.9f, 0.9f), "", 26, PaletteViews.Accent);
        // Shares its rectangle with the building picture below, and both keep their aspect, so the
        // dark copy lines up with the building. It is created first in order to lie behind.
        main.blackImage = ViewKit.Picture("Behind", page.Transform, new Vector2(0.04f, 0.22f), new Vector2(0.4f, 0.8f), Color.White);
        main.blackImage.PreserveAspect = true;
        main.mainFillImage = ViewKit.Picture("Building", page.Transform, new Vector2(0.04f, 0.22f), new Vector2(0.4f, 0.8f), Color.White);
        (main.mainFillImage.PreserveAspect, main.mainFillImage.Type, main.mainFillImage.FillMethod) = (true, ImageType.Filled, FillMethod.Vertical);
        // Sits right under the building, whose vertical fill shows the same progress as a picture.
        main.percentageText = ViewKit.Label("Percentage", page.Transform, new Vector2(0.04f, 0.12f), new Vector2(0.4f, 0.22f), "", 36, Gold);
        main.mascotImage = OfferPackNewViews.Decoration(page.Transform, "Mascot", new Vector2(0.01f, 0.01f), new Vector2(0.1f, 0.14f));
        var noInternet = ViewKit.Label("NoInternet", page.Transform, new Vector2(0.12f, 0.02f), new Vector2(0.4f, 0.12f), "NO CONNECTION", 22, PaletteViews.Accent);
        ViewKit.Translated(noInternet, "event.no.internet");
        main.noInternetObject = noInternet.GameObject;
        // Hidden from the start; the fragment holds the object so that it can be switched on.
        main.noInternetObject.SetActive(false);
        var tiers = ViewKit.Area("Tiers", page.Transform, new Vector2(0.44f, 0.04f), new Vector2(0.98f, 0.8f));
        // The column sizes its rows by their preferred height and does not stretch them to fill
        // the area: three tiers take 3 * 110 + 2 * 8 = 346.
        var column = tiers.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        (column.ChildControlWidth, column.ChildControlHeight, column.ChildForceExpandHeight) = (true, true, false);
        main.tierRewardsSpawnPlace = tiers.Transform;
        // Not a child of the column: the rows are to be made from it, as the number of tiers
        // differs by event.
        main.tierTemplate = TierTemplate();
        WeeklyEventHelpViews.HelpButton(page.Transform, new Vector2(0.92f, 0.01f), new Vector2(0.99f, 0.1f));
        return page;
    });

    // A row: the share it needs, its rewards, its button.
    private static TierRewardElement TierTemplate() => Templates.Build(() =>
    {
        // Has no parent, being a template; the row gets its place when a copy is put into the
        // column.
        var row = ViewKit.Picture("Tier", null!, Vector2.Zero, Vector2.One, PaletteViews.Cell);
        row.PreserveAspect = false;
        row.GameObject.UseTransform<RectTransform>().SizeDelta = new Vector2(600, 110);
        // The column reads this height, not the size set above; without it the row would have no
        // height of its own to ask for.
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 110;
        var tier = row.GameObject.AddComponent<TierRewardElement>();
        tier.percentageText = ViewKit.Label("Percentage", row.Transform, new Vector2(0.01f, 0f), new Vector2(0.16f, 1f), "", 34, Gold);
        var prizes = ViewKit.Area("Rewards", row.Transform, new Vector2(0.17f, 0.05f), new Vector2(0.68f, 0.95f));
        // Lays rewards out by preferred width: two rewards with a plus between them take 90 + 6 +
        // 40 + 6 + 90 = 232.
        var line = prizes.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 6;
        (line.ChildControlWidth, line.ChildControlHeight, line.ChildForceExpandWidth) = (true, true, false);
        tier.rewardsParent = prizes.Transform;
        tier.rewardTemplate = WeeklyEventViews.RewardTemplate();
        tier.plusSignTemplate = WeeklyEventViews.PlusSign();
        var button = ViewKit.Button("Claim", row.Transform, new Vector2(0.7f, 0.15f), new Vector2(0.99f, 0.85f), "CLAIM", PaletteViews.Accent);
        var claim = button.GameObject.AddComponent<ClaimTierRewardButton>();
        (claim.button, claim.background, claim.label) = (button, button.GetComponent<Image>(), button.GetComponentInChildren<Text>());
        tier.claimButton = claim;
        // Build works on a GameObject, so the element is fetched back from its result. The
        // component was added above, which is why the lookup is taken as non-null.
        return row.GameObject;
    }).GetComponent<TierRewardElement>()!;

    // Under the weekly offer on the right: the event's mascot with the event's name under it.
    private static GameObject ButtonModule()
    {
        // PictureButton returns the module component and hands out the parts it made, which the
        // next line stores in the module.
        var module = OfferPackNewViews.PictureButton<EventButtonModule>("WeeklyEventButtonModule", new Vector2(0.72f, 0.33f), new Vector2(0.83f, 0.42f),
            out var button, out var icon, out var caption);
        (module.openEventButton, module.icon) = (button, icon);
        // The English text is set first, then tied to its translation key.
        caption.Value = "EVENT";
        ViewKit.Translated(caption, "event.hud.button");
        // A badge until the player first opens the event.
        var badge = module.GameObject.AddComponent<ButtonPrefsNotification>();
        // The badge's state is stored under this key, so another key would bring the badge back
        // for players who have already opened the event.
        badge.NotificationPrefsKey = NewEventBadgeKey;
        // Reaches to 1.05, so the badge sticks out a little past the button's upper right corner.
        badge.Notification = ViewKit.Picture("Badge", module.Transform, new Vector2(0.78f, 0.78f), new Vector2(1.05f, 1.05f), new Color(0.9f, 0.2f, 0.15f)).GameObject;
        // Lets a tap on the badge through to the button under it.
        badge.Notification.GetComponent<Image>()!.RaycastTarget = false;
        return module.GameObject;
    }

    // Below and right of the crosshair, clear of the main quest's panel above it and the quest drawer left of it.
    private static GameObject ScoreModule()
    {
        var module = ViewKit.Area("WeeklyEventScoreModule", null, new Vector2(0.5f, 0.22f), new Vector2(0.7f, 0.3f));
        var score = module.AddComponent<WeeklyEventScoreModule>();
        score.scoreText = ViewKit.Label("Score", module.Transform, Vector2.Zero, Vector2.One, "", 34, Gold);
        // The label lies over the play area, so it must not catch touches meant for the world.
        score.scoreText.RaycastTarget = false;
        return module;
    }
}
