/*
 * Boots the whole game for each test, plays to the world and checks tutorial screens through the
 * state machine. Screens open either as in play, by entering a delivery van, or by pushing their
 * state directly. Since opening and closing take frames, the tests step until boot.Current has the
 * expected type before they touch a view. Buttons are pressed by invoking their click events.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game.Tutorials;

/// The tutorial screens in the real game: the delivery slides once per install, the keyboard keys, and the popup
/// after the fishing tutorial that ends it.
public sealed class TutorialScreensRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheDeliverySlidesShowOnTheFirstRunOnlyPageWithinTheirEndsAndCloseOnlyByExit()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var images = Manager.Get<ImageTutorialManager>()!;
        // The depot and drops have to be in place before the player enters the van, because
        // entering starts the run.
        var van = ParkTheDeliveryVan();
        boot.StepFor(0.2f);
        VehicleHoverAction.OfPlayer()!.ForceEnterVehicle(van);
        Assert.True(DeliveryManManager.InGame, "The run did not start.");
        Assert.True(boot.StepUntil(() => boot.Current is ImageTutorialState, 5), "The slides did not open.");
        var slides = (ImageTutorialState)boot.Current!;
        var view = slides.connector!;
        Assert.Equal("Pick up the parcel at the depot.", view.text!.Value);
        // Going back on the first page stays at 0, and four steps forward stop at 2, the last
        // page, without closing the slides.
        view.previus!.OnClick.Invoke();
        Assert.Equal(0, slides.index);
        for (var i = 0; i < 4; i++) view.next!.OnClick.Invoke();
        Assert.Equal(2, slides.index);
        Assert.Equal("Hand it over before the time runs out to earn coins.", view.text.Value);
        // The shown flag is already stored while the slides are still open, so it does not depend
        // on the exit button.
        Assert.Equal(1, Prefs.GetInt(ImageTutorialManager.SHOWN_PREFIX + TutorialContent.DELIVERY, 0));

        view.exit!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // Leaves the van and enters it again: a run is on once more, but with the flag stored the
        // game stays in its gameplay state.
        VehicleHoverAction.OfPlayer()!.OnVehicleUse();
        boot.StepFor(0.5f);
        Assert.False(PlayerMovement.instance!.GetComponent<PlayerController>()!.isInVehicle);
        VehicleHoverAction.OfPlayer()!.ForceEnterVehicle(van);
        boot.StepFor(0.5f);
        Assert.True(DeliveryManManager.InGame);
        Assert.IsType<GameplayState>(boot.Current);
        // An unknown name is reported in the log and does not throw.
        images.ShowTutorial("Missing");
        Assert.True(boot.Env.LoggedContaining(Platform.Diagnostics.LogLevel.Error, "Tutorial not found: Missing"));
    }

    /// The van beside the player, with two drops and the depot laid out ahead of it.
    private static GameObject ParkTheDeliveryVan()
    {
        // The van stands 4 to the side and half a unit up; the drops lie 18 and 40 ahead of it and
        // the depot 60. The manager's own points are replaced before the van is created.
        var at = PlayerMovement.instance!.Transform.Position + new Vector3(4, 0.5f, 0);
        var delivery = Manager.Get<DeliveryManManager>()!;
        delivery.points = [at + new Vector3(0, 0, 18), at + new Vector3(0, 0, 40)];
        delivery.mainPoint = at + new Vector3(0, 0, 60);
        return EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.DeliveryVan)!, at, Quaternion.Identity);
    }

    [Fact]
    public void TheControlsListEveryKeyOverTheirPanelBetweenTheTitleAndTheButton()
    {
        boot.Play(boot.ToTitle());
        boot.Machine.PushState<KeyboardTutorialState>();
        Assert.True(boot.StepUntil(() => boot.Current is KeyboardTutorialState, 5), "The controls did not open.");
        var screen = (KeyboardTutorialState)boot.Current!;
        boot.StepFor(0.3f);
        var view = screen.connector!;
        var title = view.Transform.Root.GetComponentsInChildren<Platform.UI.Text>().First(t => t.Value == "Controls");
        // The title's direct parent is the panel, so moving the title in the tree changes what the
        // rows are measured against.
        var panel = title.Transform.Parent!.GetComponent<Platform.UI.Image>()!;
        var ok = view.applyButton!;
        // Taken from the key list's fragment, so that the title and the button's label are not
        // measured as rows.
        var rows = screen.keyboardtutorialFragment!.GetComponentsInChildren<Platform.UI.Text>().ToList();
        Assert.Contains(rows, r => r.Value == "W A S D");
        Assert.Contains(rows, r => r.Value == "open the menu");
        // Drawn in the order of the tree: a row that came before the panel would lie under it.
        var order = DrawOrder(screen.connector!.Transform.Root).ToList();
        foreach (var row in rows)
        {
            var at = Rect(row);
            // A later place in the order means drawn on top. A row missing from the tree gets -1
            // and fails here too.
            Assert.True(order.IndexOf(row.Transform) > order.IndexOf(panel.Transform), row.Value + " is drawn under the panel.");
            var within = Rect(panel);
            Assert.True(at.XMin >= within.XMin && at.XMax <= within.XMax && at.YMin >= within.YMin && at.YMax <= within.YMax, row.Value + " lies outside the panel.");
            // Y grows upwards: a row's top must stay below the title's lower edge, and its bottom
            // above the button's upper edge, each with half a unit of slack.
            Assert.True(at.YMax <= Rect(title).YMin + 0.5f, row.Value + " runs into the title.");
            Assert.True(at.YMin >= Rect(ok).YMax - 0.5f, row.Value + " runs into the button.");
        }
    }

    private static Rect Rect(Component c) => ((Platform.UI.RectTransform)c.Transform).WorldRect;

    /// <summary>
    /// Walks depth first, giving a parent before its children and siblings by index, which is the
    /// order the UI is painted in.
    /// </summary>
    private static IEnumerable<Transform> DrawOrder(Transform t)
    {
        yield return t;
        for (var i = 0; i < t.ChildCount; i++)
            foreach (var below in DrawOrder(t.GetChild(i))) yield return below;
    }

    [Fact]
    public void ReturningFromTheAfterFishingPopupEndsTheTutorialAndMarksItsPopupShown()
    {
        boot.Play(boot.ToTitle());
        // Set by hand in place of a played fishing tutorial, so the popup has a running tutorial
        // to end.
        GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, new FactContext());
        boot.Machine.PushState<AfterTutorialPopUpState>();
        Assert.True(boot.StepUntil(() => boot.Current is AfterTutorialPopUpState, 5), "The popup did not open.");
        // Already true once the popup is open, before its return button is pressed.
        Assert.True(Manager.Get<FishingManager>()!.isTutorialPopupFinished);
        ((AfterTutorialPopUpState)boot.Current!).connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.False(GameplayFacts.get.FactExists(Fact.IN_TUTORIAL));
    }
}
