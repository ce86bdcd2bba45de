using System.Collections;
using Common.Managers;
using ItemVInventory;
using Platform.Animation;
using Platform.Mathematics;
using Tessaly;

namespace Gameplay;

/// A dummy to practise on: beaten, it falls, pays out its items the first time, and stands again a while later.
public partial class TrainingDummy : Behaviour
{
    public bool hasToDrop = true;
    public int respawnTime = 15;
    public DropConfig randomConfing = new();
    public DropConfig fixedConfig = new();
    public int minRandom;
    public int maxRandom;
    public bool dropOnPlayer;
    public Animator? animator;

    private Health? _health;

    public Health? health => _health ??= GetComponent<Health>();

    protected override void Start()
    {
        if (health != null) health.onDieAction += StartAnim;
    }

    public void StartAnim() => animator?.SetTrigger("Die");

    /// Bound to the end of the fall: the payout, then the model goes until the dummy stands again.
    public void Drop()
    {
        if (hasToDrop)
        {
            var at = dropOnPlayer && PlayerGraphic.controlledPlayerInstance is { } player ? player.Transform.Position : Transform.Position;
            var items = Manager.GetIfPresent<ItemsManager>();
            items?.Drop(fixedConfig.Entries().ToList(), at);
            items?.Drop(RandomDraw(), at);
            hasToDrop = false;
        }
        Model?.SetActive(false);
        StartRoutine(Respawn());
    }

    /// A random count of the pool's entries, none twice; never more than the pool holds.
    public List<ItemsManager.DropConfig> RandomDraw()
    {
        var pool = randomConfing.Entries().ToList();
        var count = maxRandom > minRandom ? GlobalRandom.Range(minRandom, maxRandom) : minRandom;
        var drawn = new List<ItemsManager.DropConfig>();
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            var pick = GlobalRandom.Range(0, pool.Count);
            drawn.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        return drawn;
    }

    private GameObject? Model => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    private IEnumerator Respawn()
    {
        yield return new WaitForSeconds(respawnTime);
        Model?.SetActive(true);
        if (health == null) yield break;
        health.hp = health.maxHp;
        health.onDieAction -= StartAnim;
        health.onDieAction += StartAnim;
    }
}
