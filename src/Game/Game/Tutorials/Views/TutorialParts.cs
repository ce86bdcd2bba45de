using Common.Funnels;
using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The pieces every scripted tutorial's runner shares: the info panel, the arrow and the custom hole.
public sealed class TutorialParts(GameObject infoPanel, GameObject arrow, Sprite hole)
{
    public GameObject Template<T>(string name, Action<T>? setUp = null) where T : TutorialGenerator, new() => Templates.Build(name, obj =>
    {
        var runner = obj.AddComponent<GenericTutorial>();
        // The scripted tutorial starts its runner itself.
        runner.startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        runner.infoPanelTemplate = infoPanel;
        runner.arrowTemplate = arrow;
        runner.customShapeSprite = hole;
        var tutorial = obj.AddComponent<T>();
        // The funnel steps a lesson raises when it starts and when it is done, named after it.
        tutorial.initTutorial = FunnelEvent.Named(name + ".started");
        tutorial.doneTutorial = FunnelEvent.Named(name + ".done");
        setUp?.Invoke(tutorial);
    });
}
