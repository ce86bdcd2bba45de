using Common.Behaviours;
using Common.Managers;
using Platform.Physics;
using States;
using Tessaly;

namespace Gameplay;

/// The box barrier around the open districts: a player who reaches its walls is set back inside and told which
/// level opens the next district.
public class SimpleWorldLimit : Behaviour
{
    private const float Inset = 0.1f;
    private const float ToastPause = 2f;

    public GameObject? boundsTemplate;
    public float templateSize = 1;
    public bool ignoreY = true;
    public Vector2 tilingRatio = Vector2.One;
    public GameObject? boundsInstance;
    public Vector3 min;
    public Vector3 max;
    public float lastTimeToastShow = float.NegativeInfinity;
    public bool justInited;

    public void Init()
    {
        boundsInstance = boundsTemplate != null ? Instantiate(boundsTemplate) : new GameObject("WorldBarrier");
        var relay = boundsInstance.GetComponent<CollisionCallbacks>() ?? boundsInstance.AddComponent<CollisionCallbacks>();
        relay.triggerStayCallback = OnTriggerContact;
        justInited = true;
    }

    /// A barrier with trigger walls of its own: only the player is set back.
    public void OnTriggerContact(Collider other)
    {
        var touched = other.GameObject;
        if (!touched.CompareTag("Player") && !touched.GetComponentsInChildren<Transform>(true).Any(t => t.GameObject.Name == "PlayerNew")) return;
        OnContact(touched.Transform);
    }

    public void SetSize(Vector3 vmin, Vector3 vmax)
    {
        if (boundsInstance == null) return;
        min = vmin;
        max = vmax;
        if (ignoreY)
        {
            max.Y = 500;
            min.Y = -500;
        }
        boundsInstance.Transform.Position = (min + max) / 2;
        var scale = (max - min) / templateSize;
        boundsInstance.Transform.LocalScale = scale;
        var material = boundsInstance.GetComponent<Platform.Rendering.MeshRenderer>()?.Material;
        if (material != null) material.MainTextureScale = new Vector2(MathF.Max(scale.X, scale.Z) * tilingRatio.X, scale.Y * tilingRatio.Y);
    }

    public void Destroy()
    {
        if (boundsInstance != null) Destroy(boundsInstance);
        boundsInstance = null;
    }

    // A barrier without trigger walls is touched by where the player stands: within a tenth of a block of its walls or past them.
    protected override void FixedUpdate()
    {
        if (boundsInstance == null) return;
        var player = Engine.Player?.Transform;
        if (player == null) return;
        // Until the open districts give it a box (none may be open yet) there is nothing to keep the player in.
        if (!HasRoom) return;
        if (Inside(player.Position) == player.Position) return;
        OnContact(player);
    }

    public void OnContact(Transform other)
    {
        if (DeveloperModeBehaviour.get?.isDeveloper == true) return;
        if (justInited)
        {
            justInited = false;
            return;
        }
        if (!HasRoom) return;
        other.Position = Inside(other.Position);
        TryShowToast();
    }

    private bool HasRoom => max.X - min.X > 2 * Inset && max.Y - min.Y > 2 * Inset && max.Z - min.Z > 2 * Inset;

    private Vector3 Inside(Vector3 p) =>
        new(Math.Clamp(p.X, min.X + Inset, max.X - Inset), Math.Clamp(p.Y, min.Y + Inset, max.Y - Inset), Math.Clamp(p.Z, min.Z + Inset, max.Z - Inset));

    public void TryShowToast()
    {
        if (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() != true) return;
        var now = Time.RealtimeSinceStartup;
        if (now - lastTimeToastShow < ToastPause) return;
        lastTimeToastShow = now;
        var districts = Manager.GetIfPresent<DistrictsManager>()?.districts ?? [];
        var levels = districts.Where(d => !d.IsUnlocked()).Select(d => d.RequiredLevel).OfType<float>().ToList();
        if (levels.Count == 0) return;
        var text = MapTexts.Get("locked.district", "Reach lvl {0} to unlock next district");
        ToastManager.ShowToast(text.Replace("{0}", levels.Min().ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }
}
