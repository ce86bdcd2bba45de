/*
 * Defines what the mashing screen asks of a game's rules. Before each round it calls ResetRound
 * and then SetLevel; during the round it forwards taps and calls Update while state is inProgress.
 * Rules end a round by setting state to won or lost, which the screen acts on at its next unpaused
 * update.
 */
using Common.Managers;
using Platform.Storage;
using States;

namespace Gameplay;

/// The rules of one mashing game; the mashing screen runs any of them.
public abstract partial class TappingGameBehaviour
{
    public const string TutorialKey = "tapping.tutorial.finished";

    public TappingGameGraphics? tappingGameGraphics;
    public GameState state;

    public GameState GetState => state;

    public abstract StatsManager.MinigameType GetGameType();

    public virtual void LeftActionButton() { }

    public virtual void RightActionButton() { }

    public virtual void Update() { }

    public virtual void ResetRound() => state = GameState.inProgress;

    public virtual void SetLevel(int level) { }

    public virtual bool NextRoundAvailable() => false;

    /// The presentation's things, in order, take the authored steps; tapping the last one starts the first round.
    public virtual GenericTutorial.TutorialStep[] GetTutorialSteps(TappingGameState screen, TappingGameStateConnector connector, GenericTutorial.TutorialStep[] tutorialSteps)
    {
        var things = tappingGameGraphics?.GetThingsForTutorial(connector) ?? [];
        for (var i = 0; i < things.Count && i < tutorialSteps.Length; i++) tutorialSteps[i].element = things[i];
        // The shorter list decides which step is last: three things and four steps give index 2.
        // Both need at least one entry, or the index would be -1.
        var last = tutorialSteps[Math.Min(things.Count, tutorialSteps.Length) - 1];
        last.tutorialCallbacks ??= [];
        last.tutorialCallbacks.Add(new GenericTutorial.TutorialCallback(GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            // Saved only on this last click, so a lesson left earlier runs again at the next
            // start.
            SaveTutorialStatus();
            screen.PrepareForRound();
        }));
        return tutorialSteps;
    }

    public virtual void SaveTutorialStatus()
    {
        Prefs.SetInt(TutorialKey, 1);
        Prefs.Save();
    }

    public virtual int LoadTutorialStatus() => Prefs.GetInt(TutorialKey, 0);
}
