using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using States;

namespace Game.Tests.Creatures.Enemies;

/// The whole game headless: a camp of riflemen in front of a fighting player musters and takes up the chase;
/// the developer's window kills them all, and they leave their coins.
public sealed class FlowEnemyRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ACampsRiflemenChaseAFightingPlayerAndDieToTheDebugWindow()
    {
        boot.Play(boot.ToTitle());
        var batches = Manager.Get<EnemiesBatchManger>()!;
        Assert.Equal(FlowEnemyTemplates.CAMP_CATEGORY, Assert.Single(batches.Batches).name);
        GameObject.FindFirstObjectByType<StartCombatModule>()!.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 5));

        var player = PlayerGraphic.controlledPlayerInstance!.Transform;
        var ahead = player.Forward with { Y = 0 };
        var ground = GameBoot.GroundBelow(player.Position + Vector3.Normalize(ahead) * 14f)!;
        var campAt = global::Tessaly.Engine.VoxelInfoToPosition(ground) + Vector3.UnitY;
        EngineObject.Instantiate(Resources.Load<GameObject>(FlowEnemyTemplates.Camp)!, campAt, Quaternion.Identity);
        boot.StepFor(0.5f);

        var enemies = Manager.Get<EnemiesManager>()!;
        var riflemen = GameObject.FindObjectsByType<EnemyController>();
        Assert.InRange(riflemen.Length, 2, 3);
        Assert.Equal(riflemen.Length, enemies.Enemies.Count);
        // The generated ground between them may stop the bullets; the flat-floor tests show the shots land.
        Assert.True(boot.StepUntil(() => riflemen.All(r => r.isChasingPlayer), 5), "The riflemen take up the chase.");

        var coinsBefore = GameObject.FindObjectsByType<CoinObject>().Length;
        enemies.ShowDebug();
        var window = Assert.IsType<Code.DebugWindows.CombatDebugWindow>(enemies.instatnce);
        window.killAll!.OnClick.Invoke();
        boot.StepFor(0.2f);
        Assert.Empty(GameObject.FindObjectsByType<EnemyController>());
        Assert.Empty(enemies.Enemies);
        Assert.Equal(coinsBefore + riflemen.Length, GameObject.FindObjectsByType<CoinObject>().Length);
    }
}
