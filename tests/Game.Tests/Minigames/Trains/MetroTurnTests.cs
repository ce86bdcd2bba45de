using Minigames.Trains;
using UEM;

namespace Game.Tests.Minigames.Trains;

/// A turn's button is up from the turn's start marker to its end marker; a tap while it is up makes a good turn.
public sealed class MetroTurnTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheButtonIsUpBetweenTheMarkersAndATapThereMakesAGoodTurn(bool tap, bool good)
    {
        using var line = new MetroLine();
        var turns = new List<(bool Good, float At)>();
        MetroEvents.Listen<TrainTurned>(c => turns.Add((((TrainTurned)c.EventObject!).goodTurn, line.Train.ChooChooPosition)));
        TrainMinigameQTEController? window = null;

        Assert.True(line.RunUntil(() => (window = GameObject.FindObjectsByType<TrainMinigameQTEController>().FirstOrDefault(w => w.active)) != null, 180f));
        var start = window!.startPos!.Position;
        var end = window.endPos!.Position;
        // It opens as the engine passes the start marker, not sooner and not long after.
        Assert.InRange(line.Train.ChooChooPosition, start, start + 1f);
        Assert.True(window.qteUi.Holder!.ActiveSelf);
        if (tap) window.OnQteButton();

        Assert.True(line.RunUntil(() => turns.Count > 0, 60f));
        var (turned, at) = Assert.Single(turns);
        Assert.Equal(good, turned);
        Assert.InRange(at, end, end + 1f);
        Assert.False(window.GameObject.ActiveSelf);
    }
}
