using Platform.UI;

namespace Gameplay;

/// Turns a previewed model by a horizontal drag, and slowly spins it while nobody drags.
public class ModelDragRotator : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private GameObject? model;
    public float power = 0.5f;
    public bool autoRotate = true;
    public float autoRotePower = -0.25f;
    public bool resetChildToOneScale;
    public bool autoRotateEnabled = true;

    public GameObject? modelToRotate
    {
        get => model;
        set
        {
            model = value;
            if (resetChildToOneScale && value != null && value.Transform.ChildCount > 0) value.Transform.GetChild(0).LocalScale = Vector3.One;
        }
    }

    public void OnBeginDrag(PointerEventData eventData) => autoRotateEnabled = false;

    public void OnDrag(PointerEventData eventData) => model?.Transform.Rotate(Vector3.UnitY, -eventData.Delta.X * power);

    public void OnEndDrag(PointerEventData eventData) => autoRotateEnabled = true;

    protected override void Update()
    {
        // Per frame, not per second: the spin is a gentle hint, not a timed motion.
        if (model != null && autoRotateEnabled) model.Transform.Rotate(Vector3.UnitY, autoRotePower);
    }
}
