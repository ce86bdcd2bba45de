using Common.Managers;
using Common.Utils;
using Gameplay;
using States;

namespace GameUI;

/// Lends a live model to a screen's preview and afterwards puts it back exactly where it stood; used once.
public class HumanRepresentation
{
    public const string PreviewLayer = "ClothesPreview";

    public PlayerGraphic? graphic;
    public Transform? oldParent;
    public Vector3 oldPosition;
    public Vector3 oldRotation;
    public int oldLayer;
    public GameObject? fakeParent;
    private bool previewing;
    private readonly List<GameObject> hiddenHeld = [];

    public HumanRepresentation(PlayerGraphic? graphic)
    {
        this.graphic = graphic;
        var root = Root;
        if (root == null) return;
        oldParent = root.Transform.Parent;
        oldPosition = root.Transform.LocalPosition;
        oldRotation = root.Transform.LocalEulerAngles;
    }

    private GameObject? Root => graphic?.graphicRepresentation;

    /// Whether play hides the controlled player's body, which a preview shows and so must hide again when it ends.
    public static bool PlayHidesBody() =>
        Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.ContainsState<GameplayState>()
        && !machine.GetStateInstance<GameplayState>()!.hasToShowBody;

    public static int PreviewLayerNumber => Layers.NameToLayer(PreviewLayer) is var known and >= 0 ? known : Layers.Register(PreviewLayer);

    /// Borrows the controlled player's model into a screen's clothes preview, body and legs shown and nothing in the right
    /// hand unless the preview is of the gear the player holds; none without a player.
    public static HumanRepresentation? OfControlledPlayer(ModelPreviewCamera? camera, Action<GameObject> place, bool showsHeld = false)
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        if (player?.playerGraphicController == null) return null;
        player.ShowBodyAndLegs();
        var preview = new HumanRepresentation(player);
        camera?.SetFilming(true);
        preview.UIModeOn(place, true);
        if (!showsHeld) preview.HideHeld();
        player.ShowPlayerGraphic();
        return preview;
    }

    // The clothes are what these previews show: the sword raised in the right hand would cross the turning avatar's
    // face, and a held block would stand before its shirt.
    private void HideHeld()
    {
        if (graphic?.GetOldPlayerGraphicController() is not { } blocky) return;
        foreach (var held in new[] { blocky.rightArmLower, blocky.holdingPivot })
        {
            if (held is not { ActiveSelf: true }) continue;
            held.SetActive(false);
            hiddenHeld.Add(held);
        }
    }

    public void UIModeOn(Action<GameObject> setMobRepresentationPlace, bool setLayerToClothes)
    {
        fakeParent ??= new GameObject("Preview holder");
        var root = Root;
        if (graphic == null || root == null) return;
        root.Transform.SetParent(fakeParent.Transform, false);
        root.Transform.LocalEulerAngles = Vector3.Zero;
        root.Transform.LocalPosition = Vector3.Zero;
        root.SetActive(true);
        if (graphic.GetOldPlayerGraphicController() is { } blocky) fakeParent.Transform.LocalScale = new Vector3(blocky.scaleFactor);
        root.Transform.LocalScale = Vector3.One;
        // A second call (after new items were put on) keeps the layer the model had before the preview.
        if (!previewing) oldLayer = root.Layer;
        previewing = true;
        if (setLayerToClothes) root.SetLayerRecursively(PreviewLayerNumber);
        // Seen from outside, the player's own head shows even for one who plays in first person.
        if (IsControlledPlayer) graphic.GetOldPlayerGraphicController()?.TryToEnableHeadThings(true);
        setMobRepresentationPlace(fakeParent);
    }

    private bool IsControlledPlayer => graphic != null && graphic == PlayerGraphic.controlledPlayerInstance;

    public void UIModeOff()
    {
        var root = Root;
        if (graphic == null || root == null) return;
        root.Transform.SetParent(oldParent, false);
        root.Transform.LocalEulerAngles = oldRotation;
        root.Transform.LocalPosition = oldPosition;
        if (graphic.GetOldPlayerGraphicController() is { } blocky) root.Transform.LocalScale = new Vector3(blocky.scaleFactor);
        root.SetLayerRecursively(oldLayer);
        foreach (var held in hiddenHeld.Where(h => h)) held.SetActive(true);
        hiddenHeld.Clear();
        // Back in the world, where a first-person camera sits inside the head.
        if (IsControlledPlayer) graphic.GetOldPlayerGraphicController()?.TryToEnableHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
        EngineObject.Destroy(fakeParent);
        fakeParent = null;
        graphic = null;
    }

    public void Show() => fakeParent?.SetActive(true);

    public void Hide() => fakeParent?.SetActive(false);

    public void ShowHead() => graphic?.GetOldPlayerGraphicController()?.head?.SetActive(true);

    public void HideHead() => graphic?.GetOldPlayerGraphicController()?.head?.SetActive(false);

    /// Where to put the model so that its renderers are centred on its holder.
    public Vector3 CalculatePosition() => Root == null ? Vector3.Zero : -RenderersBounds.MiddlePoint(Root);
}
