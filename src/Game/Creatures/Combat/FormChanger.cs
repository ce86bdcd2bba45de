using Platform.Animation;

namespace Gameplay;

/// A mech built from exchangeable parts (body, weapon, legs, arms), each mounted in one form chosen by level; every
/// form-change listener on it and above it hears of each change.
public partial class FormChanger : Behaviour
{
    public List<FormChangingPart> parts = [];
    public Animator? mechAnimator;

    protected override void Awake() => mechAnimator = GetComponentInChildren<Animator>(true);

    public void SetPart(string key, int index)
    {
        if (GetPart(key) is { } part) SetPart(part, index);
    }

    /// Replaces the part's form by the one of the level, clamped to the forms it has; a part without forms mounts nothing.
    public void SetPart(FormChangingPart part, int index)
    {
        if (part.currentlyMountedPart != null)
        {
            DestroyImmediate(part.currentlyMountedPart);
            part.currentlyMountedPart = null;
            part.partIndex = 0;
        }
        if (part.items.Count == 0 || part.graphic == null) return;
        var level = Math.Clamp(index, 0, part.items.Count - 1);
        var form = Instantiate(part.items[level], part.graphic.Transform, false);
        form.Transform.LocalPosition = Vector3.Zero;
        form.Transform.LocalRotation = Quaternion.Identity;
        form.Transform.LocalScale = Vector3.One;
        form.Name = form.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        part.currentlyMountedPart = form;
        part.partIndex = level;
        OnFormChange();
    }

    public void GenerateRandom()
    {
        foreach (var part in parts) SetPart(part, GlobalRandom.Range(0, Math.Max(1, part.items.Count)));
    }

    public int GetPartLevel(string partKey) => GetPart(partKey)?.partIndex ?? 0;

    public FormChangingPart? GetPart(string key) => parts.Find(p => p.key == key);

    /// From this object upward, every listener hears the change; the animator is bound to the new bones after.
    public void OnFormChange()
    {
        for (var node = Transform; node != null; node = node.Parent)
            foreach (var listener in node.GetComponents<IFormChangeListener>()) listener.OnFormChange();
        mechAnimator?.Rebind();
    }

    /// The levels a spawned enemy's statistics give its body, weapon and legs; each is clamped when mounted.
    public static (int Body, int Weapon, int Legs) LevelsFromStats(float maxHp, int dmgShoot, float wanderSpeed) =>
        ((int)(maxHp / 20f), (int)(dmgShoot / 12f), (int)((wanderSpeed - 3f) / 1.2f));

    /// Mounts the forms a spawned enemy's statistics call for; the arms follow the weapon give or take one.
    public void SetFromStats(float maxHp, int dmgShoot, float wanderSpeed)
    {
        var (body, weapon, legs) = LevelsFromStats(maxHp, dmgShoot, wanderSpeed);
        var r = GlobalRandom.Range(-1, 2);
        SetPart("body", body);
        SetPart("weapon", weapon);
        SetPart("legs", legs);
        SetPart("arms", r + weapon);
    }
}
