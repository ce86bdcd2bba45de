using Common.Managers;
using Events;
using Gameplay;
using Platform.Storage;
using States;
using UEM;

namespace Game.Tests.World.Map;

/// A level-up that opens a district shows it in its popup, with its part of the map when it has no picture.
public sealed class DistrictUnlockPopupTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheOpenedDistrictShowsItsPartOfTheMapAndItsName()
    {
        // The map is a picture of the world being played.
        run.ToGameplay();
        run.Step(1);
        var districts = Manager.Get<DistrictsManager>()!;
        districts.districts = TownDistricts.Create();
        Prefs.SetInt(LevelRequirement.LevelKey, 3);

        districts.OnLevelUp(new EventContext(new LevelupEvent(3), null, 0, typeof(LevelupEvent), 1));
        run.Step(0.3f);

        var popup = Assert.IsType<UnlockDistrictPopupState>(run.Machine.currentState);
        var picture = popup.connector!.districtImage!.Sprite!;
        // The old town spans x 16..127 and z -128..16 of the map's -128..127 square, one pixel a block.
        Assert.Equal(new Rect(145, 1, 111, 144), picture.Rect);
        Assert.Equal("OldTown", popup.connector.districtName!.Value);

        popup.connector.returnButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsNotType<UnlockDistrictPopupState>(run.Machine.currentState);
    }

    [Fact]
    public void ALevelNoDistrictAsksForShowsNoPopup()
    {
        var districts = Manager.Get<DistrictsManager>()!;
        districts.districts = TownDistricts.Create();
        districts.OnLevelUp(new EventContext(new LevelupEvent(4), null, 0, typeof(LevelupEvent), 1));
        run.Step(0.3f);
        Assert.False(run.Machine.IsStateInStack<UnlockDistrictPopupState>());
    }
}
