using System.Collections;
using Platform.Physics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Stands a prop the player can take up beside the world's start, once the ground there is built, with a guide to it
/// (the compass and the edge arrow) until the player first takes it.
public class PropStand : Behaviour
{
    /// Followed by the prop's item id: set once the player has taken it, after which no guide leads to it.
    public const string FOUND_KEY = "prop.found.";
    public const string GUIDE = "Guide";

    private const float ScanHeight = 60f;
    private const float RetrySeconds = 0.5f;

    public GameObject? propTemplate;
    /// From the start, which stays put while the player's own saved place moves.
    public Vector3 offset = new(9f, 0f, 7f);

    public Equipable? prop;
    public GameObject? guide;

    protected override void Start() => StartRoutine(Stand());

    private IEnumerator Stand()
    {
        if (propTemplate == null) yield break;
        // The world's ground is there once the player is let down onto it.
        while (PlayerMovement.instance?.GetComponent<CharacterController>() is not { Enabled: true }) yield return new WaitForSeconds(RetrySeconds);
        var at = (Engine.EngineInstance?.startPlayerPosition ?? PlayerMovement.instance!.Transform.Position) + offset;
        RaycastHit ground;
        while (!Physics.Raycast(at + Vector3.UnitY * ScanHeight, -Vector3.UnitY, out ground, ScanHeight * 2f + 200f, 1 << Engine.TerrainLayer))
            yield return new WaitForSeconds(RetrySeconds);
        prop = Instantiate(propTemplate, ground.Point, Quaternion.Identity, Transform).GetComponent<Equipable>();
        guide = prop?.Transform.Find(GUIDE)?.GameObject;
        if (prop != null && Prefs.GetInt(FOUND_KEY + prop.itemId) != 0) DropGuide();
    }

    protected override void Update()
    {
        if (guide == null || prop is not { Taken: true }) return;
        Prefs.SetInt(FOUND_KEY + prop.itemId, 1);
        DropGuide();
    }

    private void DropGuide()
    {
        if (guide != null) Destroy(guide);
        guide = null;
    }
}
