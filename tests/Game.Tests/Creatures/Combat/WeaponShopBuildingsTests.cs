/*
 * Boots the whole game, plays from the title, and then sets off a shop in one of two ways: by
 * running the job of a shop blueprint or by sending a collider into a WeaponStateTrigger. The shop
 * counts as open once WeaponChooseState is the current state, and its rows are then read from the
 * scene as WeaponStateElement components. Because opening, buying and entering a vehicle take
 * frames, tests step the boot until the expected state or fact appears.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Game.Tests.Game;
using States;

namespace Game.Tests.Creatures.Combat;

/// The town's gun shop and vehicle yard: once built, stepping onto the marker opens the shop of its kind, and a
/// vehicle bought in the yard, which has no place of its own for it, stands in front of the player and is entered; a
/// shop doorway in the world opens its kind of shop for the player only.
public sealed class WeaponShopBuildingsTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Both Single calls throw when the blueprint is missing, is listed twice or has more than one
    /// job, so a change in the content fails here first.
    /// </summary>
    private static BlueprintJob Job(string blueprint) =>
        Manager.Get<BlueprintStaticManager>()!.blueprint.Single(b => b.blueprintName == blueprint).jobs.Single();

    [Theory]
    [InlineData(global::Scenes.CombatModeContent.GUN_SHOP, WeaponType.RangeWeapon, new[] { "pistol", "shotgun", "rifle" })]
    [InlineData(global::Scenes.CombatModeContent.VEHICLE_YARD, WeaponType.Vehicle, new[] { "tank" })]
    public void StepingOntoABuiltShopOpensTheShopOfItsKind(string blueprint, WeaponType kind, string[] rows)
    {
        boot.Play(boot.ToTitle());
        var job = Job(blueprint);
        Assert.Equal(BlueprintJobType.OnTriggerEnter, job.jobType);

        // The job is run directly, without a body walking onto the marker; the check of jobType
        // above covers what would set it off.
        job.MakeAction(new GameObject("Spot").AddComponent<BlueprintStaticPlace>());
        Assert.True(boot.StepUntil(() => boot.Current is WeaponChooseState, 5));

        // Rows without data are left out, as they show no weapon. The names are compared in order,
        // so the order of the rows counts too.
        var shown = GameObject.FindObjectsByType<WeaponStateElement>().Where(r => r.data != null).ToList();
        Assert.All(shown, r => Assert.Equal(kind, r.data!.WeaponType));
        Assert.Equal(rows, shown.Select(r => r.data!.Name));
        // Each row pictures its weapon.
        Assert.All(shown, r => Assert.NotNull(r.icon!.Sprite));
    }

    [Fact]
    public void AVehicleFromTheYardStandsBeforeThePlayerAndIsEntered()
    {
        boot.Play(boot.ToTitle());
        Job(global::Scenes.CombatModeContent.VEHICLE_YARD).MakeAction(new GameObject("Spot").AddComponent<BlueprintStaticPlace>());
        Assert.True(boot.StepUntil(() => boot.Current is WeaponChooseState, 5));
        // The position is taken before the purchase, because afterwards the player is in the tank
        // and may have moved with it.
        var player = PlayerGraphic.controlledPlayerInstance!.Transform;
        var expected = player.Position + player.Forward * WeaponChooseState.VEHICLE_AHEAD;

        GameObject.FindObjectsByType<WeaponStateElement>().Single(r => r.data?.Name == "tank").button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.FactExists(Fact.IN_VEHICLE), 5));

        var tank = GameplayFacts.get!.GetFactContext<global::Tessaly.InteractiveObjectContext>(Fact.IN_VEHICLE)!.obj!;
        Assert.Equal("tank", tank.GetComponent<WeaponController>()!.weaponName);
        // Height is set to zero on both sides, so the check is about the spot on the ground, with
        // 1.5 units of slack.
        Assert.True(Vector3.Distance(new Vector3(expected.X, 0, expected.Z), new Vector3(tank.Transform.Position.X, 0, tank.Transform.Position.Z)) < 1.5f,
            "Bought without a place of its own, the tank stands in front of the player.");
    }

    [Fact]
    public void TheTownHasBothShopsOnItsSpots()
    {
        boot.Play(boot.ToTitle());
        // The saved places are grouped by template, so the groups are flattened before looking for
        // the two shops.
        var spots = Manager.Get<StaticPlaceManager>()!.templateToSavedData.Values.SelectMany(records => records).Select(p => p.predefinied).ToList();
        Assert.Contains(global::Scenes.CombatModeContent.GUN_SHOP, spots);
        Assert.Contains(global::Scenes.CombatModeContent.VEHICLE_YARD, spots);
    }

    /// <summary>
    /// The player's own collider opens the shop and uses up canOpen; a crate's collider does
    /// neither, so the doorway stays ready.
    /// </summary>
    [Theory]
    [InlineData(true, WeaponType.Vehicle)]
    [InlineData(false, WeaponType.RangeWeapon)]
    public void AShopDoorwayOpensForThePlayerOnlyAndRestsAfterwards(bool player, WeaponType kind)
    {
        boot.Play(boot.ToTitle());
        var doorway = new GameObject("Doorway").AddComponent<WeaponStateTrigger>();
        doorway.WeaponType = kind;
        var visitor = player ? global::Tessaly.PlayerMovement.instance!.GetComponent<Platform.Physics.Collider>()! : new GameObject("Crate").AddComponent<Platform.Physics.BoxCollider>();
        doorway.OnTriggerEnter(visitor);
        boot.StepFor(0.3f);
        Assert.Equal(player, boot.Current is WeaponChooseState);
        Assert.Equal(!player, doorway.canOpen);
        if (!player) return;
        Assert.All(GameObject.FindObjectsByType<WeaponStateElement>().Where(r => r.data != null), r => Assert.Equal(kind, r.data!.WeaponType));
        // It rests on game time, which the shop stops.
        boot.Machine.PopState();
        // These 2.5 s have to outlast the doorway's rest. They start after the shop is closed,
        // since time spent inside it does not count.
        boot.StepFor(2.5f);
        Assert.True(doorway.canOpen);
    }
}
