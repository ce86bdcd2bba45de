/*
 * Builds the season pass interface in code and wires its parts to the components that drive them.
 * Register makes the HUD button loadable and lists it for walking, AddManager creates the manager
 * with its seasons and banner, and AddState gives the screen its two tabs. Both tabs start from
 * Page, which makes the shared counter and timers, and then add their own content. Step and Card
 * are templates held by the tabs, with the parts that depend on progress built at once but
 * switched off.
 */
using BuilderPass;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The season pass as the player sees it: the HUD button, the tabbed screen with the reward track and the
/// challenges, the finished-challenge banner, and the manager with its seasons.
public static class BuilderPassViews
{
    /// <summary>
    /// One name serves as the end of the resource path, the entry in the walking modules and the
    /// name of the built object, so the registration and the list stay in step.
    /// </summary>
    public const string MODULE = "BuilderPassButton";
    /// <summary>
    /// Each tab name is used twice, as the fragment's name and as the name of its page object.
    /// </summary>
    public const string RewardsTab = "BuilderPassRewards";
    public const string ChallengesTab = "BuilderPassChallenges";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f);
    private static readonly Color DarkGold = new(0.55f, 0.4f, 0.08f);
    private static readonly Color Green = new(0.35f, 0.75f, 0.35f);
    /// <summary>
    /// Dark lettering for gold grounds: the banner's texts and the check mark over the filled bar.
    /// </summary>
    private static readonly Color Ink = new(0.2f, 0.14f, 0.02f);
    private const float CardWidth = 240;

    public static void Register()
    {
        // Module is handed over as a method, not called here.
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + MODULE, Module);
        // The check keeps a repeated call from listing the button twice.
        if (!ShellViews.WalkingModules.Contains(MODULE)) ShellViews.WalkingModules.Add(MODULE);
    }

    /// <summary>
    /// The object that add returns must already carry a BuilderPassManager, or the first assignment
    /// below fails on null. The notifications controller and the colour swapper go on that same
    /// object. A null rewards is allowed and leaves the reward steps empty.
    /// </summary>
    public static BuilderPassManager AddManager(Func<Type, GameObject> add, RewardsManager? rewards)
    {
        ArgumentNullException.ThrowIfNull(add);
        var obj = add(typeof(BuilderPassManager));
        var pass = obj.GetComponent<BuilderPassManager>()!;
        pass.seasons = BuilderPassContent.Seasons(rewards);
        pass.notificator = obj.AddComponent<BuilderPassNotificationsController>();
        pass.notificator.notificationTemplate = Banner();
        pass.colorSwapper = obj.AddComponent<BuilderPassColorSwapper>();
        return pass;
    }

    /// <summary>
    /// The state passes contents to its layout in StartState, so this must run before the screen is
    /// first started. The layout itself is borrowed from the currency shop.
    /// </summary>
    public static void AddState(GameObject machine)
    {
        var screen = ViewKit.AddState<BuilderPassMainState>(machine);
        screen.uiTemplateResource = CurrencyShopViews.SHOP;
        screen.contents =
        [
            new FragmentInfo { fragmentName = RewardsTab, fragment = RewardsPage(), buttonContent = CurrencyShopViews.TabCaption("Rewards") },
            new FragmentInfo { fragmentName = ChallengesTab, fragment = ChallengesPage(), buttonContent = CurrencyShopViews.TabCaption("Challenges") },
        ];
    }

    // Left of the HUD, under the vehicles: a gold "PASS" with its badge.
    private static GameObject Module()
    {
        // The two vectors are the lower left and upper right corners as fractions of the parent,
        // counted from the bottom left. This module covers 0.07 to 0.15 across and 0.57 to 0.65
        // up; the button inside it, from zero to one, fills it.
        var module = ViewKit.Area(MODULE, null, new Vector2(0.07f, 0.57f), new Vector2(0.15f, 0.65f));
        var pass = module.AddComponent<BuilderPassButton>();
        pass.openButton = ViewKit.Translated(ViewKit.Button("Open", module.Transform, Vector2.Zero, Vector2.One, "PASS", Gold), "builder.pass.button");
        // The far corner at 1.05 lets the badge stick out of the module by a twentieth of its
        // size.
        pass.notification = ViewKit.Picture("Badge", module.Transform, new Vector2(0.78f, 0.78f), new Vector2(1.05f, 1.05f), new Color(0.9f, 0.2f, 0.15f)).GameObject;
        // The badge lies over the button's corner as its sibling, so it must let clicks through or
        // that corner would be dead.
        pass.notification.GetComponent<Image>()!.RaycastTarget = false;
        return module;
    }

    /// A small gold card right of the crosshair, between the farm's buttons and the offers: "CHALLENGE COMPLETED!" over
    /// the challenge, and buttons to open the pass or close. Clear of the counters along the top, of the achievements'
    /// strip at the foot and of the quest news; the card is lifted by a twentieth of the screen's height when it shows.
    public static GameObject Banner() => Templates.Build(() =>
    {
        var holder = ViewKit.FullScreen("BuilderPassNotification");
        // The holder spans the screen and carries the toast, while the visible card is this child.
        // Raised by 0.05 it stands at 0.39 to 0.465, which is the place to keep clear when either
        // number changes.
        var banner = ViewKit.Area("Banner", holder.Transform, new Vector2(0.685f, 0.34f), new Vector2(0.855f, 0.415f));
        banner.AddComponent<Image>().Color = Gold;
        var toast = holder.AddComponent<BuilderPassToast>();
        toast.banner = banner;
        toast.waitsForFreeWorld = true;
        // The title ends at 0.84 to leave room for the close button at 0.86, and the description
        // at 0.6 for the claim button at 0.62.
        toast.titleText = ViewKit.Label("Title", banner.Transform, new Vector2(0.04f, 0.55f), new Vector2(0.84f, 0.95f), "", 18, Ink);
        toast.descriptionText = ViewKit.Label("Description", banner.Transform, new Vector2(0.04f, 0.06f), new Vector2(0.6f, 0.52f), "", 16, Ink);
        toast.claimButton = ViewKit.Translated(ViewKit.Button("Claim", banner.Transform, new Vector2(0.62f, 0.08f), new Vector2(0.97f, 0.52f), "Open", Green), "builder.pass.banner.open");
        toast.closeButton = ViewKit.Button("Close", banner.Transform, new Vector2(0.86f, 0.58f), new Vector2(0.98f, 0.94f), "X", Cell);
        return holder;
    });

    /// <summary>
    /// Gives back the tab component and, through page, its root object, since the callers fill the
    /// one and build under the other. The fields set here belong to the common base, so both tabs
    /// get their own counter and timers.
    /// </summary>
    private static T Page<T>(string name, out GameObject page) where T : BuilderPassFragment, new()
    {
        page = ViewKit.FullScreen(name);
        page.AddComponent<Image>().Color = Panel;
        var tab = page.AddComponent<T>();
        // The parts of the counter are fractions of this area, not of the page. It is 0.52 wide,
        // so the bar from 0.14 to 0.8 runs from about 0.10 to 0.45 of the page.
        var bar = ViewKit.Area("Counter", page.Transform, new Vector2(0.03f, 0.88f), new Vector2(0.55f, 0.97f));
        ViewKit.Picture("Block", bar.Transform, new Vector2(0, 0), new Vector2(0.12f, 1), Gold).Sprite = RewardIcons.Block;
        tab.GoldenBlocksSlider = ViewKit.Bar("Bar", bar.Transform, new Vector2(0.14f, 0.25f), new Vector2(0.8f, 0.75f), Cell, Gold);
        tab.GoldenBlocksValue = ViewKit.Label("Value", bar.Transform, new Vector2(0.82f, 0), new Vector2(1, 1), "0", 30, Gold);
        // Only the captions get a translation key; the time labels under them start empty and are
        // kept by the tab.
        ViewKit.Translated(ViewKit.Label("DayCaption", page.Transform, new Vector2(0.57f, 0.92f), new Vector2(0.72f, 0.97f), "Today ends in", 20), "builder.pass.daily.ends");
        tab.DailyTimeLeft = ViewKit.Label("DailyTimeLeft", page.Transform, new Vector2(0.57f, 0.87f), new Vector2(0.72f, 0.92f), "", 26, Gold);
        ViewKit.Translated(ViewKit.Label("SeasonCaption", page.Transform, new Vector2(0.75f, 0.92f), new Vector2(0.97f, 0.97f), "Season ends in", 20), "builder.pass.season.ends");
        tab.SeasonTimeLeft = ViewKit.Label("SeasonTimeLeft", page.Transform, new Vector2(0.75f, 0.87f), new Vector2(0.97f, 0.92f), "", 26, Gold);
        return tab;
    }

    private static GameObject RewardsPage() => Templates.Build(() =>
    {
        var tab = Page<BuilderPassRewardsFragment>(RewardsTab, out var page);
        // The two captions stand at the height of the card bands in Step. The row goes from 0.04
        // to 0.84, so the premium band, 0.56 to 0.94 of it, comes to about 0.49 to 0.79 of the
        // page. Moving the bands in Step means moving these too.
        ViewKit.Translated(ViewKit.Label("Premium", page.Transform, new Vector2(0.01f, 0.6f), new Vector2(0.1f, 0.7f), "Premium", 22, Gold), "builder.pass.track.premium");
        ViewKit.Translated(ViewKit.Label("Free", page.Transform, new Vector2(0.01f, 0.18f), new Vector2(0.1f, 0.28f), "Free", 22), "builder.pass.track.free");
        var row = ViewKit.Area("Steps", page.Transform, new Vector2(0.1f, 0.04f), new Vector2(0.99f, 0.84f));
        // Expanding the width makes the steps fill the row whatever their number: with five, four
        // gaps of 8 are taken off and the rest is split evenly.
        Lay(row, 8, expandWidth: true);
        tab.rewardsHolder = row.Transform;
        // The row itself is left empty here; only the pattern for a step is stored.
        tab.rewardPairTemplate = Templates.Build(Step);
        return page;
    });

    // One step: the premium reward above the bar, the free one below, the requirement on the bar.
    private static GameObject Step()
    {
        var step = new GameObject("Step");
        step.UseTransform<RectTransform>();
        // An equal flexible share for each step, as no fixed width is given.
        step.AddComponent<LayoutElement>().FlexibleWidth = 1;
        var pair = step.AddComponent<BuilderPassRewardPair>();
        pair.enabledColor = Gold;
        // Siblings are drawn in the order they are added, so the two backdrops must come before
        // the cards and the bar.
        pair.bgGreenFill = Backdrop(step, "Reached", new Color(0.25f, 0.45f, 0.25f, 0.6f));
        pair.startSpot = Backdrop(step, "Start", new Color(1, 1, 1, 0.05f));
        pair.endItem = ViewKit.Label("End", step.Transform, new Vector2(0, 0.93f), new Vector2(1, 1), "FINAL", 20, Gold).GameObject;
        pair.endItem.SetActive(false);
        (pair.premiumReward, pair.premiumRewardIcon, pair.premiumRewardText, pair.premiumRewardButtonWhole, pair.claimPremiumButton) = RewardArea(step, "Premium", 0.56f, 0.94f, DarkGold);
        // The free card stops short of the bar: the gem speed-up takes the band between them.
        (pair.freeReward, pair.freeRewardIcon, pair.freeRewardText, pair.freeRewardButtonWhole, pair.claimFreeButton) = RewardArea(step, "Free", 0.04f, 0.37f, Cell);
        // The order makes the layers: track, progress bar, required number, check mark. The number
        // and the check mark fill the same band, so the mark is drawn over the number when both
        // are on.
        pair.bgMidSlider = ViewKit.Picture("Track", step.Transform, new Vector2(0, 0.45f), new Vector2(1, 0.53f), Cell).GameObject;
        pair.progressSlider = ViewKit.Bar("Progress", step.Transform, new Vector2(0.05f, 0.455f), new Vector2(0.95f, 0.525f), new Color(0, 0, 0, 0.3f), Gold);
        pair.requiredPointsText = ViewKit.Label("Required", step.Transform, new Vector2(0, 0.45f), new Vector2(1, 0.53f), "", 22);
        pair.fillAndCheckbox = ViewKit.Label("Check", step.Transform, new Vector2(0, 0.45f), new Vector2(1, 0.53f), "OK", 24, Ink).GameObject;
        pair.fillAndCheckbox.SetActive(false);
        // The slider carries the handle at the end of its fill, clear of the requirement in the middle.
        var handle = ViewKit.Picture("Handle", pair.progressSlider.Transform, Vector2.Zero, Vector2.One, Color.White);
        // The slider draws the horizontal anchors together at the end of the fill, so 8 is the
        // handle's whole width. Its height stays stretched, and 10 is what it gains over the bar.
        handle.RectTransform.SizeDelta = new Vector2(8, 10);
        pair.progressSlider.HandleRect = handle.RectTransform;
        pair.progressHandle = handle.GameObject;
        pair.progressHandle.SetActive(false);
        // Two possible places for the speed-up button: this one is centred on the step's left
        // edge, from -0.3 to 0.3, the other lies at the right. The button is built with the
        // right-hand corners. All use the band from 0.38 to 0.45, between the free card's top at
        // 0.37 and the track.
        pair.hcButtonLeftTransform = (RectTransform)ViewKit.Area("SpeedUpLeft", step.Transform, new Vector2(-0.3f, 0.38f), new Vector2(0.3f, 0.45f)).Transform;
        pair.hcButtonRightTransform = (RectTransform)ViewKit.Area("SpeedUpRight", step.Transform, new Vector2(0.4f, 0.38f), new Vector2(1f, 0.45f)).Transform;
        pair.hcSpeedUpButton = ViewKit.Button("SpeedUp", step.Transform, new Vector2(0.4f, 0.38f), new Vector2(1f, 0.45f), "", new Color(0.3f, 0.6f, 0.95f));
        // The price goes into the button's own caption, found as the first Text under it, so no
        // second label is made.
        pair.hcPriceText = pair.hcSpeedUpButton.GetComponentInChildren<Text>();
        CurrencyIconNextTo(pair.hcSpeedUpButton.Transform);
        pair.hcSpeedUpButton.GameObject.SetActive(false);
        // Now the green backdrop, the final mark, the check mark, the handle and the speed-up are
        // all off, as are both claim buttons. A copy shows them only once they are switched on.
        pair.bgGreenFill.SetActive(false);
        return step;
    }

    /// <summary>
    /// Covers the whole step, so it gives up raycasts and takes no clicks. The object is returned
    /// rather than the image because the pair keeps it as a GameObject.
    /// </summary>
    private static GameObject Backdrop(GameObject step, string name, Color color)
    {
        var back = Plate(name, step.Transform, Vector2.Zero, Vector2.One, color);
        back.RaycastTarget = false;
        return back.GameObject;
    }

    // A plain stretched plate.
    private static Image Plate(string name, Transform parent, Vector2 min, Vector2 max, Color color)
    {
        var plate = ViewKit.Area(name, parent, min, max).AddComponent<Image>();
        plate.Color = color;
        return plate;
    }

    /// <summary>
    /// The icon is placed inside the button, in the left part from 0.02 to 0.3 of its width, over
    /// which a long price could run.
    /// </summary>
    private static void CurrencyIconNextTo(Transform button)
    {
        var gem = ViewKit.Picture("Gem", button, new Vector2(0.02f, 0.1f), new Vector2(0.3f, 0.9f), Color.White);
        gem.Sprite = CurrencyIcons.Gem;
        gem.RaycastTarget = false;
    }

    /// <summary>
    /// Builds a reward card that is a button as a whole and holds a smaller claim button at its
    /// foot. Bottom and top are fractions of the step; the parts inside are fractions of the card.
    /// The order of the tuple must match the assignments in Step: the last two are both buttons,
    /// whole card first and claim second, and the compiler would not notice a swap.
    /// </summary>
    private static (GameObject, Image, Text, Button, Button) RewardArea(GameObject step, string name, float bottom, float top, Color face)
    {
        var area = ViewKit.Area(name, step.Transform, new Vector2(0.04f, bottom), new Vector2(0.96f, top));
        area.AddComponent<Image>().Color = face;
        var whole = area.AddComponent<Button>();
        var icon = ViewKit.Picture("Icon", area.Transform, new Vector2(0.2f, 0.45f), new Vector2(0.8f, 0.95f), Color.White);
        icon.RaycastTarget = false;
        var text = ViewKit.Label("Name", area.Transform, new Vector2(0, 0.27f), new Vector2(1, 0.45f), "", 18);
        text.RaycastTarget = false;
        var claim = ViewKit.Translated(ViewKit.Button("Claim", area.Transform, new Vector2(0.1f, 0.02f), new Vector2(0.9f, 0.25f), "Claim", Green), "builder.pass.claim");
        // Hidden from the start, so a new card offers nothing to claim.
        claim.GameObject.SetActive(false);
        return (area, icon, text, whole, claim);
    }

    private static GameObject ChallengesPage() => Templates.Build(() =>
    {
        var tab = Page<BuilderPassChallengesFragment>(ChallengesTab, out var page);
        ViewKit.Translated(ViewKit.Label("SeasonTitle", page.Transform, new Vector2(0.03f, 0.8f), new Vector2(0.5f, 0.86f), "Season challenges", 26, Gold), "builder.pass.season.challenges");
        // The season's cards have two rows to go to, one above the other with a gap of 0.01.
        tab.challengesSpawnPointUp = Row(page, "Up", 0.6f, 0.79f);
        tab.challengesSpawnPointDown = Row(page, "Down", 0.4f, 0.59f);
        ViewKit.Translated(ViewKit.Label("DailyTitle", page.Transform, new Vector2(0.03f, 0.32f), new Vector2(0.5f, 0.38f), "Daily challenges", 26, Gold), "builder.pass.daily.challenges");
        // Three places from left to right, each 0.22 wide with 0.01 between. The last, with i = 2,
        // ends at 0.71, just short of the prize at 0.72; a fourth would start on top of it.
        for (var i = 0; i < 3; i++)
        {
            var spot = ViewKit.Area("Daily" + i, page.Transform, new Vector2(0.03f + i * 0.23f, 0.05f), new Vector2(0.25f + i * 0.23f, 0.3f));
            Lay(spot, 0, expandWidth: false);
            tab.dailySpawnPoints.Add(spot.Transform);
        }
        ViewKit.Translated(ViewKit.Label("PrizeTitle", page.Transform, new Vector2(0.72f, 0.3f), new Vector2(0.97f, 0.36f), "Main prize", 22, Gold), "builder.pass.main.prize");
        tab.mainPrizeImage = ViewKit.Picture("MainPrize", page.Transform, new Vector2(0.75f, 0.05f), new Vector2(0.95f, 0.3f), Color.White);
        tab.mainPrizeImage.Sprite = RewardIcons.Chest;
        // The overlay comes after the rows and before the popups: it dims and covers the cards,
        // yet the popups added next lie above it. A click beside a popup then lands on the
        // overlay's button.
        var overlay = ViewKit.FullScreen("PopupOverlay", page.Transform);
        overlay.AddComponent<Image>().Color = new Color(0, 0, 0, 0.4f);
        tab.infoPopupReturn = overlay.AddComponent<Button>();
        tab.popupOverlay = overlay;
        (tab.infoPopupLeft, tab.challengeNameLeft, tab.challengeDescriptionLeft) = InfoPopup(page, "InfoLeft", new Vector2(1, 0.5f));
        (tab.infoPopupRight, tab.challengeNameRight, tab.challengeDescriptionRight) = InfoPopup(page, "InfoRight", new Vector2(0, 0.5f));
        // Switched off until needed, because a full-screen button left on would take the clicks
        // meant for the cards.
        overlay.SetActive(false);
        tab.challengeItemTemplate = Templates.Build(Card);
        return page;
    });

    private static Transform Row(GameObject page, string name, float bottom, float top)
    {
        var row = ViewKit.Area(name, page.Transform, new Vector2(0.03f, bottom), new Vector2(0.97f, top));
        // Cards keep their own width here. Four of them take 4 * 240 + 3 * 12 = 996 units.
        Lay(row, 12, expandWidth: false);
        return row.Transform;
    }

    // The row sizes its children: the full height, and their own width or an equal share.
    private static void Lay(GameObject row, float spacing, bool expandWidth)
    {
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        // Control of the width makes the group go by each child's LayoutElement: 240 preferred for
        // a card, an equal share for a step.
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandHeight = true;
        layout.ChildForceExpandWidth = expandWidth;
    }

    /// <summary>
    /// The pivot decides to which side the popup hangs from the point it is put at: (1, 0.5) makes
    /// it reach to the left, (0, 0.5) to the right. Its size is 0.3 by 0.2 of the page, and it
    /// starts hidden.
    /// </summary>
    private static (GameObject, Text, Text) InfoPopup(GameObject page, string name, Vector2 pivot)
    {
        var popup = Plate(name, page.Transform, new Vector2(0.35f, 0.4f), new Vector2(0.65f, 0.6f), Cell);
        popup.RectTransform.Pivot = pivot;
        var title = ViewKit.Label("Name", popup.Transform, new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.95f), "", 26, Gold);
        var description = ViewKit.Label("Description", popup.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.55f), "", 22);
        popup.GameObject.SetActive(false);
        return (popup.GameObject, title, description);
    }

    // A card: the picture, the title, the progress bar with its count, and the golden blocks it pays.
    private static GameObject Card()
    {
        var card = new GameObject("Card");
        // The width is given twice: a layout group reads the PreferredWidth below, and SizeDelta
        // holds without one. The height of 0 relies on the row to stretch the card.
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(CardWidth, 0);
        card.AddComponent<LayoutElement>().PreferredWidth = CardWidth;
        var face = card.AddComponent<Image>();
        face.Color = Cell;
        var item = card.AddComponent<BuilderPassChallengeItem>();
        card.AddComponent<Button>().TargetGraphic = face;
        // Equal corners make areas without size: plain points at the middle of the card's left and
        // right edges.
        item.leftPivot = ViewKit.Area("LeftPivot", card.Transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f)).Transform;
        item.rightPivot = ViewKit.Area("RightPivot", card.Transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f)).Transform;
        // The working content sits under one object, so it can be switched as a whole; the
        // finished plate is added later and therefore covers it.
        var active = ViewKit.FullScreen("Active", card.Transform);
        item.activeOverlay = active;
        item.Icon = ViewKit.Picture("Icon", active.Transform, new Vector2(0.03f, 0.4f), new Vector2(0.25f, 0.95f), Color.White);
        item.Title = ViewKit.Label("Title", active.Transform, new Vector2(0.27f, 0.55f), new Vector2(0.98f, 0.95f), "", 20);
        item.Progress = ViewKit.Bar("Progress", active.Transform, new Vector2(0.05f, 0.08f), new Vector2(0.7f, 0.32f), new Color(0, 0, 0, 0.3f), Gold);
        item.ProgressValue = ViewKit.Label("Count", item.Progress.Transform, Vector2.Zero, Vector2.One, "", 18);
        item.RewardValue = ViewKit.Label("Pay", active.Transform, new Vector2(0.72f, 0.05f), new Vector2(0.98f, 0.4f), "", 24, Gold);
        var finished = ViewKit.FullScreen("Finished", card.Transform);
        finished.AddComponent<Image>().Color = new Color(0.25f, 0.5f, 0.25f, 0.9f);
        ViewKit.Translated(ViewKit.Label("Done", finished.Transform, Vector2.Zero, Vector2.One, "DONE!", 32, Gold), "builder.pass.challenge.done");
        item.FinishedOverlay = finished;
        finished.SetActive(false);
        // Leaves the card's face as the only graphic that takes the pointer, so the whole card
        // acts as one button. It must run after all parts are added, and the true is needed to
        // reach the finished plate, which is already switched off.
        foreach (var graphic in card.GetComponentsInChildren<Graphic>(true))
            if (graphic != face) graphic.RaycastTarget = false;
        return card;
    }
}
