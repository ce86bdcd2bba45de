using Platform.Storage;

namespace Gameplay;

/// The look of the player's own vehicle, carried on the avatar: shown while the vehicle is ridden and on the avatar
/// screen, with the chosen variant kept across sessions.
public class BoundVehicleGraphic : Behaviour
{
    public const string GraphicIndexKey = "bound.vehicle.graphic.index";

    public static BoundVehicleGraphic? instance { get; private set; }

    public Vector3 menuPosition;
    public Vector3 menuRotation;

    public int graphicIndex
    {
        get => Prefs.GetInt(GraphicIndexKey, 0);
        set
        {
            Prefs.SetInt(GraphicIndexKey, value);
            Prefs.Save();
        }
    }

    protected override void Awake()
    {
        instance = this;
        GameObject.SetActive(false);
        SetGraphic(graphicIndex);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public virtual void Activate() => GameObject.SetActive(true);

    public virtual void Deactivate() => GameObject.SetActive(false);

    public virtual void SetGraphic(int index) => graphicIndex = index;

    public virtual void UIModeOn()
    {
        GameObject.SetActive(true);
        Transform.LocalPosition = menuPosition;
        Transform.LocalEulerAngles = menuRotation;
    }

    public virtual void UIModeOff()
    {
        GameObject.SetActive(false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
    }
}
