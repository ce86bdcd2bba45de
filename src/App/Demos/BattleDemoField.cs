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

    // The player's side by the field's middle, where the player runs its laps; the enemies spread round it.
    private static readonly (string Path, int X, int Z)[] Crowd =
    [
        (CreatureTemplates.Villager, 7, 9),
        (CreatureTemplates.Villager, 9, 7),
        (CreatureTemplates.Person, 9, 9),
        (BattleTemplates.Ally, 7, 7),
        (BattleTemplates.Ally, 9, 8),
        (CreatureTemplates.Zombie, 2, 3),
        (CreatureTemplates.Zombie, 14, 3),
        (CreatureTemplates.Zombie, 3, 14),
        (CreatureTemplates.Spider, 13, 14),
        (CreatureTemplates.Spider, 14, 8),
        (CreatureTemplates.Ghost, 2, 9),
        (CreatureTemplates.Digger, 8, 15),
        (CreatureTemplates.Turret, 15, 12),
        (BattleTemplates.Grenadier, 1, 6),
        (BattleTemplates.Grenadier, 11, 1),
        (BattleTemplates.AntiTank, 5, 1),
        (BattleTemplates.Tank, 1, 14),
        (BattleTemplates.Warship, 22, 8),
        (BattleTemplates.Plane, 16, 20),
    ];

    protected override void Update()
    {
        // The lake lies in the next chunk east.
        if (DemoGround.Ready(31, 15)) base.Update();
        PictureThePlaneOnItsPass();
        if (PlayerGraphic.controlledPlayerInstance is not { } player) return;
        var at = player.Transform.Position;
        if (GameObject.FindObjectsByType<EnemyMob>().Any(e => e.Transform.Position.Y < at.Y + 3 && Vector3.Distance(e.Transform.Position, at) < 2.5f))
            DemoCheckpoints.Reach("enemy caught up with the player");
    }

    protected override void Build()
    {
        for (var x = 5; x <= 11; x++)
        for (var y = Ground + 1; y <= Ground + 2; y++)
            DemoGround.Set(x, y, 13, Bricks);
        for (var x = 17; x <= 30; x++)
        for (var z = 1; z <= 14; z++)
        for (var y = Ground - 2; y <= Ground; y++)
            DemoGround.Set(x, y, z, Water);
        StandPlayer(new Vector3(8, Ground + 1, 8));
        Uniforms();
        DemoCheckpoints.Reach("fighters placed");
        for (var i = 0; i < Crowd.Length; i++)
        {
            var (path, x, z) = Crowd[i];
            var fighter = EngineObject.Instantiate(Resources.Load<GameObject>(path)!, new Vector3(x, Ground + 1, z), Quaternion.Identity);
            if (fighter.GetComponent<Falcora.FlightSystem>() is { } flight) CloseIn(flight, fighter.GetComponent<Falcora.AIPlaneController>()!);
            // People the world's spawner did not dress wear a skin each.
            if (fighter.GetComponent<HumanMob>() is { } person && person.GetType() == typeof(HumanMob)) person.SetSkin(i + 2);
            // The player's side holds out for the whole fight, so it is still there to be seen.
            if (x is > 6 and < 10 && z is > 6 and < 10 && fighter.GetComponent<Health>() is { } health) health.invulnerability = true;
        }
    }

    private bool planePictured;

    // The plane is in the picture only while a pass brings it over the field: pictured the first time it is well in view.
    private void PictureThePlaneOnItsPass()
    {
        if (planePictured || Camera.Main is not { } camera || GameObject.FindFirstObjectByType<Falcora.FlightSystem>() is not { } plane) return;
        var seen = camera.WorldToViewportPoint(plane.Transform.Position);
        if (seen.Z <= 0 || seen.X is < 0.15f or > 0.85f || seen.Y is < 0.2f or > 0.9f) return;
        planePictured = true;
        DemoPicture.Take();
    }

    // The player's stand-in, in a skin of its own: the enemies run after it as it runs its laps round the field's
    // middle, and it has hit points no bite can lower.
    private static void StandPlayer(Vector3 at)
    {
        var player = BlockyAvatarTemplate.Build("Player", isNPC: false);
        player.Tag = "Player";
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();
        player.GetComponent<OldPlayerGraphicController>()!.SetSkin(skins, 1);
        var health = player.AddComponent<Health>();
        health.invulnerability = true;
        PlayerGraphic.controlledPlayerInstance = player.GetComponent<PlayerGraphic>();
        var laps = player.AddComponent<DemoLaps>();
        laps.Centre = at;
        laps.Radius = 5f;
        laps.Speed = 3.5f;
    }

    // Slower and nearer than over a whole world, so its passes cross the field.
    private static void CloseIn(Falcora.FlightSystem flight, Falcora.AIPlaneController plane)
    {
        flight.Speed = 18f;
        flight.SpeedMax = 22f;
        flight.SpeedTakeoff = 12f;
        plane.FlyDistance = 60f;
        plane.DistanceAttack = 90f;
    }

    // Grey for the enemy's soldiers, green for the player's.
    private static void Uniforms() => SurvivalContextsBroadcaster.instance.UpdateContext(new SoldiersRecruiterContext
    {
        enemySoldierClothes = [Cloth(new Color(0.45f, 0.47f, 0.52f, 1f))],
        friendlySoldierClothes = [Cloth(new Color(0.3f, 0.6f, 0.25f, 1f))],
    });

    private static Material Cloth(Color color) => new(Shader.Find(ModelLoader.DefaultShader)!) { Name = "Uniform", Color = color };
}
