using Platform.Rendering;

namespace Gameplay;

/// A scoped weapon: its own camera draws the view shown in the scope.
public class SniperRifle : Behaviour
{
    public GameObject? scope;
    public Camera? sniperCamera;
    public GameObject? scopeFrame;

    protected override void Start()
    {
        var main = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (main == null || sniperCamera == null || main.GetComponent<Skybox>() is not { } sky) return;
        var own = sniperCamera.GetComponent<Skybox>() ?? sniperCamera.GameObject.AddComponent<Skybox>();
        own.Material = sky.Material;
        sniperCamera.FarClipPlane = main.FarClipPlane;
    }
}
