using Common.Managers.States;
using Common.Utils;
using Game.Tests.World.Palette;
using Platform.Storage;
using States;

namespace Game.Tests.World.Picker;

/// Opening the modern picker asks for a rating when the play time says one is due, as the pause menu does.
public sealed class PickerRatingTests : IDisposable
{
    private readonly PaletteWorld world = new(s => s.SetBool("tavo.steering.enabled", true), steering: true);

    public void Dispose() => world.Dispose();

    // The rating screen as far as the picker needs it: whether it was opened.
    private sealed class AskedRating : RateUsState
    {
        public int asked;

        public override void StartState(StartParameter? startParameter) => asked++;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void OpeningThePickerAsksForARatingOnlyOnceItsTimeHasCome(int playedSeconds, int asked)
    {
        var rating = new GameObject("Rating").AddComponent<AskedRating>();
        world.Machine.StandIn(rating);
        Prefs.SetInt(TimeController.TIME_SINCE_STARTUP_KEY, playedSeconds);

        BlocksPopupState.Show(true);
        world.Steps(40);

        Assert.Equal(asked, rating.asked);
    }
}
