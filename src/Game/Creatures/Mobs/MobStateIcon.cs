/*
 * Shows a sprite over a creature through a single child object, which later calls reuse. The
 * static calls find or add this component on the creature, then the instance call builds or
 * updates the child and sets the timer that Update counts down. When the time runs out only the
 * child goes, so the component stays ready for another icon.
 */
using Common.Behaviours;
using Platform.Rendering;

namespace Gameplay;

/// A small picture floating over a creature for a while: a scared look, a relationship stage.
public class MobStateIcon : Behaviour
{
    public const string STICKER = "Sticker";

    public Pettable? pettable;
    public GameObject? stickedObj;
    public float timer;

    protected override void Awake() => pettable = GetComponent<Pettable>();

    public static void SetIcon(Pettable pettable, Sprite sprite, float duration, float offsetY) => SetIcon(pettable.GameObject, sprite, duration, offsetY, 1f);

    public static void SetIcon(GameObject creature, Sprite sprite, float duration, float offsetY, float scale)
    {
        var icon = creature.GetComponent<MobStateIcon>() ?? creature.AddComponent<MobStateIcon>();
        icon.SetIcon(sprite, duration, offsetY, scale);
    }

    public static void RemoveIcon(GameObject creature) => creature.GetComponent<MobStateIcon>()?.Remove();

    public void SetIcon(Sprite sprite, float duration, float offsetY, float scale)
    {
        if (stickedObj == null || !stickedObj)
        {
            stickedObj = new GameObject(STICKER);
            // The sticker hangs under the pettable's mob if there is one, else under this object.
            stickedObj.Transform.SetParent((pettable?.mob ?? (Behaviour)this).Transform, false);
            stickedObj.Transform.Rotation = Quaternion.Identity;
            stickedObj.AddComponent<SpriteRenderer>();
            stickedObj.AddComponent<RotateTowardsCamera>();
        }
        stickedObj.GetComponentInChildren<SpriteRenderer>()!.Sprite = sprite;
        stickedObj.Transform.LocalScale = new Vector3(scale);
        // Set on reuse too: a panel height of 2 with an offset of 0.5 puts the picture at 2.5.
        stickedObj.Transform.LocalPosition = (pettable?.relativeTamePanelPos ?? Vector3.Zero) + new Vector3(0, offsetY, 0);
        timer = duration;
    }

    public void Remove()
    {
        DropSticker();
        Destroy(this);
    }

    protected override void Update()
    {
        if (stickedObj == null || !stickedObj) return;
        // The timer is tested before it is reduced, so a duration of zero lasts until the next
        // update.
        if (timer <= 0) DropSticker();
        else timer -= Time.DeltaTime;
    }

    protected override void OnDestroy() => DropSticker();

    private void DropSticker()
    {
        // The reference can outlive the engine object, so both are tested.
        if (stickedObj != null && stickedObj) Destroy(stickedObj);
        stickedObj = null;
    }
}
