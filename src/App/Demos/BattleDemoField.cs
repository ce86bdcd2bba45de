using System.Numerics;
using Gameplay;
using Platform.Animation;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there: a brick wall for the digger, the player who cannot be hurt, villagers and the night's enemies.</summary>
public sealed class BattleDemoField : DemoField
{
    private const int Ground = DemoGround.Top;
    private const ushort Bricks = 8;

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
    ];

    protected override void Build()
    {
        for (var x = 5; x <= 11; x++)
        for (var y = Ground + 1; y <= Ground + 2; y++)
            DemoGround.Set(x, y, 12, Bricks);
        StandPlayer(new Vector3(8, Ground + 1, 8));
        foreach (var (path, x, z) in Crowd)
            EngineObject.Instantiate(Resources.Load<GameObject>(path)!, new Vector3(x, Ground + 1, z), Quaternion.Identity);
    }

    // The player's stand-in: the enemies run at it, and it has hit points no bite can lower.
    private static void StandPlayer(Vector3 at)
    {
        var player = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/avatar")!.Template, at, Quaternion.Identity);
        player.Name = "Player";
        var health = player.AddComponent<Health>();
        health.invulnerability = true;
        PlayerGraphic.controlledPlayerInstance = player.AddComponent<PlayerGraphic>();
    }
}
