using System.Collections;
using Common.Managers;
using Platform.Physics;
using Tessaly;

namespace Gameplay.Spawning;

/// The people of a world: each stands at its place from the world's start, facing the start, once the ground there is
/// built. They are made afresh each play and never saved.
public class NpcGroup : Behaviour
{
    private const float RetrySeconds = 0.5f;

    public GameObject? memberTemplate;
    public Vector3[] offsets = [];
    public List<GameObject> people = [];

    protected override void Start() => StartRoutine(Stand());

    private IEnumerator Stand()
    {
        if (memberTemplate == null) yield break;
        while (PlayerMovement.instance?.GetComponent<CharacterController>() is not { Enabled: true }) yield return new WaitForSeconds(RetrySeconds);
        var start = Engine.EngineInstance?.startPlayerPosition ?? PlayerMovement.instance!.Transform.Position;
        foreach (var offset in offsets)
        {
            float top;
            while (!DanceParty.TryFloorHeight(start + offset, out top)) yield return new WaitForSeconds(RetrySeconds);
            var at = (start + offset) with { Y = top };
            var look = start - at;
            var facing = Quaternion.Euler(0f, MathF.Atan2(look.X, look.Z) * 180f / MathF.PI, 0f);
            var person = Instantiate(memberTemplate, at + Vector3.UnitY * 0.1f, facing, Transform);
            if (person.GetComponent<ISavedWorldObject>() is Component saved) DestroyImmediate(saved);
            AreaService<IMobsSpawning>.Current?.InitHuman(person, GlobalRandom.Value);
            people.Add(person);
        }
    }
}
