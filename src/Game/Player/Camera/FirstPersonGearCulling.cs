using Gameplay;
using Platform.Core;
using Platform.Rendering;

namespace Tessaly;

/// In a first-person view the camera sits in the player's head: the body, arms and legs show looking down, but the gear
/// the arms wear (a sword held raised ahead) is kept out of it, or its blade would cross the view just before the
/// eyes. Seen from outside, the gear is drawn as ever; gear put on later takes the same layer.
public class FirstPersonGearCulling : Behaviour
{
    public const string LAYER_NAME = "PlayerOwnGear";

    public static int Layer => Layers.Register(LAYER_NAME);

    // A camera this near the eyes sees from inside the head, whatever its preset: a lesson's or a scene's look-at
    // from the player's eyes would otherwise meet the blade too.
    private const float InsideHead = 0.5f;

    private readonly List<Transform> gear = [];

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>();
        var rig = CameraRig.Instance;
        if (camera == null || rig == null) return;
        var layer = Layer;
        var look = PlayerGraphic.controlledPlayerInstance?.playerGraphicController as OldPlayerGraphicController;
        // A preview puts the model on a layer of its own and, when it ends, back on the default one.
        foreach (var holder in new[] { look?.leftArmLower, look?.rightArmLower })
        {
            if (holder == null || (holder.Layer != Layers.Default && holder.Layer != layer)) continue;
            holder.GetComponentsInChildren(true, gear);
            foreach (var part in gear)
                if (part && part.GameObject.Layer == Layers.Default) part.GameObject.Layer = layer;
        }
        var own = 1 << layer;
        var inHead = rig.Anchor is { } eyes && Vector3.Distance(Transform.Position, eyes.Position) < InsideHead;
        camera.CullingMask = IsFirstPerson(rig.CurrentPreset) || inHead ? camera.CullingMask & ~own : camera.CullingMask | own;
    }

    /// The first-person presets are the ones named so.
    public static bool IsFirstPerson(CameraPreset preset) => preset.ToString().StartsWith("FPP", StringComparison.Ordinal);
}
