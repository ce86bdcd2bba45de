using Common.Managers.States;
using Game.Tests.World;
using Platform.UI;

namespace Game.Tests.Scenes;

/// The views of the game's screens: each one is laid out against its root, so a root that is no rectangle shows
/// nothing, yet the screen stops the clock and takes the input.
public sealed class ScreenViewsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryScreenOfTheGameHasAViewThatIsARectangle()
    {
        run.ToGameplay();
        var views = GameObject.FindObjectsByType<State>(true)
            .Select(state => (Name: state.GetType().Name, View: ViewOf(state)))
            .Where(s => s.View != null).ToList();
        Assert.NotEmpty(views);
        Assert.Empty(views.Where(s => s.View!.Transform is not RectTransform).Select(s => s.Name));
    }

    private static GameObject? ViewOf(State state)
    {
        for (var type = state.GetType(); type != null; type = type.BaseType)
        {
            if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(global::Common.Managers.States.UI.UIConnectedState<>)) continue;
            var template = (GameObject?)type.GetField("uiTemplate")!.GetValue(state);
            var resource = (string)type.GetField("uiTemplateResource")!.GetValue(state)!;
            return template ?? (string.IsNullOrEmpty(resource) ? null : Resources.Load<GameObject>(resource));
        }
        return null;
    }
}
