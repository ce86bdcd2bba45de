/*
 * Builds the dating feature's screens in code and registers them by resource path, so they can be
 * loaded like prefabs. Register has to run before the tabs, the HUD modules or StartTutorial can
 * find their templates; the private builders it hands over create the objects, fill in the
 * components' fields and return the root. AddManager sets up the manager separately, and the cut
 * scenes' pictures are painted from formulas. The object names matter as much as the fields,
 * because the lesson finds its targets by paths made of them.
 */
using Common.Behaviours;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The dating's screens: the HUD's love and gift buttons and love bar, the relationship and album pages of the pause
/// menu, the message-sent notice, the cut scenes' pictures and the dating lesson.
public static class DatingViews
{
    /// <summary>
    /// The bare name goes into the list of walking modules, while the template is registered under
    /// ModuleLoader.FOLDER_PATH plus this name.
    /// </summary>
    public const string BUTTONS_MODULE = "LoveButtons";
    public const string BAR_MODULE = "LoveBar";
    public const string RELATIONSHIP_PAGE = "UI/PauseTabs/Relationship";
    public const string ALBUM_PAGE = "UI/PauseTabs/LoveAlbum";
    public const string TUTORIAL = "Tutorials/Dating";
    public const float MESSAGE_SECONDS = 2f;

    private static readonly Color Rose = new(0.92f, 0.3f, 0.45f, 0.95f);
    private static readonly Color Plate = new(0.1f, 0.08f, 0.12f, 0.7f);
    private static readonly Color Ink = Color.White;

    public static void Register()
    {
        DatingContent.Register();
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BUTTONS_MODULE, LoveButtons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BAR_MODULE, LoveBar);
        Resources.RegisterTemplate(RELATIONSHIP_PAGE, RelationshipPage);
        Resources.RegisterTemplate(ALBUM_PAGE, AlbumPage);
        Resources.RegisterTemplate(TUTORIAL, Tutorial);
        // WalkingModules is a shared list that outlives this call, so the check keeps a second
        // Register from listing a module twice.
        foreach (var module in new[] { BUTTONS_MODULE, BAR_MODULE })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    /// <summary>
    /// Leaves creating the object to the caller: add receives the LoveManager type and must return
    /// an object carrying that component, which Fill then sets up. saving may be null.
    /// </summary>
    public static LoveManager AddManager(Func<Type, GameObject> add, AbstractSaveTransformManager? saving)
    {
        ArgumentNullException.ThrowIfNull(add);
        return DatingContent.Fill(add(typeof(LoveManager)).GetComponent<LoveManager>()!, saving);
    }

    /// <summary>
    /// Describes the tab without building its page; templateResource must be a path that Register
    /// has filled, or the tab has no page to load.
    /// </summary>
    public static FragmentComponent Tab() =>
        new() { fragmentName = RelationshipFragment.TAB, translationKey = "pause.tab.relationship", defaultText = "Relationship", templateResource = RELATIONSHIP_PAGE };

    public static FragmentComponent AlbumTab() =>
        new() { fragmentName = LoveAlbumFragment.TAB, translationKey = "pause.tab.album", defaultText = "Album", templateResource = ALBUM_PAGE };

    /// Starts the dating lesson in the world.
    public static void StartTutorial()
    {
        if (Resources.Load<GameObject>(TUTORIAL) is { } lesson) EngineObject.Instantiate(lesson);
    }

    private static GameObject LoveButtons()
    {
        var holder = HudModuleKit.Holder("LoveButtons", new Vector2(1, 0.5f), new Vector2(-290, -60), new Vector2(160, 220));
        var module = holder.GameObject.AddComponent<LoveButtonModule>();
        module.loveButton = HudModuleKit.HiddenButton(holder, "Love", new Vector2(0, 55), Rose);
        module.giftButton = HudModuleKit.HiddenButton(holder, "Gift", new Vector2(0, -55), new Color(0.95f, 0.7f, 0.2f, 0.95f));
        ViewKit.Translated(module.loveButton, "love.button");
        ViewKit.Translated(module.giftButton, "love.gift.button");
        return holder.GameObject;
    }

    private static GameObject LoveBar()
    {
        // Above the partner's head, in the gap between the coins' counter and the free gems.
        var holder = HudModuleKit.Holder("LoveBar", new Vector2(0.5235f, 1), new Vector2(0, -120), new Vector2(220, 48));
        var module = holder.GameObject.AddComponent<LoveBarModule>();
        // The bar is only for looking at: RaycastTarget is off on the plate, track, fill and icon,
        // so none of them catches presses meant for what lies behind.
        PlayHud.Paint(holder, Plate).RaycastTarget = false;
        var track = PlayHud.Rect("Track", holder, new Vector2(0.5f, 0.5f), new Vector2(22, 0), new Vector2(150, 20));
        PlayHud.Paint(track, new Color(0.3f, 0.15f, 0.2f, 0.9f)).RaycastTarget = false;
        // Has the same 150 by 20 size as the track because a filled image is cut by its fill
        // amount, not resized: at 0.5, 75 of the 150 units show and the track is seen in the rest.
        var fill = PlayHud.Rect("Fill", track, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 20));
        module.loveBar = PlayHud.Paint(fill, Rose);
        module.loveBar.Type = ImageType.Filled;
        module.loveBar.FillMethod = FillMethod.Horizontal;
        module.loveBar.RaycastTarget = false;
        var icon = PlayHud.Rect("Icon", holder, new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(44, 44));
        module.loveIcon = PlayHud.Paint(icon, Color.White);
        module.loveIcon.RaycastTarget = false;
        module.heartSprite = DatingContent.Heart;
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// "Message sent!" for a moment over the screen.
    public static GameObject MessageSent() => Templates.Build(() =>
    {
        var notice = ViewKit.Area("MessageSent", null, new Vector2(0.35f, 0.45f), new Vector2(0.65f, 0.55f));
        notice.AddComponent<Image>().Color = Rose;
        ViewKit.Translated(ViewKit.Label("Text", notice.Transform, Vector2.Zero, Vector2.One, "Message sent!", 36, Ink), "love.sms.sent");
        notice.AddComponent<DestroyAfter>().delay = MESSAGE_SECONDS;
        return notice;
    });

    private static GameObject RelationshipPage()
    {
        // This name, the areas Relationship and Info, and the elements slider, favourite_gift and
        // date_button make up paths in Tutorial; rename one here alone and the lesson no longer
        // finds its target.
        var page = ViewKit.FullScreen("RelationshipFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<RelationshipFragment>();

        // This area and the one named Relationship both cover the whole page, so they would
        // overlap if shown together; the fragment gets both references so that it can switch
        // between them.
        var single = ViewKit.Area("NoRelationship", page.Transform, Vector2.Zero, Vector2.One);
        ViewKit.Translated(ViewKit.Label("Text", single.Transform, new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.75f),
            "You have no partner yet. Aim at someone you like and press the heart!", 34), "love.no.partner");
        var lesson = ViewKit.Button("ShowMe", single.Transform, new Vector2(0.35f, 0.3f), new Vector2(0.65f, 0.42f), "Show me how", Rose);
        ViewKit.Translated(lesson, "love.show.me");
        // A press kept with the template: every copy of the page starts the lesson.
        lesson.OnClick.AddPersistentListener(() =>
        {
            // The menus above the gameplay state close first, because the lesson starts in the
            // world. Without a state machine the lesson still starts.
            Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
            StartTutorial();
        });
        fragment.noRelationshipContent = single;

        var together = ViewKit.Area("Relationship", page.Transform, Vector2.Zero, Vector2.One);
        fragment.relationshipContent = together;
        var preview = ViewKit.Area("Preview", together.Transform, new Vector2(0.02f, 0.03f), new Vector2(0.42f, 0.97f));
        preview.AddComponent<RawImage>();
        fragment.cameraPlayerPreview = preview.AddComponent<ModelPreviewCamera>();
        fragment.rotator = preview.AddComponent<ModelDragRotator>();

        var info = ViewKit.Area("Info", together.Transform, new Vector2(0.45f, 0.03f), new Vector2(0.98f, 0.97f));
        fragment.relationshipStageImage = ViewKit.Picture("StageIcon", info.Transform, new Vector2(0, 0.82f), new Vector2(0.16f, 1), Color.White);
        fragment.relationshipStageText = ViewKit.Label("Stage", info.Transform, new Vector2(0.18f, 0.84f), new Vector2(1, 0.98f), "", 40, PaletteViews.Accent);
        var slider = Stretched("slider", info.Transform, new Vector2(0, 0.74f), new Vector2(1, 0.8f), new Color(0.3f, 0.15f, 0.2f, 0.9f));
        fragment.relationshipProgress = Stretched("Fill", slider.Transform, Vector2.Zero, Vector2.One, Rose);
        fragment.relationshipProgress.Type = ImageType.Filled;
        fragment.relationshipProgress.FillMethod = FillMethod.Horizontal;
        var favourite = ViewKit.Area("favourite_gift", info.Transform, new Vector2(0, 0.54f), new Vector2(1, 0.72f));
        ViewKit.Translated(ViewKit.Label("Caption", favourite.Transform, new Vector2(0, 0), new Vector2(0.6f, 1), "Favourite gift", 30), "love.favourite.gift");
        fragment.favouriteGiftIcon = ViewKit.Picture("Icon", favourite.Transform, new Vector2(0.65f, 0.05f), new Vector2(0.85f, 0.95f), Color.White);
        fragment.relationshipDurationText = ViewKit.Label("Together", info.Transform, new Vector2(0, 0.44f), new Vector2(1, 0.53f), "", 30);

        fragment.giftButton = ViewKit.Translated(ViewKit.Button("gift_button", info.Transform, new Vector2(0, 0.3f), new Vector2(0.49f, 0.42f), "Give a gift", Rose), "love.give.gift");
        fragment.dateButton = ViewKit.Button("date_button", info.Transform, new Vector2(0.51f, 0.3f), new Vector2(1, 0.42f), "Go on a date!", Rose);
        // The date and message captions get no translation key here. The fragment receives their
        // Text components instead, found among the button's children, so that it can change the
        // wording.
        fragment.dateButtonText = fragment.dateButton.GetComponentInChildren<Text>();
        fragment.sendSmsButton = ViewKit.Button("sms_button", info.Transform, new Vector2(0, 0.16f), new Vector2(0.49f, 0.28f), "Send a message!", PaletteViews.Tab);
        fragment.smsButtonText = fragment.sendSmsButton.GetComponentInChildren<Text>();
        fragment.breakUpButton = ViewKit.Translated(ViewKit.Button("break_up_button", info.Transform, new Vector2(0.51f, 0.16f), new Vector2(1, 0.28f), "Break up", PaletteViews.Tab), "love.break.up");
        fragment.leaderboardsButton = ViewKit.Translated(ViewKit.Button("leaderboard_button", info.Transform, new Vector2(0.25f, 0.02f), new Vector2(0.75f, 0.14f), "Leaderboard", PaletteViews.Tab), "love.leaderboard");
        return page;
    }

    private static GameObject AlbumPage()
    {
        var page = ViewKit.FullScreen("LoveAlbumFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<LoveAlbumFragment>();
        var grid = ViewKit.Area("Photos", page.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.97f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(230, 260);
        layout.Spacing = new Vector2(16, 16);
        // The order of this list fixes each photo's number, picture and place in the grid, so a
        // name inserted in the middle changes the pictures of those after it.
        var names = DatingContent.CutsceneNames().ToList();
        for (var i = 0; i < names.Count; i++) fragment.photoSlots.Add(Photo(grid.Transform, names[i], i));
        fragment.photoRewardTextTemplate = ClaimText();
        return page;
    }

    /// A photo: the scene's picture once watched, a padlock face before; a press replays it, a button pays once.
    private static LoveAlbumFragment.PhotoData Photo(Transform grid, string cutscene, int index)
    {
        var cell = ViewKit.Area("Photo " + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), grid, Vector2.Zero, Vector2.One);
        var open = Stretched("Unlocked", cell.Transform, Vector2.Zero, Vector2.One, Color.White);
        open.Sprite = CutscenePicture(index);
        // Added after Unlocked and therefore drawn over it. Both start active; enabledGO and
        // disabledGO let the album page switch them.
        var closed = Stretched("Locked", cell.Transform, Vector2.Zero, Vector2.One, PaletteViews.Tab);
        ViewKit.Label("Lock", closed.Transform, new Vector2(0, 0.35f), new Vector2(1, 0.65f), "?", 80);
        var replay = cell.AddComponent<Button>();
        // Sits under Unlocked, so it disappears together with it while the photo is locked.
        var claim = ViewKit.Button("Claim", open.Transform, new Vector2(0.1f, 0.02f), new Vector2(0.9f, 0.2f), "Claim {0}", PaletteViews.Accent);
        // Added by hand because the reward data needs the TranslateText component itself; the {0}
        // leaves a place for a value.
        var claimText = claim.GetComponentInChildren<Text>()!.GameObject.AddComponent<TranslateText>();
        claimText.translationKey = "love.photo.claim";
        claimText.defaultText = "Claim {0}";
        claim.GameObject.SetActive(false);
        return new LoveAlbumFragment.PhotoData
        {
            enabledGO = open.GameObject,
            disabledGO = closed.GameObject,
            button = replay,
            cutscene = cutscene,
            rewardData = new LoveAlbumFragment.PhotoRewardData { rewardButton = claim, hasReward = true, rewardText = claimText },
        };
    }

    /// A picture filling its area, whatever the area's shape.
    private static Image Stretched(string name, Transform parent, Vector2 min, Vector2 max, Color color)
    {
        var image = ViewKit.Area(name, parent, min, max).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Has no parent and goes to the fragment as a template, apart from the page's own objects. The
    /// builder adds the component, so the lookup at the end finds it.
    /// </summary>
    private static PhotoRewardText ClaimText() => Templates.Build(() =>
    {
        var claim = ViewKit.Area("PhotoReward", null, new Vector2(0.45f, 0.45f), new Vector2(0.55f, 0.55f));
        var label = claim.AddComponent<Text>();
        label.FontSize = 44;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = PaletteViews.Accent;
        label.RaycastTarget = false;
        claim.AddComponent<PhotoRewardText>();
        return claim;
    }).GetComponent<PhotoRewardText>()!;

    /// Two people and a heart between them, under a sky of the scene's own colour.
    public static Sprite CutscenePicture(int index)
    {
        // Moves the colour on by 0.13 per scene and wraps at 1: scene 7 gets 0.91, scene 8 about
        // 0.04. With an index of zero or more, hue stays below 1 and the channels fit a byte;
        // index 0 gives (150, 180, 200) and index 1 gives (161, 172, 189).
        var hue = index * 0.13f % 1f;
        var sky = new Color32((byte)(150 + 90 * hue), (byte)(120 + 60 * (1 - hue)), (byte)(200 - 80 * hue), 255);
        // The first test that holds decides the pixel, so their order sets what lies in front: the
        // ground, the two figures 0.45 to either side, the heart, and sky for the rest.
        return CurrencyIcons.Paint((x, y) =>
        {
            if (y < -0.6f) return new Color32(90, 160, 90, 255);
            if (Figure(x + 0.45f, y) || Figure(x - 0.45f, y)) return new Color32(50, 40, 60, 255);
            var hx = x / 0.3f;
            var hy = (y - 0.35f) / 0.3f;
            // The heart curve (x^2 + y^2 - 1)^3 = x^2 * y^3, with 0.55 in place of 1 to make it
            // smaller. At its centre, x 0 and y 0.35, a is -0.55 and the cube is negative, so the
            // pixel is red; at x 0.3 and y 0.35, hx is 1, hy is 0, a is 0.45 and the pixel is sky.
            var a = hx * hx + hy * hy - 0.55f;
            if (a * a * a - hx * hx * hy * hy * hy < 0) return new Color32(235, 50, 90, 255);
            return sky;
        }, 96);
    }

    /// <summary>
    /// A round head about 0.14 in radius around y 0.05, and a body 0.18 wide. The head reaches down
    /// to about -0.09 and the body starts at -0.08, so they overlap without a gap; the body ends at
    /// -0.6, where the ground begins.
    /// </summary>
    private static bool Figure(float x, float y) =>
        x * x + (y - 0.05f) * (y - 0.05f) < 0.02f || (MathF.Abs(x) < 0.09f && y < -0.08f && y > -0.6f);

    private static GameObject Tutorial()
    {
        var parts = new TutorialParts(TutorialViews.InfoPanel(), TutorialViews.Arrow(), TutorialViews.HoleSprite());
        return parts.Template<LoveTutorialGenerator>("DatingTutorial", lesson =>
        {
            var paths = lesson.GameObject.AddComponent<StringsContainer>();
            // Each entry ties a name the lesson knows to a path of object names separated by
            // slashes. The last three must follow the nesting built in RelationshipPage; the first
            // three lead into the crafting popup.
            paths.strings =
            [
                Path(LoveTutorialGenerator.CRAFTING_SMALL_ELEMENT, "CraftingPopupView/Screen/CraftingFragment/Views/CraftingPopupRecipes/Grids/RecipeGrid/Content/RecipeCell"),
                Path(LoveTutorialGenerator.CRAFT_BUTTON, "CraftingPopupView/Screen/CraftingFragment/Views/CraftingCraft/Buttons/Craft"),
                Path(LoveTutorialGenerator.CRAFT_USE_BUTTON, "CraftingPopupView/Screen/CraftingFragment/Views/CraftingCraft/Buttons/Use"),
                Path(LoveTutorialGenerator.SLIDER, "PauseView/Pages/RelationshipFragment/Relationship/Info/slider"),
                Path(LoveTutorialGenerator.FAVOURITE_GIFT, "PauseView/Pages/RelationshipFragment/Relationship/Info/favourite_gift"),
                Path(LoveTutorialGenerator.DATE_BUTTON, "PauseView/Pages/RelationshipFragment/Relationship/Info/date_button"),
            ];
        });
    }

    private static StringsContainer.StringData Path(string name, string value) => new() { commonName = name, value = value };
}
