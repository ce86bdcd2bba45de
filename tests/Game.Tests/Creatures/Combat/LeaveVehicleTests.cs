/*
 * Checks that the vehicle exits of three screens lead to the same result. Each case boots the game
 * into play, records the facts for the survival phase and the vehicle, enters the vehicle substate
 * and calls one screen's static DeactivateVehicle. The exits take no arguments, so they work on
 * the running game and its shared facts, which must be set up first.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Game.Tests.Game;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Combat;

/// Every screen that can take the player out of a vehicle leaves them fighting in a fight and walking otherwise.
public sealed class LeaveVehicleTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    public static TheoryData<string, bool> Ways() => new()
    {
        { "death screen", true }, { "death screen", false },
        { "way home", true }, { "way home", false },
        { "gun chooser", true },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void LeavingTheVehicleGoesBackToTheFightOrToWalking(string way, bool fighting)
    {
        boot.Play(boot.ToTitle());
        var gameplay = (GameplayState)boot.Current!;
        // isCombat is what separates the two outcomes: combat when true, walking when false.
        GameplayFacts.get!.AddFact(Fact.SURVIVAL_PHASE, new SurvivalPhaseContext { isCombat = fighting });
        GameplayFacts.get.AddFact(Fact.IN_VEHICLE, new InteractiveObjectContext());
        gameplay.SetSubstate(GameplayState.Substates.VEHICLE);

        // Names without an arm of their own fall through to the gun chooser, so a new entry in
        // Ways needs its own arm here.
        Action leave = way switch
        {
            "death screen" => DeathState.DeactivateVehicle,
            "way home" => TeleportaionToBaseModule.DeactivateVehicle,
            _ => WeaponChooseState.DeactivateVehicle,
        };
        leave();

        Assert.Equal(fighting ? GameplayState.Substates.SURVIVAL_COMBAT : GameplayState.Substates.WALKING, gameplay.currentSubstate!.substate);
        Assert.False(GameplayFacts.get.FactExists(Fact.IN_VEHICLE));
    }
}
