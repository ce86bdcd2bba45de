/*
 * Keeps a usable door's state in Prefs under a key made from its position. Start restores that
 * state and OnUse flips it; both go through Set, which keeps the Open property, the animator and
 * the stored value in step.
 */
using System.Globalization;
using Platform.Animation;
using Platform.Storage;

namespace Tessaly;

/// A door without a voxel that the player opens and closes by using it; it stays as it was left across restarts.
public class AniamtedDoorController : InteractiveObject
{
    public const string KeyPrefix = "animated.door.";

    private static readonly int Open1 = Animator.StringToHash("Open");

    private Animator? _animator;

    public bool Open { get; private set; }

    private Animator? animator => _animator ??= GetComponent<Animator>();

    public string key
    {
        // A door at (3.6, 10, -2.4) gets "animated.door.(4, 10, -2)". The position is the
        // identity, so a moved door reads another entry, and doors rounding to the same numbers
        // share one.
        get
        {
            var p = Transform.Position;
            return KeyPrefix + string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})",
                (int)MathF.Round(p.X, MidpointRounding.ToEven), (int)MathF.Round(p.Y, MidpointRounding.ToEven), (int)MathF.Round(p.Z, MidpointRounding.ToEven));
        }
    }

    protected override void Start()
    {
        if (Prefs.GetInt(key, 0) == 1) OpenDoor();
        else CloseDoor();
    }

    public override void OnUse()
    {
        base.OnUse();
        if (Open) CloseDoor();
        else OpenDoor();
    }

    public virtual void OpenDoor() => Set(true);

    public virtual void CloseDoor() => Set(false);

    private void Set(bool open)
    {
        Open = open;
        animator?.SetBool(Open1, open);
        Prefs.SetInt(key, open ? 1 : 0);
    }
}
