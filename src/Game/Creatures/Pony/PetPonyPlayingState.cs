/*
 * Opens the playing care screen and hands the player over to volleyball when the start button is
 * pressed, unless a screen change is still running.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The pony's playing screen: its button starts a game of volleyball with the pony.
public class PetPonyPlayingState : PetCareState<PetPonyPlayingStateConnector>
{
    public PetHelperPonyPlaying? petHelperObject;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartCare(startParameter);
        var view = connector!;
        petHelperObject = petStatTemplate!.petHelperObject as PetHelperPonyPlaying;
        view.exitButton?.OnClick.AddListener(ExitFeedingState);
        view.startPlayButton?.OnClick.AddListener(StartPlaying);
        ShowTutorialOnce(view.tutorialGO);
    }

    public void StartPlaying()
    {
        if (Care is not { } care || care.changingMinigame) return;
        // Care lets go first: Unsetup stops the camera routine, ends the cutscene and drops the
        // pony, so none of it runs on into the game.
        care.Unsetup();
        Common.Managers.AreaService<IVolleyball>.Current?.StartVolley();
    }
}
