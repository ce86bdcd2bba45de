using GameUI;

namespace Gameplay;

/// A preview of the controlled player for a view that brings its own preview canvas: the model is borrowed onto the
/// canvas's stand and dragged round there.
public class SpawnHumanCanvas : Behaviour
{
    public GameObject? CanvasTemplate;
    public ModelDragRotator? rotator;
    public ModelPreviewCamera? cameraPlayerPreview;
    public GameObject? humanModelCanvasInstance;
    public HumanRepresentation? humanRep;

    private Transform? stand;

    protected override void Start()
    {
        if (CanvasTemplate == null) return;
        humanModelCanvasInstance = Instantiate(CanvasTemplate, Transform, false);
        cameraPlayerPreview = humanModelCanvasInstance.GetComponentInChildren<ModelPreviewCamera>(includeInactive: true);
        rotator ??= humanModelCanvasInstance.GetComponentInChildren<ModelDragRotator>(includeInactive: true);
        // The stand leaves the canvas for a spot before the preview camera, far from the world: whatever takes the
        // canvas down then cannot take the borrowed model with it.
        stand = humanModelCanvasInstance.GetComponentInChildren<HackyTemp.SpawnPoint>(includeInactive: true)?.spawnPoint;
        if (stand != null)
        {
            stand.SetParent(null, false);
            cameraPlayerPreview?.Place(stand.GameObject);
        }
        InitHumanRepresentation();
    }

    public void InitHumanRepresentation()
    {
        var player = PlayerGraphic.GetControlledPlayerInstance();
        humanRep = new HumanRepresentation(player);
        humanRep.UIModeOn(SetPlayerRepresentationPlace, true);
        if (humanRep.fakeParent is { } holder)
        {
            holder.Transform.LocalScale = Vector3.One;
            holder.Transform.LocalPosition = new Vector3(-0.5f, 0, 0);
        }
        player?.ShowBodyAndLegs();
        player?.ShowHands();
        cameraPlayerPreview?.SetFilming(player != null);
    }

    public void SetPlayerRepresentationPlace(GameObject player)
    {
        if (stand == null) return;
        HackyTemp.SpawnPoint.Stand(player, stand);
        if (rotator != null) rotator.modelToRotate = player;
    }

    public HumanRepresentation? GetHumanRep() => humanRep;

    /// The borrowed model goes back to the player before its stand is taken down.
    protected override void OnDestroy()
    {
        humanRep?.UIModeOff();
        humanRep = null;
        if (stand != null) Destroy(stand.GameObject);
        if (humanModelCanvasInstance != null) Destroy(humanModelCanvasInstance);
    }
}
