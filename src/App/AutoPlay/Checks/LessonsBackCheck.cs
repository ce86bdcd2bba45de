using Gameplay;

namespace App.AutoPlay.Checks;

/// <summary>A returning session's lessons: one the player finished or skipped in an earlier session must never run
/// again; one that does is a fault, once per lesson.</summary>
public sealed class LessonsBackCheck(IReadOnlyCollection<string> finished)
{
    const string CloneSuffix = "(Clone)";

    readonly HashSet<string> reported = [];

    public void Tick(AutoPlayRun run)
    {
        foreach (var lesson in GameObject.FindObjectsByType<TutorialGenerator>())
        {
            // A lesson of the catalogue runs as a copy of the template named after it.
            var name = lesson.GameObject.Name.EndsWith(CloneSuffix, StringComparison.Ordinal) ? lesson.GameObject.Name[..^CloneSuffix.Length] : lesson.GameObject.Name;
            if (!finished.Contains(name) || !reported.Add(name)) continue;
            run.Picture("finished-lesson-back");
            run.Fault($"the lesson {name}, finished in an earlier session, came back (it reads: {ScreenLook.Words()})");
        }
    }
}
