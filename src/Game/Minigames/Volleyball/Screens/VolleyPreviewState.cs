using Common.Managers.States;
using GameUI;
using Platform.Rendering;
using States;

namespace Gameplay.Volleyball;

/// The stat and clothes screens' common part: a preview set spawned over the screen, the player's avatar lent to it
/// for as long as the screen is open, and the first visit's two-page tutorial.
public abstract class VolleyPreviewState<TConnector> : BrindleUIState<TConnector> where TConnector : VolleyPreviewConnector
{
    public GameObject? CustomConnectorTemplate;
    public GameObject? connectorInst;
    public TConnector? connectorScript;
    public Sprite? tutorialSprite;
    public Sprite? tutorialSprite2;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    // Its tutorial and the currency's own popups show over the screen, not over the bare world.
    public override bool hideUiOnPause => false;

    protected abstract VolleyTutorial Tutorial { get; }

    public bool showTutorial
    {
        get => Tutorial.Due;
        set => Tutorial.Due = value;
    }

    protected virtual bool TutorialWanted => showTutorial;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        VolleyScreens.Bind(connector!.closeButton, VolleyScreens.Leave);
        if (CustomConnectorTemplate == null) throw new InvalidOperationException(GetType().Name + " needs its preview set.");
        connectorInst = Instantiate(CustomConnectorTemplate, connector.Transform);
        connectorScript = connectorInst.GetComponentInChildren<TConnector>();
        InitHumanRepresentation();
        InitSpawnedConnector();
        if (TutorialWanted) ShowTutorial();
    }

    public void ShowTutorial() => Tutorial.Show(tutorialSprite, tutorialSprite2);

    public void InitHumanRepresentation()
    {
        if (connectorScript == null || PlayerGraphic.controlledPlayerInstance is not { playerGraphicController: not null } player) return;
        connectorScript.humanRep = new HumanRepresentation(player);
        connectorScript.cameraPlayerPreview?.SetFilming(true);
        connectorScript.humanRep.UIModeOn(SetPlayerRepresentationPlace, true);
        player.ShowBodyAndLegs();
        player.ShowHands();
    }

    public abstract void InitSpawnedConnector();

    /// Before the preview's camera, where the screen's view says the avatar stands; a drag turns it.
    public void SetPlayerRepresentationPlace(GameObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (connectorScript?.cameraPlayerPreview is { } camera)
        {
            camera.modelOffset = connector?.humanOffset ?? camera.modelOffset;
            camera.Place(parent);
        }
        if (connectorScript?.rotator != null) connectorScript.rotator.modelToRotate = parent;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (VolleyScreens.EscapePressed()) VolleyScreens.Leave();
    }

    public override void FinishState()
    {
        base.FinishState();
        // The avatar goes back on the player in the world.
        connectorScript?.humanRep?.UIModeOff();
        connectorScript?.cameraPlayerPreview?.SetFilming(false);
        if (connectorInst != null) Destroy(connectorInst);
        connectorInst = null;
        connectorScript = null;
    }
}
