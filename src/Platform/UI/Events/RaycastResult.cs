using Platform.Core;

namespace Platform.UI;

/// <summary>One object under a screen point, with what the event system sorts hits by.</summary>
public struct RaycastResult
{
    public GameObject? GameObject;
    public BaseRaycaster? Module;
    /// <summary>Distance from the camera for 3D hits; 0 on screen overlays.</summary>
    public float Distance;
    /// <summary>Drawing order within the module; higher is in front.</summary>
    public int Depth;
    public int SortingOrder;
    public Vector2 ScreenPosition;
    public Vector3 WorldPosition;
    public Vector3 WorldNormal;

    public readonly bool IsValid => Module != null && GameObject != null;
}
