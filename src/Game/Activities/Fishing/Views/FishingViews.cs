/*
 * Builds the fishing interface and gear in code: the fishing screen, the reminder, two HUD
 * modules, the fishing spot and the player's rod. Register files the builder methods under
 * resource keys, and the states made in AddStates and AddSimpleFishing refer to their views by
 * those keys. The builders create objects and hand them to the fields of connectors and modules,
 * which do the rest of the work. Register also subscribes AddGear to the building of the player,
 * so it has to run before that for the rod to be there.
 */
using Common.GameUI;
using Common.UIEffects;
using Gameplay;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The fishing screen, the HUD's fishing button and first-fishing panels, and the rod the player carries.
public static class FishingViews
{
    /// <summary>
    /// One key serves both FishingState and FishingSimpleState, so a change to the view built by
    /// Screen reaches both kinds of fishing.
    /// </summary>
    public const string SCREEN = "UI/Screens/Fishing";
    /// <summary>
    /// Used twice in Register: after the loader's folder path as the template key, and bare as the
    /// entry in WalkingModules. The two uses have to carry the same name for the entry to match its
    /// template.
    /// </summary>
    public const string BUTTON_MODULE = "FishingButton";
    public const string TUTORIAL_MODULE = "FishingTutorial";
    public const string REMINDER_SCREEN = "UI/Screens/FishingReminder";
    public const float REMINDER_AFTER_ENTERING = 5f;
    /// <summary>
    /// Width of the fish and rod tracks, in the live bars and in the lesson's still copy alike.
    /// Both panels add 20, so 620 around 600 leaves 10 on each side of the centred tracks.
    /// </summary>
    public const float TRACK_WIDTH = 600;

    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.7f);
    private static readonly Color Water = new(0.2f, 0.5f, 0.85f, 0.95f);
    private static readonly Color Card = new(0.96f, 0.92f, 0.8f, 0.97f);
    /// <summary>
    /// Remembers across calls that AddGear is subscribed, since a second subscription would give a
    /// player two rods and two controllers.
    /// </summary>
    private static bool gearHooked;

    /// <summary>
    /// Can be called again: module names are looked up before they are added and the gear is hooked
    /// once, while the templates are simply registered anew.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, Screen);
        Resources.RegisterTemplate(REMINDER_SCREEN, ReminderScreen);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BUTTON_MODULE, ButtonModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TUTORIAL_MODULE, TutorialModule);
        foreach (var module in new[] { BUTTON_MODULE, TUTORIAL_MODULE })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
        if (gearHooked) return;
        gearHooked = true;
        PlayerTemplate.building += AddGear;
    }

    /// The fishing screen, and the reminder that the gameplay screen opens whenever it is due.
    public static void AddStates(GameObject machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var screen = ViewKit.AddState<FishingState>(machine);
        // The state refers to its view by key alone, the one Register files Screen under.
        screen.uiTemplateResource = SCREEN;
        screen.fisherTutorSprite = FishPictures.Fisherman();
        var reminder = ViewKit.AddState<FishingReminderState>(machine);
        reminder.uiTemplateResource = REMINDER_SCREEN;
        // The search includes inactive objects, as a state may be switched off at this point.
        // Without a GameplayState on the machine nothing is added and the requirements are not
        // even created, so that state has to be there first. Each call adds another popup.
        machine.GetComponentInChildren<GameplayState>(true)?.notDisposablePopups.Add(new GameplayPopupsController.NotDisposablePopup
        {
            activationTime = REMINDER_AFTER_ENTERING,
            useHasShownKey = false,
            stateToPush = reminder,
            // Asked in order: the reminder is counted as shown only when it can show.
            requirements = [DataAsset.Create<WorldIsFreeReq>(), DataAsset.Create<FishingPopupReq>()],
        });
    }

    /// <summary>
    /// The caller decides where the managers live: add is given a type and must return an object
    /// that already carries that component, because the component is fetched and filled at once.
    /// </summary>
    public static void AddManagers(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        FishingContent.Fill(add(typeof(FishingManager)).GetComponent<FishingManager>()!);
        var navigation = add(typeof(NavigationManager)).GetComponent<NavigationManager>()!;
        // A marker model that does not load leaves this template null, whereas the fishing spot is
        // made with or without its float.
        navigation.navigationPointTemplate = Resources.Load<ModelAsset>("Models/lake_marker")?.Template;
        navigation.fishingSpotTemplate = FishingSpot();
    }

    /// The simple fishing of a world's own scene: every catch one fish for the player's items, no rods to choose, no
    /// collection and no lessons.
    public static FishingSimpleScene AddSimpleFishing()
    {
        var holder = new GameObject("SimpleFishing");
        // Kept inactive while children and fields are put in place and switched on only at the
        // end, so the scene, manager and screen come alive with their references and settings
        // already filled.
        holder.SetActive(false);
        var scene = holder.AddComponent<FishingSimpleScene>();
        var manager = new GameObject(nameof(FishingSimpleManager));
        // Parented before its component is added, so the manager too is created under the inactive
        // holder.
        manager.Transform.SetParent(holder.Transform, false);
        scene.manager = manager.AddComponent<FishingSimpleManager>();
        FishingContent.Fill(scene.manager);
        // Set after Fill, so the simple list is the one that stays, whatever Fill put there.
        scene.manager.fishesConfig = FishingContent.SimpleFishes();
        var screen = new GameObject(nameof(FishingSimpleState));
        screen.Transform.SetParent(holder.Transform, false);
        scene.screen = screen.AddComponent<FishingSimpleState>();
        scene.screen.uiTemplateResource = SCREEN;
        holder.SetActive(true);
        return scene;
    }

    /// A big float on the water; swimming or sailing into the ring round it invites the player to fish.
    public static GameObject FishingSpot() => Templates.Build("FishingSpot", spot =>
    {
        var marker = spot.AddComponent<FishingMarker>();
        if (Resources.Load<ModelAsset>("Models/fishing_float")?.Template is { } floatTemplate)
        {
            // The scale of 4 goes on the graphic alone; the trigger sits on the spot itself and
            // keeps its own size. Without the model the spot has no graphic but still gets its
            // trigger.
            var graphic = EngineObject.Instantiate(floatTemplate, spot.Transform, false);
            graphic.Transform.LocalScale = new Vector3(4);
            marker.markerGraphic = graphic;
        }
        var ring = spot.AddComponent<BoxCollider>();
        ring.IsTrigger = true;
        // From the lake's floor to above a boat on it.
        ring.Center = new Vector3(0, -1, 0);
        // With the centre at -1, a height of 8 reaches from -5 to 3 around the spot's origin;
        // sideways the box runs from -4 to 4.
        ring.Size = new Vector3(8, 8, 8);
    });

    /// <summary>
    /// Wires each control into the connector, which is how the state reaches it. The ViewKit calls
    /// take two corners as fractions of the parent, so those parts stretch with the screen, while
    /// the PlayHud rects take an anchor, an offset and a fixed size.
    /// </summary>
    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("FishingView");
        var connector = view.AddComponent<FishingStateConnector>();
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.14f, 0.97f), "Back", Card);
        connector.fishingStateText = ViewKit.Label("Status", view.Transform, new Vector2(0.3f, 0.86f), new Vector2(0.7f, 0.96f), "Wait", 44);
        var action = ViewKit.Button("Action", view.Transform, new Vector2(0.8f, 0.05f), new Vector2(0.97f, 0.2f), "Wait", Water);
        connector.actionFishingButton = action;
        // The caption is the Text that ViewKit.Button puts below the button, looked up here so
        // that its words can be changed later.
        connector.fishingButtonText = action.GetComponentInChildren<Text>();
        connector.pullPulse = action.GameObject.AddComponent<UIPulsingEffect>();
        // The pulse is not to begin on enabling, only when it is asked for.
        connector.pullPulse._StartOnEnalbe = false;
        connector.pullPulse._StartTime = 0.2f;
        connector.pullPulse._PauseTime = 0.3f;

        var hold = PlayHud.Rect("Hold", (RectTransform)view.Transform, new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(220, 110));
        PlayHud.Paint(hold, Water);
        PlayHud.Label(hold, "Hold to pull");
        var holdButton = hold.GameObject.AddComponent<SimpleRepeatButton>();
        holdButton.baseColor = Water;
        holdButton.pressedColor = Water with { A = 0.7f };
        // Has to follow the two colour assignments to take them up.
        holdButton.SetupColors();
        connector.fightFishingButton = holdButton;
        // Finds the label that PlayHud.Label made above, so the label has to be created first.
        connector.fishingAreaButtonText = hold.GetComponentInChildren<Text>();

        // StillBars repeats this rect and those of the tracks and handles below. Change the two
        // together, or the lesson's bars no longer lie over the live ones.
        var panel = PlayHud.Rect("FightPanel", (RectTransform)view.Transform, new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(TRACK_WIDTH + 20, 80));
        PlayHud.Paint(panel, Face);
        connector.miniGamePanel = panel.GameObject.AddComponent<Animator>();
        // The animator scales this panel, and the tracks and handles fold and open with it because
        // they are its children.
        connector.miniGamePanel.RuntimeAnimatorController = PanelOpening();
        var fishTrack = PlayHud.Rect("FishArea", panel, new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(TRACK_WIDTH, 24));
        PlayHud.Paint(fishTrack, new Color(0.15f, 0.3f, 0.5f, 0.9f));
        connector.miniGameFishArea = fishTrack;
        // A child of its track and anchored at the middle, so its offset is counted from the
        // track's centre, with the ends at -300 and 300.
        var marker = PlayHud.Rect("Fish", fishTrack, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        PlayHud.Paint(marker, new Color(0.98f, 0.75f, 0.2f, 1));
        connector.miniGameFishHandle = marker;
        var rodTrack = PlayHud.Rect("RodArea", panel, new Vector2(0.5f, 0.5f), new Vector2(0, -18), new Vector2(TRACK_WIDTH, 24));
        PlayHud.Paint(rodTrack, new Color(0, 0, 0, 0.4f));
        connector.miniGameRodArea = rodTrack;
        var bar = PlayHud.Rect("Rod", rodTrack, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 24));
        // Both the image and the rect of the bar are kept: one to recolour it, the other to move
        // it.
        connector.miniGameRodHandleImage = PlayHud.Paint(bar, connector.RodFarColor);
        connector.miniGameRodHandle = bar;

        connector.fishCatchedStats = CatchCard(view.Transform);
        connector.notification = Banner(view.Transform);
        connector.resourceText = ViewKit.Label("Gathered", view.Transform, new Vector2(0.35f, 0.66f), new Vector2(0.65f, 0.74f), "", 32);
        DebugPanel(connector, view.Transform);
        // Built last, so the lessons and their overlay come after the controls above in the child
        // order and lie over them.
        FirstCatchLessons(connector, view.Transform);
        return view;
    }

    /// The tester's column on the left: what hangs on the hook and the picks for the next fight.
    private static void DebugPanel(FishingStateConnector connector, Transform parent)
    {
        var panel = ViewKit.Picture("Debug", parent, new Vector2(0.01f, 0.25f), new Vector2(0.22f, 0.85f), new Color(0, 0, 0, 0.5f));
        panel.PreserveAspect = false;
        var column = panel.Transform;
        // Rows are 0.075 of the panel high, counted down from 0.92: row 0 spans 0.845 to 0.92 and
        // row 8 spans 0.245 to 0.32. That keeps the last line above the upper picks, whose top is
        // at 0.2.
        Text Line(string name, int row) =>
            ViewKit.Label(name, column, new Vector2(0.04f, 0.92f - 0.075f * (row + 1)), new Vector2(0.96f, 0.92f - 0.075f * row), "", 20);
        // Each pick is 0.44 wide, so lefts of 0.04 and 0.52 give 0.04 to 0.48 and 0.52 to 0.96,
        // two columns with a gap of 0.04.
        Button Pick(string name, string caption, float left, float bottom) =>
            ViewKit.Button(name, column, new Vector2(left, bottom), new Vector2(left + 0.44f, bottom + 0.08f), caption, Card);
        connector.fishOnHookCodeName = Line("HookCode", 0);
        connector.fishOnHookName = Line("HookName", 1);
        connector.fishOnHookRarity = Line("HookRarity", 2);
        connector.fishOnHookWeight = Line("HookWeight", 3);
        connector.fishOnHookPoints = Line("HookPoints", 4);
        connector.leftToSuccess = Line("WaitLeft", 5);
        connector.choosedFishName = Line("PickedFish", 6);
        connector.choosedFishRarity = Line("PickedRarity", 7);
        connector.choosedRodName = Line("PickedRod", 8);
        connector.prevChangeFish = Pick("PrevFish", "< Fish", 0.04f, 0.12f);
        connector.nextChangeFish = Pick("NextFish", "Fish >", 0.52f, 0.12f);
        connector.prevChangeRod = Pick("PrevRod", "< Rod", 0.04f, 0.02f);
        connector.nextChangeRod = Pick("NextRod", "Rod >", 0.52f, 0.02f);
        // The connector gets the panel as a whole, so one switch shows or hides the lines and
        // picks together.
        connector.debugObjectsController = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// FishingReminderState refers to this view by REMINDER_SCREEN. The title is fixed here, but
    /// the text starts empty and has to be filled through the connector's reminderText.
    /// </summary>
    private static GameObject ReminderScreen()
    {
        var view = ViewKit.Popup("FishingReminderView", Face with { A = 0.95f }, out var panel);
        var connector = view.AddComponent<FishingReminderStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.72f), new Vector2(0.95f, 0.92f), "Other lakes, other fish", 44, Card);
        connector.reminderText = ViewKit.Label("Text", panel.Transform, new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.7f), "", 30);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.24f), "OK", Water);
        return view;
    }

    /// <summary>
    /// The component goes on the full-screen holder and the visible strip is its child, so hiding
    /// the strip leaves the component's own object active. The holder is off while the fields are
    /// set and goes on once they all are.
    /// </summary>
    private static FishingNotification Banner(Transform parent)
    {
        var holder = ViewKit.FullScreen("Banner", parent);
        holder.SetActive(false);
        var notification = holder.AddComponent<FishingNotification>();
        var face = ViewKit.Picture("Face", holder.Transform, new Vector2(0.25f, 0.74f), new Vector2(0.75f, 0.84f), Face);
        face.PreserveAspect = false;
        notification.banner = face.GameObject;
        notification.image = ViewKit.Picture("Fish", face.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.14f, 0.9f), Color.White);
        notification.text = ViewKit.Label("Text", face.Transform, new Vector2(0.16f, 0), new Vector2(0.98f, 1), "", 40, new Color(1, 0.9f, 0.4f));
        // Put on the face itself, so the whole strip is the button and not just its text.
        notification.button = face.GameObject.AddComponent<Button>();
        holder.SetActive(true);
        return notification;
    }

    /// The six lessons of the first fishing, over an overlay that holds back taps while one is read; their texts come
    /// from the fishing settings.
    private static void FirstCatchLessons(FishingStateConnector connector, Transform parent)
    {
        var content = ViewKit.FullScreen("Tutorial", parent);
        connector.tutorialContent = content;
        var overlay = ViewKit.Picture("Overlay", content.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.25f));
        overlay.PreserveAspect = false;
        connector.tutorialOverlay = overlay;
        // Gathers the fisherman pictures as the lessons are made. The array handed over at the end
        // is a copy, so it has to be taken after the last lesson.
        var tutors = new List<Image>();
        (GameObject, Button) Lesson(string name, string caption)
        {
            // Panel starts its label at 0.05; the anchor is moved to 0.18 below, clear of the
            // fisherman, who ends at 0.17. The label is found by the name Text, so Panel has to
            // keep that name.
            var (panel, next) = Panel(content.Transform, name, "", caption);
            // The fisherman at the left of his words.
            var tutor = ViewKit.Picture("Tutor", panel.Transform, new Vector2(0.01f, 0.33f), new Vector2(0.17f, 0.97f), Color.White);
            // The picture is only decoration and takes no taps itself.
            tutor.RaycastTarget = false;
            tutors.Add(tutor);
            ((RectTransform)panel.Transform.Find("Text")!).AnchorMin = new Vector2(0.18f, 0.35f);
            return (panel, next);
        }
        (connector.tutorialPopup2, connector.tutorialMoveNextButton2) = Lesson("Bite", "Pull");
        (connector.tutorialPopup3, connector.tutorialMoveNextButton3) = Lesson("Bars", "Next");
        // This lesson is to be held, not tapped, so its ordinary button is swapped for a repeat
        // button on the same object.
        var (hold, _) = Lesson("Hold", "Hold");
        // Panel leaves its object inactive, hence the search through inactive ones. It runs before
        // the repeat button is added, so it finds the plain button.
        var holdButton = hold.GetComponentInChildren<Button>(true)!;
        var repeat = holdButton.GameObject.AddComponent<SimpleRepeatButton>();
        repeat.baseColor = Water;
        repeat.pressedColor = Water with { A = 0.7f };
        repeat.SetupColors();
        // Removed at once, not at the end of the frame, so the two buttons do not stay side by
        // side on the object. Its GameObject was read above, while the button still existed.
        EngineObject.DestroyImmediate(holdButton);
        (connector.tutorialPopup4, connector.tutorialMoveNextButton4) = (hold, repeat);
        // The fifth popup is this wrapper and not the text panel, so showing or hiding it takes
        // the words and the still bars together.
        var reel = ViewKit.FullScreen("Reel", content.Transform);
        var (reelPanel, reelNext) = Lesson("ReelText", "Go on");
        // The local layout is kept, and as the old and new parents both fill the screen, the panel
        // stays in the same place.
        reelPanel.Transform.SetParent(reel.Transform, false);
        // Panel left it off. From here on the wrapper is what gets switched, so the panel inside
        // has to be on, or the bars would show without their words.
        reelPanel.SetActive(true);
        StillBars(connector, reel.Transform);
        reel.SetActive(false);
        (connector.tutorialPopup5, connector.tutorialMoveNextButton5) = (reel, reelNext);
        (connector.tutorialPopup6, connector.tutorialMoveNextButton6) = Lesson("Caught", "Next");
        (connector.tutorialPopup7, connector.tutorialMoveNextButton7) = Lesson("Lakes", "Done");
        connector.fisherMasterTutorImages = [.. tutors];
        // The lessons are off as well as this root, so showing one takes both switches.
        content.SetActive(false);
    }

    /// The fight bars once more, over the lesson's overlay where the live ones stand; the lesson copies their places in.
    private static void StillBars(FishingStateConnector connector, Transform reel)
    {
        var panel = PlayHud.Rect("StillBars", (RectTransform)reel, new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(TRACK_WIDTH + 20, 80));
        // Nothing in this copy takes taps, so the bars do not get in the way of the overlay or the
        // lesson's button.
        PlayHud.Paint(panel, Face).RaycastTarget = false;
        connector.tutorialFishAreaSlider5 = PlayHud.Rect("FishArea", panel, new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(TRACK_WIDTH, 24));
        PlayHud.Paint(connector.tutorialFishAreaSlider5, new Color(0.15f, 0.3f, 0.5f, 0.9f)).RaycastTarget = false;
        connector.tutorialFishHandleSlider5 = PlayHud.Rect("Fish", connector.tutorialFishAreaSlider5, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        PlayHud.Paint(connector.tutorialFishHandleSlider5, new Color(0.98f, 0.75f, 0.2f, 1)).RaycastTarget = false;
        connector.turorialRodAreaSlider5 = PlayHud.Rect("RodArea", panel, new Vector2(0.5f, 0.5f), new Vector2(0, -18), new Vector2(TRACK_WIDTH, 24));
        PlayHud.Paint(connector.turorialRodAreaSlider5, new Color(0, 0, 0, 0.4f)).RaycastTarget = false;
        connector.tutorialRodHandleSlider5 = PlayHud.Rect("Rod", connector.turorialRodAreaSlider5, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 24));
        // Takes the lesson's own colour, where the live bar starts with the connector's
        // RodFarColor.
        PlayHud.Paint(connector.tutorialRodHandleSlider5, FishingStateConnector.TutorialRodColor).RaycastTarget = false;
    }

    // Folded to nothing until a fight; it opens in a fifth of a second and rests open while the fight lasts.
    private static AnimatorController PanelOpening()
    {
        var controller = new AnimatorController("FightPanel");
        // This one switch drives the whole machine. Turned on, it leads from hidden through
        // showing to idle; turned off, it leads back to hidden from either of the other two, even
        // halfway through the opening.
        controller.AddParameter(FishingState.PANEL_ON, AnimatorControllerParameterType.Bool);
        var folded = new AnimationClip("folded") { Length = 1f };
        var opening = new AnimationClip("opening") { Length = 0.2f };
        var open = new AnimationClip("open") { Length = 1f };
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
        {
            // The empty path stands for the animator's own object, so the panel itself is scaled.
            // Opening starts at the 0 that folded holds and ends at the 1 that open holds, so no
            // change of state makes a jump.
            folded.SetCurve("", axis, AnimationCurve.Constant(0f, 1f, 0f));
            // The last key sits at 0.2, which is also the clip's length. Change both together, or
            // the panel is cut short or waits at full size.
            opening.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f)));
            open.SetCurve("", axis, AnimationCurve.Constant(0f, 1f, 1f));
        }
        var hidden = controller.StateMachine.AddState("PanelHidden", folded);
        var showing = controller.StateMachine.AddState("PanelShowing", opening);
        // Named by FishingState's constant, so both sides agree on which state means that the
        // panel is fully open.
        var idle = controller.StateMachine.AddState(FishingState.PANEL_IDLE, open);
        controller.StateMachine.DefaultState = hidden;
        hidden.AddTransition(showing).AddCondition(AnimatorConditionMode.If, 0f, FishingState.PANEL_ON).Duration = 0f;
        // Leaves by exit time with no condition to meet, so opening passes into resting without a
        // second signal.
        showing.AddTransition(idle, hasExitTime: true).Duration = 0f;
        showing.AddTransition(hidden).AddCondition(AnimatorConditionMode.IfNot, 0f, FishingState.PANEL_ON).Duration = 0f;
        idle.AddTransition(hidden).AddCondition(AnimatorConditionMode.IfNot, 0f, FishingState.PANEL_ON).Duration = 0f;
        return controller;
    }

    /// The catch card in the middle, framed in the rarity's colour with the rarity's symbol in its corner; it slides
    /// in from the right when the fish is caught.
    private static FishCatchedStats CatchCard(Transform parent)
    {
        var holder = ViewKit.FullScreen("CatchCard", parent);
        var stats = holder.AddComponent<FishCatchedStats>();
        var frame = ViewKit.Picture("Frame", holder.Transform, new Vector2(0.32f, 0.29f), new Vector2(0.68f, 0.65f), Color.White);
        frame.PreserveAspect = false;
        // The frame is the card and the coloured background at once, and also what the animator
        // moves; the rest of the card hangs below it and goes along.
        stats.card = frame.GameObject;
        stats.backgroundImage = frame;
        // Inset by 0.025 across and 0.03 up and down, so a thin edge of the frame stays visible as
        // the border in the rarity's colour.
        var card = ViewKit.Picture("Card", frame.Transform, new Vector2(0.025f, 0.03f), new Vector2(0.975f, 0.97f), Card);
        card.PreserveAspect = false;
        var ink = new Color(0.2f, 0.16f, 0.1f);
        stats.fishSpriteUnlocked = ViewKit.Picture("Fish", card.Transform, new Vector2(0.04f, 0.34f), new Vector2(0.36f, 0.94f), Color.White);
        stats.fishName = ViewKit.Label("Name", card.Transform, new Vector2(0.36f, 0.72f), new Vector2(0.98f, 0.95f), "", 40, ink);
        stats.fishRarity = ViewKit.Label("Rarity", card.Transform, new Vector2(0.36f, 0.52f), new Vector2(0.82f, 0.72f), "", 30, ink);
        stats.raritySymbolBackgroundImage = ViewKit.Picture("SymbolRing", card.Transform, new Vector2(0.82f, 0.5f), new Vector2(0.97f, 0.72f), Color.White);
        stats.raritySymbolBackgroundImage.Sprite = FishPictures.Ring();
        // A child of the ring, filling it from 0.2 to 0.8, so the ring shows round the symbol and
        // the two keep together.
        stats.raritySymbolImage = ViewKit.Picture("Symbol", stats.raritySymbolBackgroundImage.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), Color.White);
        stats.fishWeight = ViewKit.Label("Weight", card.Transform, new Vector2(0, 0.3f), new Vector2(1, 0.5f), "", 34, ink);
        stats.fishPoints = ViewKit.Label("Points", card.Transform, new Vector2(0, 0.08f), new Vector2(1, 0.3f), "", 30, ink);
        stats.animator = frame.GameObject.AddComponent<Animator>();
        stats.animator.RuntimeAnimatorController = SlideIn();
        // Only the frame is switched off; the stats component is on the holder, which stays active
        // and can bring the card back.
        frame.GameObject.SetActive(false);
        return stats;
    }

    // Out of sight to the right until shown, then in over a quarter of a second.
    private static AnimatorController SlideIn()
    {
        var controller = new AnimatorController("CatchCard");
        // Turning this on slides the card in. There is no clip for sliding out: turning it off
        // puts the card straight back at 1400.
        controller.AddParameter(FishCatchedStats.SHOW, AnimatorControllerParameterType.Bool);
        var away = new AnimationClip("away") { Length = 1f };
        away.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(0f, 1f, 1400f));
        var coming = new AnimationClip("coming") { Length = 0.25f };
        // Starts at the 1400 that away holds and ends at the 0 that shown holds, so the card does
        // not jump when the state changes.
        coming.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 1400f), new Keyframe(0.25f, 0f)));
        var shown = new AnimationClip("shown") { Length = 1f };
        shown.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(0f, 1f, 0f));
        var hidden = controller.StateMachine.AddState("Hidden", away);
        var sliding = controller.StateMachine.AddState("SlidingIn", coming);
        var staying = controller.StateMachine.AddState("Shown", shown);
        controller.StateMachine.DefaultState = hidden;
        hidden.AddTransition(sliding).AddCondition(AnimatorConditionMode.If, 0f, FishCatchedStats.SHOW).Duration = 0f;
        sliding.AddTransition(staying, hasExitTime: true).Duration = 0f;
        // Both states get the way back, so a card dismissed while it is still sliding in leaves
        // too.
        foreach (var state in new[] { sliding, staying })
            state.AddTransition(hidden).AddCondition(AnimatorConditionMode.IfNot, 0f, FishCatchedStats.SHOW).Duration = 0f;
        return controller;
    }

    /// <summary>
    /// The module sits on the holder and the button on a child that starts hidden, so the module's
    /// own object stays active while there is nothing to press.
    /// </summary>
    private static GameObject ButtonModule()
    {
        var holder = new GameObject("FishingButton").UseTransform<RectTransform>();
        // Under the jet skis' garage button and left of the offer's countdown, which stands a share of the width in,
        // whatever the screen's shape.
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.635f, 0.4f);
        // Both anchors are one point, so this is a fixed size that does not stretch with the
        // screen. The face of 150 by 90 leaves 5 on each side.
        holder.SizeDelta = new Vector2(160, 100);
        var module = holder.GameObject.AddComponent<FishingButtonModule>();
        var face = PlayHud.Rect("Fish", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 90));
        PlayHud.Paint(face, Water);
        PlayHud.Label(face, "Fish (F)");
        module.fishingButton = face.GameObject.AddComponent<Button>();
        face.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// Holds two steps, numbered in the order they are built. The content and both panels start
    /// hidden, so the module has to switch on the content as well as the step it wants to show.
    /// </summary>
    private static GameObject TutorialModule()
    {
        var holder = ViewKit.FullScreen("FishingTutorial");
        var module = holder.AddComponent<FishingTutorialModule>();
        var content = ViewKit.FullScreen("Content", holder.Transform);
        module.tutorialContent = content;
        (module.tutorialState1, module.moveNext1) = Panel(content.Transform, "Intro", "Hello, young Fisherman! I’ll teach you how to catch fish!", "Next");
        (module.tutorialState2, module.moveNext2) = Panel(content.Transform, "Rod", "Tap the “fishing rod” button!", "Fish");
        content.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Shared by the HUD tutorial and the first-catch lessons. The panel comes back switched off
    /// together with its button, so the caller decides when to show it; the text may be empty and
    /// filled in later.
    /// </summary>
    private static (GameObject, Button) Panel(Transform parent, string name, string text, string caption)
    {
        // Above the crosshair, so the panels never catch a tap meant for the world.
        var panel = ViewKit.Picture(name, parent, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.82f), Card);
        panel.PreserveAspect = false;
        ViewKit.Label("Text", panel.Transform, new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.95f), text, 32, new Color(0.2f, 0.16f, 0.1f));
        var next = ViewKit.Button("Next", panel.Transform, new Vector2(0.35f, 0.05f), new Vector2(0.65f, 0.3f), caption, Water);
        panel.GameObject.SetActive(false);
        return (panel.GameObject, next);
    }

    /// The rods in the right hand of the camera, the float, the line, the catch pivot and the lakes' navigator.
    private static void AddGear(GameObject player)
    {
        var controller = player.AddComponent<PlayerFishingController>();
        // Hung on the camera holder, the gear follows the view; a player without one carries it on
        // its own root.
        var holder = player.Transform.Find("CameraHolder") ?? player.Transform;
        // The rod models, tip, hook and line all belong to this object, so switching it off hides
        // them together. The catch pivot hangs from the holder and is not affected.
        var rod = new GameObject("Rod");
        rod.Transform.SetParent(holder, false);
        rod.Transform.LocalPosition = new Vector3(0.35f, -0.35f, 0.45f);
        controller.rodObject = rod;
        var rods = new List<PlayerFishingController.FishingRodRenderers>();
        foreach (var name in new[] { "rod_wooden", "rod_silver", "rod_golden" })
        {
            // A model that does not load is skipped and leaves no gap, so an entry's index is its
            // place among the rods that loaded. With all three there, wooden is 0, silver 1 and
            // golden 2.
            if (Resources.Load<ModelAsset>("Models/" + name)?.Template is not { } template) continue;
            var model = EngineObject.Instantiate(template, rod.Transform, false);
            // Parts are found by name among the model's direct children; one that a model lacks
            // leaves its field null.
            rods.Add(new PlayerFishingController.FishingRodRenderers
            {
                basePart = model.Transform.Find("basePart")?.GameObject,
                endPart = model.Transform.Find("endPart")?.GameObject,
                spinningPart = model.Transform.Find("spinningPart")?.GameObject,
                rotatingPart = model.Transform.Find("rotatingPart")?.GameObject,
            });
        }
        controller.rodsRenderes = [.. rods];
        var tip = new GameObject("RodTip");
        tip.Transform.SetParent(rod.Transform, false);
        // One point for all the rod models, 0.3 up and 1.3 ahead of the rod's origin, so the
        // models have to end near it for the line to meet them.
        tip.Transform.LocalPosition = new Vector3(0, 0.3f, 1.3f);
        controller.rodLinePivot = tip.Transform;
        // Without the float model an empty object is used, so the hook pivot is set either way.
        var hook = Resources.Load<ModelAsset>("Models/fishing_float")?.Template is { } floatTemplate
            ? EngineObject.Instantiate(floatTemplate, rod.Transform, false) : new GameObject("Hook");
        // Needed for the empty object, which was made without a parent; the float was already
        // created under the rod.
        hook.Transform.SetParent(rod.Transform, false);
        controller.fishHookPivot = hook.Transform;
        var show = new GameObject("CatchPivot");
        show.Transform.SetParent(holder, false);
        show.Transform.LocalPosition = new Vector3(0, -0.1f, 1.4f);
        controller.fishCatchedPivot = show.Transform;
        var line = rod.AddComponent<LineRenderer>();
        // Two points make one straight piece, with one for each end of the line.
        line.PositionCount = 2;
        line.StartWidth = line.EndWidth = 0.015f;
        line.StartColor = line.EndColor = new Color(0.95f, 0.95f, 0.95f, 1);
        controller.fishingLineRenderer = line;
        player.AddComponent<LakeNavigator>();
    }
}
