/*
 * Checks how a lesson turns a named path into an object of the pause menu. The test builds a small
 * menu by hand, a canvas with PauseView, a copied Tabs and an Exit, and stores the path under a
 * name in a StringsContainer. InPause looks the name up there and walks the menu.
 */
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Creatures.Survival;

/// Where the knight's and the mech's lessons find their targets in the pause menu.
public sealed class LessonTargetsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Opens the inherited InPause lookup to the test, adding nothing of its own.
    /// </summary>
    public class Lesson : KnightTutorialGenerator
    {
        public GameObject? Find(string name) => InPause(name);
    }

    /// <summary>
    /// The step Tabs matches an object named Tabs(Clone). When a later step is missing, the last
    /// object reached is returned, and when the first is missing, the pause view itself, so the
    /// result is not null.
    /// </summary>
    [Theory]
    [InlineData("Tabs/Exit", "Exit")]
    [InlineData("Tabs/Nowhere", "Tabs(Clone)")]
    [InlineData("Nowhere", "PauseView")]
    public void APausePathGoesThroughTheCopiedTabsAndStopsAtTheDeepestObjectFound(string path, string found)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var pause = new GameObject("PauseView").AddComponent<PauseStateConnector>();
        pause.Transform.SetParent(canvas.Transform, false);
        var tabs = new GameObject("Tabs(Clone)").Transform;
        tabs.SetParent(pause.Transform, false);
        new GameObject("Exit").Transform.SetParent(tabs, false);
        var lesson = new GameObject("Lesson").AddComponent<Lesson>();
        lesson.pathsContainer = lesson.GameObject.AddComponent<StringsContainer>();
        lesson.pathsContainer.strings.Add(new StringsContainer.StringData { commonName = "target", value = path });

        Assert.Equal(found, lesson.Find("target")?.Name);
    }
}
