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
    private Transform? stand;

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
        PlaceStand();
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

    // The preview set's stand goes before the preview's camera, where the screen's view says the avatar stands. It
    // leaves the set, so whatever takes the set down cannot take the borrowed avatar with it.
    private void PlaceStand()
    {
        stand = connectorInst?.GetComponentInChildren<HackyTemp.SpawnPoint>(includeInactive: true)?.spawnPoint;
        if (stand == null) return;
        stand.SetParent(null, false);
        if (connectorScript?.cameraPlayerPreview is not { } camera) return;
        camera.modelOffset = connector?.humanOffset ?? camera.modelOffset;
        camera.Place(stand.GameObject);
    }

    /// On the preview set's stand; a drag turns it.
    public void SetPlayerRepresentationPlace(GameObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (stand == null) return;
        HackyTemp.SpawnPoint.Stand(parent, stand);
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
        if (stand != null) Destroy(stand.GameObject);
        (connectorInst, stand) = (null, null);
        connectorScript = null;
    }
}
