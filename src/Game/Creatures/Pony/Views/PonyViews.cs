/*
 * Builds the pony's interface in code and hooks it into the game. Register files a builder method
 * under each resource path and puts the HUD modules into the walking list; AddStates creates the
 * states that name the same screen paths, so both rely on the same constants. Each builder returns
 * a root object whose connector or module component holds references to the controls. Repeated
 * items (stat button, gauge, pony entry) are built once as inactive templates. The three care
 * screens share CareHeader and Exit.
 */
using Tessaly;
using Gameplay;
using Platform.Animation;
using Platform.UI;
using States;

namespace Scenes;

/// The pony's HUD (care buttons, stat gauges, level bar), its three care screens and the pony choice.
public static class PonyViews
{
    public const string STAT_BUTTONS = "PetSystem";
    public const string STAT_ICONS = "PetSystemStats";
    public const string LEVEL_BAR = "PetSystemLevelBar";
    public const string TELEPORT = "PetSystemTeleport";
    public const string FEEDING = "UI/Screens/PetFeeding";
    public const string CLEANING = "UI/Screens/PetCleaning";
    public const string PLAYING = "UI/Screens/PetPlaying";
    public const string CHOICE = "UI/Screens/PetChoice";
    /// Set once the pony choice was offered on this device.
    public const string CHOICE_OFFERED_KEY = "pony.choice.offered";
    public const float CHOICE_AFTER = 1.5f;
    /// <summary>
    /// One full throb: half of it, 0.3, to swell and half to shrink back.
    /// </summary>
    private const float ThrobSeconds = 0.6f;

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.75f);
    private static readonly Color Lilac = new(0.85f, 0.65f, 0.92f, 0.95f);
    private static readonly Color Cream = new(0.96f, 0.92f, 0.8f, 0.97f);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.3f, 1f);

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + STAT_BUTTONS, StatButtons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + STAT_ICONS, StatIcons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + LEVEL_BAR, LevelBarModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TELEPORT, TeleportModule);
        Resources.RegisterTemplate(FEEDING, Feeding);
        Resources.RegisterTemplate(CLEANING, Cleaning);
        Resources.RegisterTemplate(PLAYING, Playing);
        Resources.RegisterTemplate(CHOICE, Choice);
        // The gauges and the level bar lie where the quest drawer opens: loaded before it, they go under it.
        var modules = ShellViews.WalkingModules;
        var drawer = modules.IndexOf(QuestViews.DRAWER_MODULE);
        // Each insert pushes the drawer one place on, and drawer++ follows it. With the drawer at
        // 3, the gauges land at 3, the level bar at 4, the teleport at 5 and the drawer ends at 6.
        // Without a drawer the index is -1 and each module is appended. The Contains check keeps a
        // second Register from adding duplicates.
        foreach (var module in new[] { STAT_ICONS, LEVEL_BAR, TELEPORT })
            if (!modules.Contains(module)) modules.Insert(drawer < 0 ? modules.Count : drawer++, module);
        // Appended at the end, so the care buttons load after the drawer, unlike the three modules
        // above.
        if (!modules.Contains(STAT_BUTTONS)) modules.Add(STAT_BUTTONS);
    }

    /// The care screens and the choice, and the choice offered once the first lessons are over while there is no pony.
    public static void AddStates(GameObject machine, GameplayState gameplay)
    {
        ArgumentNullException.ThrowIfNull(gameplay);
        // Each state finds its screen by path alone, so the path must be one that Register has
        // filed a builder under.
        ViewKit.AddState<PetFeedingState>(machine).uiTemplateResource = FEEDING;
        ViewKit.AddState<PetPonyCleaningState>(machine).uiTemplateResource = CLEANING;
        ViewKit.AddState<PetPonyPlayingState>(machine).uiTemplateResource = PLAYING;
        var choice = ViewKit.AddState<PetChoiceState>(machine);
        choice.uiTemplateResource = CHOICE;
        // The popup pushes the same choice state that was just added to the machine.
        // CHOICE_OFFERED_KEY is what it remembers the offer by, so changing that text would forget
        // earlier offers.
        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            stateToPush = choice,
            requirements = [DataAsset.Create<PetChoiceReq>(), DataAsset.Create<IsTutorialFinishedReq>()],
            hasShownKey = CHOICE_OFFERED_KEY,
            activationTime = CHOICE_AFTER,
        });
    }

    private static GameObject StatButtons()
    {
        var holder = HudModuleKit.Holder("PetSystem", new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(420, 110));
        var row = holder.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20;
        row.ChildForceExpandHeight = false;
        var module = holder.GameObject.AddComponent<PetSystemModule>();
        // Built without a parent and switched off before it joins the holder. An inactive child
        // takes no room in the horizontal layout, so the template leaves no gap beside its copies.
        var template = PlayHud.Rect("StatButton", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 110));
        PlayHud.Paint(template, Lilac);
        var button = template.GameObject.AddComponent<PetStatButton>();
        button.button = template.GameObject.AddComponent<Button>();
        var icon = PlayHud.Rect("Icon", template, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90, 90));
        button.icon = PlayHud.Paint(icon, Color.White);
        // The picture lets the pointer through to the lilac plate, the graphic on the button's own
        // object.
        button.icon.RaycastTarget = false;
        button.icon.PreserveAspect = true;
        template.GameObject.SetActive(false);
        template.SetParent(holder, false);
        module.buttonTemplate = template.GameObject;
        return holder.GameObject;
    }

    private static GameObject StatIcons()
    {
        var holder = HudModuleKit.Holder("PetSystemStats", new Vector2(0, 0.5f), new Vector2(140, 10), new Vector2(230, 80));
        var module = holder.GameObject.AddComponent<PetSystemStatsModule>();
        // The row itself is the template here: it is switched off while still parentless, so its
        // spawner does not come to life under the HUD holder until a row is activated.
        var row = IconRow(null, new Vector2(0.5f, 0.5f), Vector2.Zero);
        row.GameObject.SetActive(false);
        row.SetParent(holder, false);
        module.iconsTemplate = row.GameObject;
        return holder.GameObject;
    }

    /// The gauges, one per stat, which set themselves up when the row comes to life.
    private static RectTransform IconRow(Transform? parent, Vector2 anchor, Vector2 position)
    {
        // With a null parent the caller gets a loose row to turn into a template, as StatIcons
        // does; CareHeader passes the screen and keeps the row active.
        var row = PlayHud.Rect("Icons", parent, anchor, position, new Vector2(230, 80));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8;
        var spawner = row.GameObject.AddComponent<PetUIIconSpawner>();
        spawner.iconTemplate = StatIcon(row);
        return row;
    }

    private static GameObject StatIcon(RectTransform parent)
    {
        var icon = PlayHud.Rect("StatIcon", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 76));
        PlayHud.Paint(icon, Plate);
        var view = icon.GameObject.AddComponent<PetStatIcon>();
        icon.GameObject.AddComponent<Button>();
        // Throb extends the controller that Bump has put on the icon, so Bump has to run first.
        Throb(HudViews.Bump(icon.GameObject, PetStatIcon.BIG_BUMP));
        // Added before the gauge and the picture, so it is drawn beneath them. At 78 by 84 on a 70
        // by 76 plate it stands out 4 units on each side.
        var glow = PlayHud.Rect("Glow", icon, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(78, 84));
        PlayHud.Paint(glow, Gold with { A = 0.6f }).RaycastTarget = false;
        glow.GameObject.SetActive(false);
        view.glowGO = glow.GameObject;
        // Measured from the plate's lower left corner with the pivot at the bottom centre: 10 wide
        // around x = 8 covers 3 to 13, and 68 high from y = 4 reaches 72 of 76. The bottom pivot
        // keeps the lower edge in place if the gauge is resized.
        var gauge = PlayHud.Rect("Gauge", icon, new Vector2(0, 0), new Vector2(8, 4), new Vector2(10, 68));
        gauge.Pivot = new Vector2(0.5f, 0);
        view.fillImage = PlayHud.Paint(gauge, Color.Green);
        view.fillImage.RaycastTarget = false;
        // Moved 6 right of the centre to clear the gauge: its middle is at 35 + 6 = 41, so it
        // covers 13 to 69 of the 70 units.
        var picture = PlayHud.Rect("Picture", icon, new Vector2(0.5f, 0.5f), new Vector2(6, 0), new Vector2(56, 56));
        view.iconImage = PlayHud.Paint(picture, Color.White);
        view.iconImage.RaycastTarget = false;
        view.iconImage.PreserveAspect = true;
        icon.GameObject.SetActive(false);
        icon.SetParent(parent, false);
        return icon.GameObject;
    }

    private static GameObject LevelBarModule()
    {
        var holder = HudModuleKit.Holder("PetSystemLevelBar", new Vector2(0, 0.5f), new Vector2(140, -50), new Vector2(230, 34));
        holder.GameObject.AddComponent<PetSystemLevelBarModule>();
        // The bar copies the holder's size, so resizing the holder resizes the bar with it.
        LevelBar(holder);
        return holder.GameObject;
    }

    // Under the level bar: the way home, after an ad.
    private static GameObject TeleportModule()
    {
        var holder = HudModuleKit.Holder("PetSystemTeleport", new Vector2(0, 0.5f), new Vector2(110, -100), new Vector2(170, 56));
        PlayHud.Paint(holder, Lilac);
        PlayHud.Label(holder, "Home");
        holder.GameObject.AddComponent<Button>();
        holder.GameObject.AddComponent<PetSystemTeleportModule>();
        return holder.GameObject;
    }

    /// A bar that fills from the left, with the level over it.
    private static PetLevelBar LevelBar(RectTransform parent)
    {
        // The track takes the parent's size when that has a positive width and 230 by 34
        // otherwise, as for a parent stretched by its anchors with a size delta of 0. The care
        // header's 320 by 40 gives a track of 320 by 40 and a fill of 320 by 34.
        var track = PlayHud.Rect("LevelBar", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, parent.SizeDelta.X > 0 ? parent.SizeDelta : new Vector2(230, 34));
        PlayHud.Paint(track, Plate).RaycastTarget = false;
        var bar = track.GameObject.AddComponent<PetLevelBar>();
        // 6 less in height leaves a 3 unit rim of the track above and below. Anchor and pivot both
        // sit on the left edge, which stays put if the width changes.
        var fill = PlayHud.Rect("Fill", track, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(track.SizeDelta.X, track.SizeDelta.Y - 6));
        fill.Pivot = new Vector2(0, 0.5f);
        bar.fillImage = PlayHud.Paint(fill, Lilac);
        bar.fillImage.RaycastTarget = false;
        // Created after the fill so that the text is drawn over it.
        bar.levelText = ViewKit.Label("Level", track, Vector2.Zero, Vector2.One, "Level 1", 24);
        bar.animation = HudViews.Bump(track.GameObject, PetStatIcon.BIG_BUMP);
        return bar;
    }

    // A low stat's gauge keeps throbbing, between its swells, until the stat is cared for.
    private static void Throb(Animator animator)
    {
        // The cast throws unless the animator runs on an AnimatorController. The parameter and
        // state are added to that controller object itself, so any other animator sharing it would
        // get them as well.
        var controller = (AnimatorController)animator.RuntimeAnimatorController!;
        controller.AddParameter(PetStatIcon.BUMPING, AnimatorControllerParameterType.Bool);
        var clip = new AnimationClip("throb") { Length = ThrobSeconds, Loop = true };
        // Both axes go from 1 at 0 to 1.1 at 0.3 and back to 1 at 0.6. Equal first and last keys
        // let the loop restart without a jump, and the empty path means the animated object
        // itself.
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
            clip.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(ThrobSeconds / 2, 1.1f), new Keyframe(ThrobSeconds, 1f)));
        // The throb is entered from the default state and returns to it, so any other state of the
        // controller has to come back there before the throb can start.
        var still = controller.StateMachine.DefaultState!;
        var throb = controller.StateMachine.AddState("Throb", clip);
        // The Bool alone decides: true enters the throb, false leaves it, both without a blend.
        // The 0 threshold plays no part for a Bool condition.
        still.AddTransition(throb).AddCondition(AnimatorConditionMode.If, 0f, PetStatIcon.BUMPING).Duration = 0f;
        throb.AddTransition(still).AddCondition(AnimatorConditionMode.IfNot, 0f, PetStatIcon.BUMPING).Duration = 0f;
    }

    /// <summary>
    /// Takes the base connector type so that all three care screens can share it; the connector
    /// must exist before the call, as its levelBar is filled here.
    /// </summary>
    private static void CareHeader(PetCareConnector connector, GameObject view)
    {
        var holder = PlayHud.Rect("Header", view.Transform, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(320, 40));
        LevelBar(holder);
        // The new holder contains just the bar made above, so the search can find no other.
        connector.levelBar = holder.GetComponentInChildren<PetLevelBar>();
        view.AddComponent<PetBaseUIHolder>().rootGO = view;
        // The gauges stay in sight while caring, the open screen's own one lit.
        IconRow(view.Transform, new Vector2(0.5f, 1), new Vector2(0, -170));
    }

    /// <summary>
    /// Returns the button without a click handler; the caller passes it on to the connector or the
    /// wash tools.
    /// </summary>
    private static Button Exit(GameObject view) =>
        CareScreenKit.PulsesOnceCaredFor(ViewKit.Button("Exit", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.14f, 0.97f), "Back", Cream));

    private static GameObject Feeding()
    {
        var view = ViewKit.FullScreen("PetFeedingView");
        var connector = view.AddComponent<PetFeedingStateConnector>();
        CareHeader(connector, view);
        connector.exitButton = Exit(view);
        (connector.feedHayButton, connector.hayText) = Food(view, "Hay", 0.2f);
        (connector.feedAppleButton, connector.appleText) = Food(view, "Apple", 0.4f);
        (connector.feedSugarButton, connector.sugarText) = Food(view, "Sugar", 0.6f);
        // One button fills both ad roles of the connector, so hiding or disabling it through
        // either field affects both.
        connector.watchAdButton = ViewKit.Button("WatchAd", view.Transform, new Vector2(0.8f, 0.04f), new Vector2(0.97f, 0.18f), "+ Hay (ad)", Gold);
        connector.enableAdPopupButton = connector.watchAdButton;
        connector.tutorialGO = CareScreenKit.Template<TutorialPonyFeeding>("FeedingTutorial");
        var reward = ViewKit.Label("AdReward", view.Transform, new Vector2(0.3f, 0.45f), new Vector2(0.7f, 0.55f), "+1 Hay!", 44, Gold);
        // Hidden from the start; the connector holds the object so that it can be shown later.
        reward.GameObject.SetActive(false);
        connector.adRewardPopupGO = reward.GameObject;
        return view;
    }

    /// <summary>
    /// Left is a fraction of the screen's width and each button is 0.17 wide. Hay covers 0.2 to
    /// 0.37, apple 0.4 to 0.57 and sugar 0.6 to 0.77, which leaves gaps of 0.03 up to the ad button
    /// at 0.8.
    /// </summary>
    private static (Button, Text) Food(GameObject view, string food, float left)
    {
        var button = ViewKit.Button("Feed" + food, view.Transform, new Vector2(left, 0.04f), new Vector2(left + 0.17f, 0.18f), food, Lilac);
        var count = ViewKit.Label("Count", button.Transform, new Vector2(0.7f, 0.6f), new Vector2(1, 1), "0", 30, Color.Black);
        return (button, count);
    }

    private static GameObject Cleaning()
    {
        var view = ViewKit.FullScreen("PetCleaningView");
        var connector = view.AddComponent<PetPonyCleaningStateConnector>();
        CareHeader(connector, view);
        // The exit goes in with the wash tools instead of on the connector, because
        // WashingTools.Open wires the exit button it finds on its WashToolsView.
        connector.tools = CareScreenKit.WashTools(view, Exit(view));
        return view;
    }

    private static GameObject Playing()
    {
        var view = ViewKit.FullScreen("PetPlayingView");
        var connector = view.AddComponent<PetPonyPlayingStateConnector>();
        CareHeader(connector, view);
        connector.exitButton = Exit(view);
        // TutorialPonyPlaying points at this button through the connector and leaves its step out
        // when the field is null.
        connector.startPlayButton = ViewKit.Button("Play", view.Transform, new Vector2(0.4f, 0.04f), new Vector2(0.6f, 0.18f), "Play volleyball", Lilac);
        connector.tutorialGO = CareScreenKit.Template<TutorialPonyPlaying>("PlayingTutorial");
        return view;
    }

    private static GameObject Choice()
    {
        var view = ViewKit.FullScreen("PetChoiceView");
        var connector = view.AddComponent<PetChoiceStateConnector>();
        view.AddComponent<PetUIRootHolder>().rootGO = view;
        var title = ViewKit.Label("Title", view.Transform, new Vector2(0.2f, 0.86f), new Vector2(0.8f, 0.96f), "Choose your pony", 48);
        MoveIfBannerEnabled.MakeRoom(title.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        var list = ViewKit.Area("Ponies", view.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.35f, 0.8f));
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 12;
        column.ChildForceExpandHeight = false;
        var tab = list.AddComponent<PetChoiceTab>();
        tab.petsScrollParent = list.Transform;
        // The template lives in the same column as its copies and stays inactive, so it takes no
        // row of its own.
        tab.petsElementTemplate = PonyButton(list.Transform);
        // PonyPreviewAnchor.Awake gives up when tab is null, so the tab has to be set before the
        // anchor wakes.
        view.AddComponent<PonyPreviewAnchor>().tab = tab;
        // The drag area starts at 0.4 of the width, clear of the list that ends at 0.35, so
        // dragging to turn the pony does not touch the list.
        tab.rotator = ViewKit.Area("Turn", view.Transform, new Vector2(0.4f, 0.25f), new Vector2(0.95f, 0.85f)).AddComponent<ModelDragRotator>();
        var field = ViewKit.Picture("Name", view.Transform, new Vector2(0.45f, 0.06f), new Vector2(0.7f, 0.18f), Cream);
        // Lets the plate stretch over its whole area instead of keeping the picture's proportions.
        field.PreserveAspect = false;
        var input = field.GameObject.AddComponent<InputField>();
        input.TextComponent = ViewKit.Label("Text", field.Transform, new Vector2(0.04f, 0), new Vector2(0.96f, 1), "", 36, Color.Black);
        // Lies exactly over the typed text, so the hint and the name start at the same place; an
        // InputField shows its placeholder only while the text is empty.
        input.Placeholder = ViewKit.Label("Placeholder", field.Transform, new Vector2(0.04f, 0), new Vector2(0.96f, 1), "Name your pony", 36, Color.Gray);
        input.CharacterLimit = 16;
        connector.petNameField = input;
        connector.applyButton = ViewKit.Button("Apply", view.Transform, new Vector2(0.74f, 0.06f), new Vector2(0.95f, 0.18f), "Choose", Gold);
        connector.petChoiceTab = tab;
        return view;
    }

    private static GameObject PonyButton(Transform parent)
    {
        var root = PlayHud.Rect("PonyButton", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 90));
        // The border is this full-size background: the 350 by 80 header centred on 360 by 90
        // leaves 5 units of it visible all round. Black is just the first colour; the item holds
        // the chosen and unchosen ones.
        var border = PlayHud.Paint(root, Color.Black);
        var item = root.GameObject.AddComponent<PetItemButton>();
        item.borderImage = border;
        item.choosedColor = Gold;
        item.unchoosedColor = Plate;
        item.petItemButton = root.GameObject.AddComponent<Button>();
        var header = PlayHud.Rect("Header", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(350, 80));
        item.headerImage = PlayHud.Paint(header, Plate);
        item.headerImage.RaycastTarget = false;
        item.petName = ViewKit.Label("Name", header, new Vector2(0.05f, 0), new Vector2(0.7f, 1), "", 34);
        item.petName.GameObject.AddComponent<Common.Managers.TranslateText>();
        // The count of ads right of the ad sign, which takes the header's part before it.
        item.numberOfAdsNeeded = ViewKit.Label("Ads", header, new Vector2(0.86f, 0), new Vector2(0.97f, 1), "1", 30, Gold);
        // Added after the header so that it darkens it, and closed to raycasts so that its own
        // shade does not catch the clicks.
        var overlay = PlayHud.Rect("Locked", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 90));
        PlayHud.Paint(overlay, new Color(0, 0, 0, 0.45f)).RaycastTarget = false;
        item.lockedPetOverlay = overlay.GameObject;
        item.lockedPetTVSymbol = ViewKit.Label("Ad", overlay, new Vector2(0.7f, 0), new Vector2(0.85f, 1), "AD", 30, Gold).GameObject;
        // Shares its left edge with the ad sign, so the two would overlap if shown together; the
        // item holds them as separate objects to switch.
        item.lockedPetUnknownSymbol = ViewKit.Label("Unknown", overlay, new Vector2(0.7f, 0), new Vector2(1, 1), "?", 40).GameObject;
        item.lockedPetMask = ViewKit.Picture("Mask", overlay, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.35f)).GameObject;
        root.GameObject.SetActive(false);
        root.SetParent(parent, false);
        return root.GameObject;
    }
}
