using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Creatures.DinoPark;

/// The park in the real game: the habitat yard built on its spot, its entrance opening the habitat screen, and a
/// dinosaur put into a slot from the species list.
public sealed class HabitatRoadTests : IDisposable
{
    private const int HabitatSpot = 105;
    private readonly GameBoot boot = new();

    public HabitatRoadTests()
    {
        foreach (var key in Prefs.KeysStartingWith("habitat.").ToList()) Prefs.DeleteKey(key);
        Prefs.SetInt(HabitatState.TUTORIAL_SHOWN_KEY, 1);
    }

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheYardsEntranceOpensItsScreenWhereARaptorGoesIntoASlot()
    {
        boot.Play(boot.ToTitle());
        var places = Manager.Get<StaticPlaceManager>()!;
        Assert.True(boot.StepUntil(() => places.spawned.TryGetValue(HabitatSpot, out var spot) && spot, 10), "The habitat's spot did not appear.");
        var place = places.spawned[HabitatSpot];
        var player = PlayerMovement.instance!;
        // The player walks over to the spot, so its ground is there.
        player.Transform.Position = place.marker!.Transform.Position + new Vector3(-6, 3, 0);
        Assert.True(boot.WaitForWorkers(() => GameBoot.GroundBelow(place.Transform.Position + new Vector3(4, 20, 4)) != null && GameBoot.GroundBelow(place.Transform.Position + new Vector3(-4, 20, -4)) != null));
        boot.StepFor(1);
        Assert.True(place.Build());
        // The finished yard is celebrated first.
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && Manager.Get<BlueprintManager>()!.builtBlueprints.Exists(b => b.dataName == DinoParkContent.HABITAT), 60), "The yard was not built.");
        Assert.True(boot.StepUntil(() => place.GetComponent<HabitatBlueprint>() is { marker: not null } h && h.HabitatSlots.Count == 3, 10), "The yard did not become a habitat with three slots.");
        var habitat = place.GetComponent<HabitatBlueprint>()!;

        // The player steps onto the entrance and stays there, whatever the ground does to it.
        Assert.True(boot.StepUntil(() =>
        {
            if (boot.Current is GameplayState) player.Transform.Position = player.lastPosition = habitat.marker!.Transform.Position + new Vector3(0, 0.5f, 0);
            return boot.Current is HabitatState;
        }, 5), $"Walking in did not open the habitat screen: {boot.Current}.");
        var screen = (HabitatState)boot.Current!;
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<HabitatDwellerUIItem>().Length == 3, 5));
        var guests = Manager.Get<DinoHabitatIncomeManager>()!.CurrentGuests;
        var raptor = GameObject.FindObjectsByType<HabitatDwellerUIItem>().Single(e => e.dwellerItemWrapper!.GetName() == DinoParkContent.RAPTOR);

        raptor.mainButton!.OnClick.Invoke();
        boot.StepFor(0.5f);

        Assert.Single(habitat.HabitatSlots, s => s.CurrentDwellerItem != null);
        Assert.Equal(guests + 1, Manager.Get<DinoHabitatIncomeManager>()!.CurrentGuests);
        Assert.NotSame(habitat.HabitatSlots[0], screen.currentSlotSelected);

        screen.OnReturnButton();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.True(habitat.marker!.GameObject.ActiveSelf);
        Assert.True(habitat.HabitatSlots[0].SpawnedDweller!.GameObject.ActiveSelf, "The dinosaur stayed hidden after the screen closed.");
    }
}
