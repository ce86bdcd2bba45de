using Common.Managers;

namespace Gameplay;

/// A camp of the older fights: on start it spawns a batch of its category round itself, and its flow script can
/// call all of that batch to arms at once.
public class EnemiesSpawner : Behaviour
{
    public string category = "";
    public int coinsToDrop;

    public event Action InformEnnemiesOnAtack = () => { };

    protected override void Start() => Manager.GetIfPresent<EnemiesBatchManger>()?.GetRandomBatchFromCategory(category)?.Spawn(this);

    public void InformAboutAttack() => InformEnnemiesOnAtack();
}
