/*
 * Shared state through which the touch area, the finger ring and the hotbar cooperate without
 * holding references to each other. The touch area writes the pointer fields on press, drag and
 * release, the ring reads them each frame, and the hotbar sets skipAdding. Placing and digging go
 * out through single-holder callbacks, which do nothing until registered. When gameplay starts,
 * the TAVO_STEERING fact is added or removed to match the settings, and the three modules show or
 * hide by it.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Gameplay;

namespace Tessaly;

/// The alternative touch steering's tunables and shared state: where a finger rests on the touch area, what its ray
/// hit, and the place, dig and indicator callbacks.
public class TavoSteering : Behaviour, IGameCallbacksListener
{
    public static TavoSteering? instance;

    public bool isPointerDown { get; set; }
    public int? pointerID { get; set; }
    public bool isMoving { get; set; }
    public bool isDigging { get; set; }
    public float interactionDistance = 15f;
    /// <summary>
    /// A release before this places a block. With 0.2 and 0.45, lifting at 0.3 seconds neither
    /// places nor digs.
    /// </summary>
    public float tapBeforeTime = 0.2f;
    public float digAfterTime = 0.45f;
    public float digNextVoxelTimeInterval = 0.3f;
    public float dragThreshold = 5f;
    public bool skipAdding;
    public bool skipDigging;
    public bool passedHitTest;
    public VoxelInfo? blueprintVoxelDirectHit;
    public Action? OnAdd;
    public Action? OnDig;
    public Action<float>? OnPingIndicator;

    protected override void Awake()
    {
        instance = this;
        ManagerLookup.Find<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the field in its Awake, so only the current
        // holder clears it.
        if (instance == this) instance = null;
        ManagerLookup.Find<GameCallbacksManager>()?.UnregisterObject(this);
    }

    public void RegisterVoxelHoverActionsCallbacks(Action onAdd, Action onDig)
    {
        OnAdd = onAdd;
        OnDig = onDig;
    }

    public void RegisterPingCallback(Action<float> onPing) => OnPingIndicator = onPing;

    public override string ToString() =>
        "PointerDown: " + isPointerDown + "; PointerID: " + pointerID?.ToString(CultureInfo.InvariantCulture) + "; IsMoving: " + isMoving
        + "; IsDigging: " + isDigging + "; ";

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    /// The scheme follows the settings: the fact exists exactly while the alternative steering is on.
    public void OnGameplayStarted()
    {
        var module = ManagerLookup.Find<ModelManager>()?.GetModule<TavoSteeringModule>();
        var facts = GameplayFacts.get;
        if (module == null || facts == null) return;
        if (!module.GetEnabled())
        {
            facts.RemoveFact(Fact.TAVO_STEERING);
            return;
        }
        // A fact that already exists keeps its context; a new one is created only when the fact is
        // absent.
        if (!facts.FactExists(Fact.TAVO_STEERING)) facts.AddFact(Fact.TAVO_STEERING, module.CreateContext());
    }

    public void OnGameplayRestarted()
    {
    }
}
