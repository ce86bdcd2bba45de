/*
 * Fills the store with one row per catalogue ball and shows the chosen ball large. StartState
 * listens for VolleyballSelectedEvent, starts the routine that spawns the rows, then sets up the
 * buttons and the tutorial while that routine goes on over the next frames. The rows do the buying
 * and choosing; this state only follows the event to change the large picture. FinishState ends
 * the listening.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Platform.Rendering;
using States;
using UEM;

namespace Gameplay.Volleyball;

/// The balls of the catalogue, bought and chosen; opened on the way to a match it also starts it.
public class VolleyballStoreState : BrindleUIState<VolleyballStoreStateConnector>
{
    public const string TUTORIAL_KEY = "volley.balls.tutorial.show";

    public GameObject? volleyItemTemplate;
    public Sprite? tutorialSprite;
    public Sprite? tutorialSprite2;

    private static readonly VolleyTutorial Tutorial = new(TUTORIAL_KEY, "volley.tutorial.balls", "BUY NEW COOL BALLS AND KEEP THINGS FRESH!");

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    // Its tutorial and the currency's own popups show over the screen, not over the bare world.
    public override bool hideUiOnPause => false;

    public bool showTutorial
    {
        get => Tutorial.Due;
        set => Tutorial.Due = value;
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // Registered before the routine starts, so no selection made while the rows appear is
        // missed.
        UniversalEventsMagistral.Instance.RegisterForEvent<VolleyballSelectedEvent>(OnBallSelected,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        var store = startParameter as VolleyballStoreStartParam;
        StartRoutine(SpawnBallItems());
        var view = connector!;
        view.softDisplay?.Init();
        VolleyScreens.Bind(view.closeButton, VolleyScreens.Leave);
        // Play is hidden unless the store was opened with a VolleyballStoreStartParam that carries
        // an action; any other parameter leaves store null.
        view.playButton?.GameObject.SetActive(false);
        if (store != null && view.playButton != null)
        {
            view.playButton.GameObject.SetActive(store.onPlayButton != null);
            VolleyScreens.Bind(view.playButton, () => store.onPlayButton?.Invoke());
        }
        if (showTutorial) ShowTutorial();
    }

    public void ShowTutorial() => Tutorial.Show(tutorialSprite, tutorialSprite2);

    /// <summary>
    /// Adds one row a frame, which spreads the cost of building them. Without a manager nothing is
    /// spawned.
    /// </summary>
    public IEnumerator SpawnBallItems()
    {
        if (Manager.GetIfPresent<VolleyballManager>() is not { } volleyball) yield break;
        foreach (var ball in volleyball.AllBalls)
        {
            // ballsSpawnPoint moves on to the other column each time it is read, so it is read
            // exactly once per ball: the counter starts at 2, giving left, then right. The
            // template is tested first, so a missing one does not use up a turn. Stopping here
            // also skips the selection below.
            if (volleyItemTemplate == null || connector?.ballsSpawnPoint is not { } column) yield break;
            Instantiate(volleyItemTemplate, column).GetComponent<VolleyballSelectableItem>()?.Init(ball);
            yield return new WaitForEndOfFrame();
        }
        // The current ball is selected again only when the last row is in place, because a row
        // spawned later would not hear of it.
        if (volleyball.GetCurrentBall() is { } current) volleyball.SelectBall(current);
    }

    public void OnBallSelected(EventContext? context)
    {
        if (context?.EventObject is VolleyballSelectedEvent selected && connector?.selectedBallImage is { } image) image.Sprite = VolleyballSelectableItem.Picture(selected.ballItem);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (VolleyScreens.EscapePressed()) VolleyScreens.Leave();
    }

    public override void FinishState()
    {
        base.FinishState();
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<VolleyballSelectedEvent>(OnBallSelected);
    }
}
