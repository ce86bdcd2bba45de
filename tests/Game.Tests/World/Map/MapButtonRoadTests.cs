using States;

namespace Game.Tests.World.Map;

/// The HUD's map button in the running game.
public sealed class MapButtonRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheMapButtonOpensTheWorldMapAndItsBackButtonReturnsToTheGame()
    {
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        ((TitleState)run.Machine.currentState!).OnStart();
        run.Step(1);

        GameObject.FindFirstObjectByType<MapButtonModule>()!.mapButton!.OnClick.Invoke();
        run.Step(0.3f);
        var map = Assert.IsType<MapDisplayState>(run.Machine.currentState);
        Assert.NotNull(map.connector!.mapImage.Sprite);

        map.connector.backButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }
}
