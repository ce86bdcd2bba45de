/*
 * Fills the field in a fixed order: water, road, the creatures of the table, then two extra
 * figures. Ground height ties the parts together: water and road replace blocks at or below it,
 * and creatures are placed one above it. The table decides which template gets which logic and
 * where it stands, so a new creature needs only a new row.
 */
using System.Numerics;
using Gameplay;
using InteractiveAnimations;
using Platform.Core;
using Tessaly;
using Logic = Gameplay.AnimalMob.AnimalLogic;

namespace App.Demos;

/// <summary>Digs a lake and lays a road once the ground is there, then stands one creature of each logic and each kind of
/// person on the field.</summary>
public sealed class CreaturesDemoField : DemoField
{
    private const int Ground = DemoGround.Top;
    private const ushort Water = 12, Road = 771, RoadLine = 772;

    /// <summary>
    /// X and Z are world columns. The fish rows, at (12, 4) and (13, 6), have to stay inside the
    /// lake dug in Build, so moving the lake means moving them too.
    /// </summary>
    private static readonly (string Path, Logic Logic, int X, int Z)[] Creatures =
    [
        (CreatureTemplates.Animal, Logic.WANDER, 2, 6),
        (CreatureTemplates.Pig, Logic.WANDER_RUN_FROM_PLAYER, 5, 3),
        (CreatureTemplates.Cow, Logic.WANDER_RUN_TO_PLAYER, 7, 9),
        (CreatureTemplates.Bird, Logic.FLY_AROUND, 9, 11),
        (CreatureTemplates.Fish, Logic.SWIM_AROUND, 12, 4),
        (CreatureTemplates.Fish, Logic.SWIM_AROUND, 13, 6),
        (CreatureTemplates.Lamb, Logic.FOLLOW_PLAYER, 4, 10),
        (CreatureTemplates.Villager, Logic.STAY_IN_PLACE, 8, 5),
        (CreatureTemplates.Person, Logic.WANDER, 2, 11),
        (CreatureTemplates.Woman, Logic.WANDER, 3, 8),
        (CreatureTemplates.Dancer, Logic.STAY_IN_PLACE, 6, 7),
        (CreatureTemplates.Townsperson, Logic.WANDER, 4, 5),
        (CreatureTemplates.Townsperson, Logic.STAY_IN_PLACE, 1, 8),
        (CreatureTemplates.Pig, Logic.RUN_TO_RESOURCE, 10, 1),
        (CreatureTemplates.Pig, Logic.FEAR_RUN_FROM_PLAYER, 6, 12),
        (CreatureTemplates.Cow, Logic.FEAR_FOLLOW_PLAYER, 1, 2),
    ];

    // A villager placed to wave in a loop, as the developers' animation tool leaves one.
    private static void Waving(Vector3 at)
    {
        // Needs the animations manager to be current with at least one animation, since the first
        // entry is played; a missing manager or an empty list throws. Unlike the table's
        // creatures, this villager is given no logic here.
        var villager = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!, at, Quaternion.Identity);
        var list = InteractiveAnimationsManager.Current!.interactiveAnimationsList!.interactiveAnimations;
        villager.AddComponent<StaticAnimationUnit>().SetStaticAnimation(list[0], 0);
    }

    protected override void Build()
    {
        // Both bounds are included: 6 columns by 7 rows by 3 layers makes 126 water blocks, the
        // top layer level with the ground.
        for (var x = 10; x <= 15; x++)
        for (var z = 2; z <= 8; z++)
        for (var y = Ground - 2; y <= Ground; y++)
            DemoGround.Set(x, y, z, Water);
        for (var x = 0; x <= 15; x++)
        {
            DemoGround.Set(x, Ground, 13, Road);
            DemoGround.Set(x, Ground, 14, RoadLine);
            DemoGround.Set(x, Ground, 15, Road);
        }
        foreach (var (path, logic, x, z) in Creatures)
        {
            var creature = EngineObject.Instantiate(Resources.Load<GameObject>(path)!, new Vector3(x, Ground + 1, z), Quaternion.Identity);
            var mob = creature.GetComponent<AnimalMob>()!;
            // Set on the placed copy, so one template can serve several rows: the pig appears with
            // three different logics.
            mob.logic = logic;
            // Only people need this second step, and each gets a random value of its own; plain
            // animals skip it.
            if (mob is HumanMob human) human.Init(new HumanMob.HumanParameters(GlobalRandom.Value));
        }
        Waving(new Vector3(9, Ground + 1, 7));
        // A cheering figure beside the road, for the look of it.
        EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Actor)!, new Vector3(11, Ground + 1, 11), Quaternion.Euler(0, 200, 0));
    }
}
