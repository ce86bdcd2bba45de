using Platform.Rendering;

namespace Tessaly;

/// Makes the one camera rig of the game follow this object, and removes it again with this object.
public class CameraControllerSpawner : Behaviour
{
    public CameraPreset _defaultCameraPreset = CameraPreset.FPP;
    public GameObject? _cameraControllerPrefab;

    protected override void Awake()
    {
        if (CameraRig.Instance != null || _cameraControllerPrefab == null) return;
        var rig = Instantiate(_cameraControllerPrefab).GetComponent<CameraRig>();
        if (rig == null) return;
        rig.SetAnchor(Transform);
        rig.DefaultPreset = _defaultCameraPreset;
        rig.ApplyDefaultPreset();
    }

    protected override void OnDestroy()
    {
        var rig = CameraRig.Instance;
        if (rig != null && rig.GameObject != null) Destroy(rig.GameObject);
    }
}
