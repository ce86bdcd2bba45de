using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Minigames.Racing;
using ModernUI.States;
using Platform.Core;

namespace Game.Tests.Minigames.Racing.Garage;

/// A race's car choice opened from its start window: its list makes a card per owned car the race allows, shows one
/// in the showroom, and its race button takes that car to the strip.
public sealed class DragCarSelectionRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheCarChoiceListsTheOwnedCarsOfTheRaceShowsOneAndRacesIt()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var owned = Manager.Get<ItemConfig>()!.items.First(i => i.item is DragRaceCarItemWrapper && i.IsOwnedOrFree());
        var race = new VsRace { Name = "race" };
        race.allowedCarCategories = [((DragRaceCarItemWrapper)owned.item!).dragRacingCarConfig!.carCategory!];
        Manager.Get<StateMachineManager>()!.PushState<RaceStartState>(new RaceStartStateParameter { race = race });
        boot.StepFor(0.2f);
        GarageState.Open(GarageState.CarSelectionPage);
        Assert.True(boot.StepUntil(() => boot.Current is GarageState { connector.currentFragmentInfo.instance: DragCarSelectionScrollableFragment { dragRaceCarDataElement: not null } }, 3));
        var page = (DragCarSelectionScrollableFragment)((GarageState)boot.Current!).connector!.currentFragmentInfo!.instance!;
        boot.StepFor(1);
        Assert.NotEmpty(page.mediator.Elements);
        Assert.All(page.mediator.Elements, e => Assert.True(e.connector is { } cell && cell.GameObject.ActiveInHierarchy));
        Assert.Contains(page.mediator.Elements, e => ((DragRaceCarDataElement)e).itemConfigItem == owned);

        // The car stands in the showroom while it is chosen; the race leaves the showroom for the strip.
        Assert.Same(page.dragRaceCarDataElement!.car, page.dragCarPresentationFragment!.shownCar);
        Assert.True(SceneManager.GetSceneByName(global::Scenes.DragShowroomScene.NAME).IsLoaded);
        page.selectButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => SceneManager.GetSceneByName(Race.DragSceneName).IsLoaded, 30), "The race's strip did not load.");
        boot.StepFor(1);
        Assert.False(SceneManager.GetSceneByName(global::Scenes.DragShowroomScene.NAME).IsLoaded);
    }
}
