/*
 * Instantiates the info panel and checks that its portrait frame and name plate stay inactive
 * until SetSpriteAndName dresses it from a guide.
 */
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Game.Tutorials;

/// The tutorials' info panel with and without a speaker.
public sealed class InfoPanelDressingTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Inactive children are searched too, because an undressed part is switched off. Single throws
    /// unless exactly one part has the name, so a renamed part fails instead of reading as hidden.
    /// </summary>
    private static bool Shown(GameObject panel, string part) => panel.GetComponentsInChildren<Transform>(true).Single(t => t.GameObject.Name == part).GameObject.ActiveSelf;

    [Fact]
    public void APanelShowsTheSpeakersFrameAndNameOnlyOnceASpeakerDressesIt()
    {
        var panel = EngineObject.Instantiate(TutorialViews.InfoPanel());
        Assert.False(Shown(panel, "PortraitFrame"));
        Assert.False(Shown(panel, "NamePlate"));

        TutorialViews.AddGuide(new GameObject("Guide")).SetSpriteAndName(panel);
        Assert.True(Shown(panel, "PortraitFrame"));
        Assert.True(Shown(panel, "NamePlate"));
        Assert.Contains(panel.GetComponentsInChildren<Transform>(), t => t.GameObject.Name == "Portrait(Clone)");
    }
}
