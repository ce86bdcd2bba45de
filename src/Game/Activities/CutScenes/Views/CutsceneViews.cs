using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The cut scenes' screens: the simple one's black to fade through and its picture, both over the whole screen, and
/// the world scenes' bars with their caption and skip button; with the worlds' scenes.
public static class CutsceneViews
{
    public const string SIMPLE_CUTSCENE = "UI/Screens/SimpleCutscene";
    public const string CUT_SCENES = "UI/Screens/CutScenes";
    /// The first world's welcome, played the first time the player enters it.
    public const int INTRO = 0;
    /// The title picture, then the player's surroundings from high above.
    public const string OVERVIEW = "overview";

    private static readonly Color Bar = new(0.02f, 0.02f, 0.03f, 0.92f);

    public static void Register()
    {
        Resources.RegisterTemplate(SIMPLE_CUTSCENE, View);
        Resources.RegisterTemplate(CUT_SCENES, ScenesView);
    }

    /// The managers that play them by name and by world, and their screens.
    public static SimpleCutsceneManager Add(GameObject managers, GameObject machine)
    {
        ViewKit.AddState<SimpleCutsceneState>(machine).uiTemplateResource = SIMPLE_CUTSCENE;
        ViewKit.AddState<CutScenesState>(machine).uiTemplateResource = CUT_SCENES;
        var scenes = new GameObject(nameof(CutScenesManager));
        scenes.Transform.SetParent(managers.Transform, false);
        var played = scenes.AddComponent<CutScenesManager>();
        played.scenes = Scenes();
        CutsceneActs.Fill(played);
        var holder = new GameObject(nameof(SimpleCutsceneManager));
        holder.Transform.SetParent(managers.Transform, false);
        var byName = holder.AddComponent<SimpleCutsceneManager>();
        byName.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = OVERVIEW, cutscene = Overview() });
        return byName;
    }

    public static AnimatedTemplateCutscene Overview()
    {
        var scene = DataAsset.Create<AnimatedTemplateCutscene>();
        scene.sprite = Resources.Load<Sprite>(StartupPictures.TITLE);
        scene.duration = 20f;
        scene.template = Templates.Build("Overview", root =>
        {
            root.AddComponent<Camera>();
            root.AddComponent<OverPlayerShot>();
        });
        return scene;
    }

    /// Played counts are stored by place in this list: append only.
    public static CutScene[] Scenes() =>
    [
        new CutScene
        {
            sceneName = "intro", defaultText = "Welcome to Blockwright! Walk, dig and build anything you can dream of.", actTime = 8f, timesAllowedToPlay = 1,
            introScene = true, introOutroForWorld = 0,
        },
        .. AdventureContent.CutScenes(),
        StoryStoneContent.Scene(),
    ];

    private static GameObject View()
    {
        var view = ViewKit.FullScreen("SimpleCutsceneView");
        var connector = view.AddComponent<SimpleCutsceneStateConnector>();
        connector.bg = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, Color.Black);
        connector.bg.PreserveAspect = false;
        connector.targetImage = ViewKit.Picture("Picture", view.Transform, Vector2.Zero, Vector2.One, Color.White);
        connector.targetImage.PreserveAspect = false;
        return view;
    }

    private static GameObject ScenesView()
    {
        var view = ViewKit.FullScreen("CutScenesView");
        var connector = view.AddComponent<CutScenesStateConnector>();
        ViewKit.Picture("Top", view.Transform, new Vector2(0, 0.86f), Vector2.One, Bar).PreserveAspect = false;
        ViewKit.Picture("Bottom", view.Transform, Vector2.Zero, new Vector2(1, 0.16f), Bar).PreserveAspect = false;
        connector.caption = ViewKit.Label("Caption", view.Transform, new Vector2(0.05f, 0.02f), new Vector2(0.8f, 0.14f), "", 30);
        // The acts' caption: an animation of the scene that shows each act's text.
        CutsceneActs.Animated(connector.caption.GameObject, CutsceneActs.CAPTION_KEY, CutsceneActs.StillClip());
        connector.caption.GameObject.AddComponent<CutSceneWorker>().translationText = connector.caption.GameObject.AddComponent<Common.Managers.TranslateText>();
        connector.skipButton = ViewKit.Button("Skip", view.Transform, new Vector2(0.84f, 0.03f), new Vector2(0.97f, 0.13f), "Skip", new Color(0.98f, 0.78f, 0.2f, 1f));
        return view;
    }
}
