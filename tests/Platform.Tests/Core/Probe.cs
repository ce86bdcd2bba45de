/*
 * Records lifecycle calls as text so that tests can compare their order. Each override passes its
 * name to Note, which appends to Journal.
 */
namespace Platform.Tests.Core;

// Records every lifecycle call it gets, tagged with its object's name, into a shared journal.
public class Probe : Behaviour
{
    /// <summary>
    /// Filled by an initializer, because Awake already writes to it inside AddComponent; tests may
    /// replace it afterwards.
    /// </summary>
    public List<string> Journal = new();
    public Action<Probe>? OnUpdate;
    public bool RecordFixedUpdate;

    void Note(string call) => Journal.Add($"{Name}.{call}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate()
    {
        // Off unless asked for, since the number of fixed steps varies with frame time.
        if (RecordFixedUpdate) Note("FixedUpdate");
    }
    protected override void Update()
    {
        Note("Update");
        // Runs after the entry is written, so whatever the callback does is journaled after this
        // Update.
        OnUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
