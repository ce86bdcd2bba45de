/*
 * Builds the intro story in code and ties it to the story system. Register makes the template and
 * the scene's camera known by name, and AddManager adds a StoryManager whose one entry uses those
 * two names. BuildIntro wires three StoryActions, Sunrise, Sailing and Landing, each with a touch
 * point to show, a hint over it and effectors on the touched object. Requirements chain them: the
 * first waits for the sky's sprite, and each later one for the action before it.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using StorySystem;

namespace Scenes;

/// The intro story played before the first game: a boat brought to an island by tapping the sun, swiping the boat and
/// holding the island, with a hand over each place to touch.
public static class StoryContent
{
    /// <summary>
    /// Serves as the registered template's name, the manager entry's templateName and the root
    /// object's name, so a change here reaches all three.
    /// </summary>
    public const string INTRO = "Story/Intro";

    /// The picture plane's framed rectangle, in world units.
    public static readonly Vector2 PictureSize = new(16f, 9f);

    public static readonly Vector3 SunAt = new(-5f, 2.5f, 0f);
    public static readonly Vector3 BoatAt = new(-5f, -2.4f, 0f);
    /// <summary>
    /// The island picture is 96 pixels at 16 to the unit, 6 units wide, so its left edge lies at
    /// 4.5 - 3 = 1.5, and the boat's centre stops right there.
    /// </summary>
    public static readonly Vector3 BoatLandsAt = new(1.5f, -2.4f, 0f);
    public static readonly Vector3 IslandAt = new(4.5f, -1.6f, 0f);

    private static readonly Color Bare = new(0.62f, 0.62f, 0.58f);
    private static readonly Color Grown = new(0.45f, 0.8f, 0.35f);

    public static void Register()
    {
        StoryPictures.Register();
        // BuildIntro is handed over as a method and not run here, so registering paints only the
        // sky and the sea; the other sprites are painted when the template is first built.
        Resources.RegisterTemplate(INTRO, BuildIntro);
        // Always ours: a story manager that started in a scene without this content has left an empty one behind.
        SceneManager.Register(SceneRunConfig.STORY_SCENE, scene => scene.Add(StoryCamera()));
    }

    /// The story manager with the intro as its one entry.
    public static void AddManager(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var obj = new GameObject(nameof(StoryManager));
        obj.Transform.SetParent(root.Transform, false);
        // Both names must match what Register registers. Each call adds another manager object
        // under the root, so one call per root is enough.
        obj.AddComponent<StoryManager>().storyScene = [new SceneRunConfig { sceneName = SceneRunConfig.STORY_SCENE, templateName = INTRO }];
    }

    /// The flat camera the story pictures are seen through.
    public static GameObject StoryCamera()
    {
        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = obj.AddComponent<Camera>();
        // With an orthographic view the camera's distance of 5 units from the picture plane does
        // not change how large the pictures look.
        camera.Orthographic = true;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.08f, 0.1f, 0.16f, 1f);
        obj.Transform.Position = new Vector3(0f, 0f, -5f);
        return obj;
    }

    /// <summary>
    /// Order matters inside: the caption comes first because the effectors need its text, each
    /// point comes before the hint and the requirement that watch it, and each action before the
    /// one that waits for it.
    /// </summary>
    private static GameObject BuildIntro()
    {
        var root = new GameObject(INTRO);
        var fitter = root.AddComponent<CameraFitter>();
        fitter.size = PictureSize;
        var scene = root.AddComponent<StoryScene>();

        // The sky and the sea start without a sprite, because their loaders fill the renderer by
        // path. At 8 pixels to the unit the sky is 128 / 8 = 16 by 72 / 8 = 9 units, just
        // PictureSize.
        var sky = Picture("Sky", root, null, Vector3.Zero, -10);
        var skyLoader = sky.AddComponent<SpriteLoader>();
        skyLoader.spritePath = StoryPictures.SKY;
        skyLoader.spriteRender = sky.GetComponent<SpriteRenderer>();
        // The sea is 24 / 8 = 3 units high, so centred at -3 it runs from -4.5, the picture's
        // lower edge, up to -1.5.
        var sea = Picture("Sea", root, null, new Vector3(0f, -3f, 0f), -5);
        var seaLoader = sea.AddComponent<SpriteLoader>();
        seaLoader.spritePath = StoryPictures.SEA;
        seaLoader.spriteRender = sea.GetComponent<SpriteRenderer>();
        Caption(root, out var captionText);

        var sun = Picture("Sun", root, StoryPictures.Sun, SunAt, 1);
        // The sun's picture reaches 1 unit from its centre, so a radius of 1.4 also takes touches
        // a little beside it.
        var tap = Point<TouchPoint>(sun, 1.4f);
        // The key's number runs one ahead of the step: finishing the first step shows text 2,
        // since text 1 is what the caption starts with.
        NextCaption(sun, captionText, "story.intro.2.desktop", "A boat waits at the shore. Drag it to the island!");
        // Only the sky's loader holds the first action back; no requirement watches the sea's
        // loader.
        var sunrise = Action(root, "Sunrise", [tap, Hint<TouchPointTutorial>(root, SunAt, tap)],
            [Requirement<SpriteLoadedRequirement>(root, r => r.spriteLoader = skyLoader)],
            [Requirement<TouchPointRequirement>(root, r => r.touchPoint = tap)]);

        var boat = Picture("Boat", root, StoryPictures.Boat, BoatAt, 1);
        var swipe = Point<SwipePoint>(boat, 1.6f);
        swipe.minDistance = 4f;
        swipe.CalcDirection();
        var sail = boat.AddComponent<TransformChangeEffector>();
        // The boat travels 1.5 - (-5) = 6.5 units to the right at an unchanged height, while the
        // swipe's minDistance is 4.
        sail.destPosition = BoatLandsAt;
        sail.onProgressMax = 0.6f;
        var swipeHint = Hint<SwipePointTutorial>(root, BoatAt, swipe);
        // Hint fills only the fields of the base TouchPointTutorial, so the swipe tutorial's own
        // reference to the point has to be set here.
        swipeHint.GetComponent<SwipePointTutorial>()!.swipePoint = swipe;
        NextCaption(boat, captionText, "story.intro.3.desktop", "Land ho! Hold the mouse button on the island to build your first home.");
        var sailing = Action(root, "Sailing", [swipe, swipeHint],
            [Requirement<ActionDoneRequirement>(root, r => r.storyAction = sunrise)],
            [Requirement<SwipePointRequirement>(root, r => r.touchPoint = swipe)]);

        // Sorting order 0 puts the island over the sea at -5 and under the boat at 1.
        var island = Picture("Island", root, StoryPictures.Island, IslandAt, 0);
        var islandRenderer = island.GetComponent<SpriteRenderer>()!;
        islandRenderer.Color = Bare;
        var hold = Point<HoldPoint>(island, 2.2f);
        var greening = island.AddComponent<ColorChangeEffector>();
        greening.spriteRenderer = islandRenderer;
        // The end values rise through the list and finish at 1. The last colour equals finalColor,
        // as the last sprite below equals destinationSprite; change each pair together, or the end
        // state differs from the last step.
        greening.colors = [new() { color = Color.Lerp(Bare, Grown, 0.5f), endValue = 0.5f }, new() { color = Grown, endValue = 1f }];
        greening.finalColor = Grown;
        var building = island.AddComponent<SpriteChangeEffector>();
        building.sprites = [new() { sprite = StoryPictures.Island, endValue = 0.6f }, new() { sprite = StoryPictures.IslandWithHome, endValue = 1f }];
        building.destinationSprite = StoryPictures.IslandWithHome;
        NextCaption(island, captionText, "story.intro.4", "Welcome home, builder!");
        var landing = Action(root, "Landing", [hold, Hint<TouchPointTutorial>(root, IslandAt, hold)],
            [Requirement<ActionDoneRequirement>(root, r => r.storyAction = sailing)],
            [Requirement<TouchPointRequirement>(root, r => r.touchPoint = hold), Requirement<WaitRequirement>(root, r => r.waitMiliseconds = 1500f)]);

        // Listed in playing order, the same order in which the requirements chain them.
        scene.actions = [sunrise, sailing, landing];
        return root;
    }

    private static GameObject Picture(string name, GameObject parent, Sprite? sprite, Vector3 at, int order)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.Position = at;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }

    /// The caption says what comes next once the point on this object is done.
    private static void NextCaption(GameObject on, TranslateText caption, string key, string text)
    {
        var effector = on.AddComponent<TextEffector>();
        effector.translateText = caption;
        effector.newTranslationKey = key;
        effector.newDefaultText = text;
    }

    /// A point waits switched off until its action shows it.
    private static T Point<T>(GameObject on, float radius) where T : TouchPoint, new()
    {
        var point = on.AddComponent<T>();
        point.radius = radius;
        // The point is listed in its action's toActiveObjects, so a new point must be put there
        // too or it stays disabled.
        point.Enabled = false;
        return point;
    }

    private static GameObject Hint<T>(GameObject parent, Vector3 at, TouchPoint point) where T : TouchPointTutorial, new()
    {
        var obj = new GameObject("Hint " + point.GameObject.Name);
        // Switched off before the tutorial is added, so the hint is not active while its fields
        // are still being filled.
        obj.SetActive(false);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.Position = at;
        var hint = obj.AddComponent<T>();
        hint.touchPoint = point;
        hint.handSprite = StoryPictures.Hand;
        hint.circle = StoryPictures.Ring;
        // The hint watches the same point as its action but through a requirement of its own, kept
        // on the hint object.
        var done = obj.AddComponent<TouchPointRequirement>();
        done.touchPoint = point;
        hint.doneRequirements = [done];
        return obj;
    }

    /// <summary>
    /// The three lists are stored as given: what to show, what must be met to start, and what must
    /// be met to finish.
    /// </summary>
    private static StoryAction Action(GameObject parent, string name, List<EngineObject> shown, List<ActionRequirement> activate, List<ActionRequirement> done)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var action = obj.AddComponent<StoryAction>();
        action.toActiveObjects = shown;
        action.activateRequirements = activate;
        action.doneRequirements = done;
        return action;
    }

    /// <summary>
    /// The callers pass the story's root, so requirements of one type sit side by side on it, such
    /// as the TouchPointRequirement of the sun and that of the island. Keep the returned reference,
    /// as a lookup by type on the root could not tell them apart.
    /// </summary>
    private static T Requirement<T>(GameObject on, Action<T> setUp) where T : ActionRequirement, new()
    {
        var requirement = on.AddComponent<T>();
        setUp(requirement);
        return requirement;
    }

    /// A line of text over the top of the picture, fitted between two markers of the picture.
    private static void Caption(GameObject root, out TranslateText text)
    {
        var obj = new GameObject("Caption");
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent<Canvas>().RenderMode = RenderMode.ScreenSpaceOverlay;
        var low = new GameObject("Caption low");
        low.Transform.SetParent(root.Transform, false);
        // The two markers span a strip 14 units wide and 1.1 high. It stays 1 unit inside the
        // picture's sides at 8 and 0.2 below its top at 4.5.
        low.Transform.Position = new Vector3(-7f, 3.2f, 0f);
        var high = new GameObject("Caption high");
        high.Transform.SetParent(root.Transform, false);
        high.Transform.Position = new Vector3(7f, 4.3f, 0f);
        // The captions speak of the mouse: the story is played with it.
        const string first = "A new day begins. Click the sun!";
        var label = ViewKit.Label("Text", obj.Transform, Vector2.Zero, Vector2.Zero, first, 34, Color.White);
        text = label.GameObject.AddComponent<TranslateText>();
        text.translationKey = "story.intro.1.desktop";
        text.defaultText = first;
        var box = obj.AddComponent<TextBox>();
        box.minPoint = low.AddComponent<CanvasPoint>();
        box.maxPoint = high.AddComponent<CanvasPoint>();
        // The cast throws if the label's transform is not a RectTransform.
        box.UIElement = (RectTransform)label.Transform;
    }
}
