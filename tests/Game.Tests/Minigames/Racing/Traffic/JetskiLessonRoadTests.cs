/*
 * Boots the whole game, starts a jet-ski run with the lesson marked unread, and reads the texts
 * the lesson puts on screen.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;
using Platform.UI;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The first jet-ski run's lesson in the whole game speaks of the water's traffic, not of the car racer's.
public sealed class JetskiLessonRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheJetSkisLessonSpeaksOfBoatsAndNoMotorbike()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        // Zero marks the lesson as unread and has to be stored before the run starts, or an
        // earlier value could skip it.
        Prefs.SetInt(GameplayState.TUTORIAL_KEY, 0);
        Manager.Get<TrafficRacerManager>()!.StartJetski();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState { car: not null, connector.TutorialText.ActiveSelf: true }, 30), "No jet-ski lesson showed.");
        boot.StepFor(0.2f);

        // Gathers the text values under the lesson: the title must match one whole, while the
        // words are sought inside them, case-sensitively.
        var lesson = ((GameplayState)boot.Current!).connector!.TutorialText!.GetComponentsInChildren<Text>().Select(t => t.Value).ToList();
        Assert.Contains(GameplayStateConnector.WaterTitle, lesson);
        Assert.Contains(lesson, t => t.Contains("boats", StringComparison.Ordinal));
        Assert.DoesNotContain(lesson, t => t.Contains("cars", StringComparison.Ordinal) || t.Contains("motorbike", StringComparison.Ordinal));
    }
}
