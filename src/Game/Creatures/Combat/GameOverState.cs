using Common.Managers;
using Gameplay.Audio;

namespace States;

/// The survival game-over screen, pushed when the player dies; the player carries on with full health from it.
public class GameOverState : BrindleUIState<GameOverStateConnector>
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.onLoadLastSaveClicked = OnLoadLastSave;
        GameSounds.Play(GameSound.PLAYER_DIE);
    }

    public void OnLoadLastSave() => Manager.Get<StateMachineManager>()?.PopState();
}
