/*
 * Builds the mashing screen and the arm-wrestling picture in code and ties them to the state that
 * shows them. Register files both builders under resource names, and AddState puts a
 * TappingGameState on the machine that asks for the screen by the same name. The builders only lay
 * out pictures, buttons and labels and hand them to a connector or graphics component. Register
 * has to run before a state looks its template up.
 */
using Gameplay;
using Gameplay.Minigames;
using Platform.UI;
using States;

namespace Scenes;

/// The mashing screen and the arm-wrestling look over it.
public static class MashingViews
{
    public const string SCREEN = "UI/Minigames/Mashing";

    private static readonly Color LeftColor = new(0.25f, 0.55f, 0.95f);
    private static readonly Color RightColor = new(0.95f, 0.55f, 0.2f);

    public static void Register()
    {
        // Only the lambdas are handed over here; no object is built until one is called.
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(ArmWrestlingTable.GRAPHICS, () => Templates.Build(WrestlingGraphics));
    }

    public static void AddState(GameObject machine)
    {
        var state = ViewKit.AddState<TappingGameState>(machine);
        state.uiTemplateResource = SCREEN;
        AddTutorial(state.GameObject);
    }

    // The first mashing game on this device, whichever it is (a duel, a dish, a cure), points at the bar and both
    // buttons, so its words fit them all; the screen starts it and gives it its targets.
    private static void AddTutorial(GameObject holder)
    {
        var runner = holder.AddComponent<GenericTutorial>();
        runner.startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        runner.infoPanelTemplate = TutorialViews.InfoPanel();
        runner.arrowTemplate = TutorialViews.Arrow();
        runner.customShapeSprite = TutorialViews.HoleSprite();
        runner.tutorialSteps =
        [
            Step("tapping.tutorial.bar", "Fill the bar to win! It keeps sinking back, so keep tapping.", GenericTutorial.Shape.RECT),
            Step("tapping.tutorial.right", "Tap as fast as you can! The D and right arrow keys tap too.", GenericTutorial.Shape.CIRCLE),
            Step("tapping.tutorial.left", "Tap both buttons to go faster! The A and left arrow keys tap too.", GenericTutorial.Shape.CIRCLE),
        ];
    }

    /// <summary>
    /// The step carries no target, because the buttons belong to a view that AddState has not
    /// built.
    /// </summary>
    private static GenericTutorial.TutorialStep Step(string key, string text, GenericTutorial.Shape shape) => new()
    {
        infoKey = key,
        infoDefaultText = text,
        shape = shape,
    };

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("MashingView");
        var connector = view.AddComponent<TappingGameStateConnector>();
        connector.leftActionButton = ViewKit.Button("LeftButton", view.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.23f, 0.3f), "< A", LeftColor);
        // Mirrors the left button about the middle: 0.03 to 0.23 becomes 1 - 0.23 = 0.77 to 1 -
        // 0.03 = 0.97, so move both together.
        connector.rightActionButton = ViewKit.Button("RightButton", view.Transform, new Vector2(0.77f, 0.04f), new Vector2(0.97f, 0.3f), "D >", RightColor);
        // The background is the button's own Image, so a change to it changes the button's face.
        connector.leftBackground = connector.leftActionButton.GetComponent<Image>();
        connector.rightBackground = connector.rightActionButton.GetComponent<Image>();
        connector.returnButton = ViewKit.Button("ReturnButton", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.12f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        return view;
    }

    private static GameObject WrestlingGraphics()
    {
        var root = ViewKit.FullScreen("ArmWrestlingGraphics");
        var graphics = root.AddComponent<MashToFillBarWrestlingGraphics>();
        var border = ViewKit.Picture("ProgressBorder", root.Transform, new Vector2(0.28f, 0.08f), new Vector2(0.72f, 0.16f), Color.White);
        // Otherwise the picture would keep its sprite's proportions and not stretch over this
        // wide, low area.
        border.PreserveAspect = false;
        graphics.progressBorder = border;
        // Sits inside the border, so its numbers are shares of the border: 0.02 of a width of 0.44
        // leaves a rim of about 0.009 of the view on each side.
        var track = ViewKit.Picture("Track", border.Transform, new Vector2(0.02f, 0.15f), new Vector2(0.98f, 0.85f), new Color(0.15f, 0.15f, 0.2f));
        track.PreserveAspect = false;
        var bar = ViewKit.Picture("ProgressBar", track.Transform, Vector2.Zero, Vector2.One, new Color(0.3f, 0.8f, 0.35f));
        bar.PreserveAspect = false;
        // The fill method works only on a Filled image; progress can then be a fill amount, with
        // no resizing.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        graphics.progressBar = bar;
        var notice = ViewKit.Label("Notice", root.Transform, new Vector2(0.2f, 0.6f), new Vector2(0.8f, 0.75f), "", 72);
        notice.GameObject.SetActive(false);
        graphics.notificationText = notice;
        return root;
    }
}
