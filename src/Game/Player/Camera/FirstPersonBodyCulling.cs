using Gameplay;
using Platform.Core;
using Platform.Rendering;

namespace Tessaly;

/// In a first-person view the camera sits in the player's head: the player's own body is kept out of it, or a look
/// down would meet the torso filling the view. Seen from outside, the body is drawn as ever. Only the model as the
/// camera first finds it counts as the body, with the points its gear is worn on: what the hand takes up later (a
/// block) is still seen, and gear put on those points later takes their layer, hidden with the arm it is worn on.
public class FirstPersonBodyCulling : Behaviour
{
    public const string LAYER_NAME = "PlayerOwnBody";

    public static int Layer => Layers.Register(LAYER_NAME);

    // A camera this near the eyes sees from inside the head, whatever its preset: a lesson's or a scene's look-at
    // from the player's eyes would otherwise meet the torso and the arm filling the lower view.
    private const float InsideHead = 0.5f;

    private GameObject? model;
    private readonly List<Transform> body = [];

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>();
        var rig = CameraRig.Instance;
        if (camera == null || rig == null) return;
        var layer = Layer;
        var shown = PlayerGraphic.controlledPlayerInstance?.playerGraphicController?.graphicRepresentation;
        if (shown != model)
        {
            model = shown;
            body.Clear();
            model?.GetComponentsInChildren(true, body);
        }
        // A preview puts the model on a layer of its own and, when it ends, back on the default one.
        if (model != null && (model.Layer == Layers.Default || model.Layer == layer))
            foreach (var part in body)
                if (part && part.GameObject.Layer == Layers.Default) part.GameObject.Layer = layer;
        var own = 1 << layer;
        var inHead = rig.Anchor is { } eyes && Vector3.Distance(Transform.Position, eyes.Position) < InsideHead;
        camera.CullingMask = IsFirstPerson(rig.CurrentPreset) || inHead ? camera.CullingMask & ~own : camera.CullingMask | own;
    }

    /// The first-person presets are the ones named so.
    public static bool IsFirstPerson(CameraPreset preset) => preset.ToString().StartsWith("FPP", StringComparison.Ordinal);
}
