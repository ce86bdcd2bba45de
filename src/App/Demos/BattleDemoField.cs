using System.Numerics;
using Gameplay;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there: a brick wall for the digger, a lake for the warship, the player who cannot be
/// hurt, villagers, soldiers of both sides in their uniforms, the night's enemies and the machines.</summary>
public sealed class BattleDemoField : DemoField
{
    private const int Ground = DemoGround.Top;
    private const ushort Bricks = 8, Water = 12;

    private static readonly (string Path, int X, int Z)[] Crowd =
    [
        (CreatureTemplates.Villager, 5, 9),
        (CreatureTemplates.Villager, 10, 10),
        (CreatureTemplates.Person, 3, 5),
        (CreatureTemplates.Zombie, 1, 1),
        (CreatureTemplates.Zombie, 14, 2),
        (CreatureTemplates.Zombie, 2, 14),
        (CreatureTemplates.Spider, 13, 13),
        (CreatureTemplates.Spider, 12, 4),
        (CreatureTemplates.Ghost, 4, 12),
        (CreatureTemplates.Digger, 8, 14),
        (CreatureTemplates.Turret, 14, 9),
        (BattleTemplates.Grenadier, 2, 10),
        (BattleTemplates.Grenadier, 12, 14),
        (BattleTemplates.Ally, 7, 6),
        (BattleTemplates.Ally, 9, 6),
        (BattleTemplates.AntiTank, 1, 7),
        (BattleTemplates.Tank, 4, 2),
        (BattleTemplates.Warship, 20, 5),
        (BattleTemplates.Plane, 16, 20),
    ];

    protected override void Update()
    {
        // The lake lies in the next chunk east.
        if (DemoGround.Ready(31, 15)) base.Update();
    }

    protected override void Build()
    {
        for (var x = 5; x <= 11; x++)
        for (var y = Ground + 1; y <= Ground + 2; y++)
            DemoGround.Set(x, y, 12, Bricks);
        for (var x = 17; x <= 30; x++)
        for (var z = 1; z <= 14; z++)
        for (var y = Ground - 2; y <= Ground; y++)
            DemoGround.Set(x, y, z, Water);
        StandPlayer(new Vector3(8, Ground + 1, 8));
        Uniforms();
        foreach (var (path, x, z) in Crowd)
            EngineObject.Instantiate(Resources.Load<GameObject>(path)!, new Vector3(x, Ground + 1, z), Quaternion.Identity);
    }

    // The player's stand-in: the enemies run at it, and it has hit points no bite can lower.
    private static void StandPlayer(Vector3 at)
    {
        var player = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/avatar")!.Template, at, Quaternion.Identity);
        player.Name = "Player";
        player.Tag = "Player";
        var health = player.AddComponent<Health>();
        health.invulnerability = true;
        PlayerGraphic.controlledPlayerInstance = player.AddComponent<PlayerGraphic>();
    }

    // Grey for the enemy's soldiers, green for the player's.
    private static void Uniforms() => SurvivalContextsBroadcaster.instance.UpdateContext(new SoldiersRecruiterContext
    {
        enemySoldierClothes = [Cloth(new Color(0.45f, 0.47f, 0.52f, 1f))],
        friendlySoldierClothes = [Cloth(new Color(0.3f, 0.6f, 0.25f, 1f))],
    });

    private static Material Cloth(Color color) => new(Shader.Find(ModelLoader.DefaultShader)!) { Name = "Uniform", Color = color };
}
