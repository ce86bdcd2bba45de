using Platform.Rendering;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using QuestSystems.Adventure;

namespace States;

/// The adventure dialog screen: one screen of a quest's dialog at a time over a blurred picture of the game.
/// A said line advances on the next button or by itself after a while; an answer is reported once.
public class AdventureQuestState : BrindleUIState<AdventureQuestStateConnector>
{
    public const float WAIT_TIME = 7f;

    /// The timer of the line now shown.
    public Routine? cor;

    private Action<int>? onUserClicked;

    /// The blurred capture of the game is the background.
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;
    /// One report per screen: a late delayed press or a second tap must not move the dialog twice.
    private bool reported;
    private bool answerChosen;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.CreateBlurrBackground();
        view.SetBigButtonVisibility(false);
        reported = false;
        answerChosen = false;
        onUserClicked = null;
        if (startParameter is AdventureQuestStateParameter parameter)
        {
            onUserClicked = parameter.onUserClicked;
            view.SetCharacterImage(parameter.characterTexture);
            view.SetButtonsAction(Report);
            view.SetOptionsButtonVisibility(-1, true);
            var data = parameter.data;
            if (!string.IsNullOrEmpty(data.MainText))
            {
                view.SetMainText(data);
                view.SetBigButtonVisibility(true);
                StartTimer(() => Report(-1));
            }
            else if (data.OptionsLength > 0)
            {
                view.SetOptionsButtonVisibility(-1, false);
                view.SetOptions(data);
            }
        }
        // The world goes on moving behind the dialog.
        TimeScaleHelper.value = 1f;
    }

    public void UpdateContent(AdventureScreenData newData, Sprite? newSprite)
    {
        var view = connector;
        if (view == null) return;
        view.SetCharacterImage(newSprite);
        if (!string.IsNullOrEmpty(newData.MainText))
        {
            OpenScreen();
            view.SetMainText(newData);
            view.SetOptionsButtonVisibility(-1, true);
            view.SetBigButtonVisibility(true);
            StartTimer(view.FireBigButton);
        }
        else if (newData.OptionsLength > 0)
        {
            OpenScreen();
            view.SetOptionsButtonVisibility(-1, false);
            view.SetBigButtonVisibility(false);
            view.SetOptions(newData);
        }
    }

    /// The tapped answer stays alone on the screen until its delayed press reports it.
    public void ChoosedAnswer(int index)
    {
        var view = connector;
        if (view == null || answerChosen || reported) return;
        answerChosen = true;
        view.SetOptionsButtonVisibility(index, true);
        view.SetMainText(new AdventureScreenData());
    }

    public override void FinishState()
    {
        StopTimer();
        onUserClicked = null;
        base.FinishState();
        AdventureQuestManager.ChangeGamePlayUiVisibility(true);
    }

    /// Counts down in real time, so a slowed world does not hold the line longer.
    public IEnumerator Wait(float time, Action? onEnd)
    {
        while (time > 0f)
        {
            time -= Time.UnscaledDeltaTime;
            yield return null;
        }
        onEnd?.Invoke();
    }

    private void OpenScreen()
    {
        StopTimer();
        reported = false;
        answerChosen = false;
    }

    /// An answer counts only while its button shows, the next button likewise: a press that arrives late, after
    /// another answer or on the next screen, moves nothing.
    private void Report(int option)
    {
        if (reported || onUserClicked == null || !IsShown(option)) return;
        reported = true;
        StopTimer();
        onUserClicked(option);
    }

    private bool IsShown(int option)
    {
        var view = connector;
        if (view == null) return false;
        if (option < 0) return view.IsBigButtonActive;
        return option < view.optionsButtons.Length && view.optionsButtons[option].button.GameObject.ActiveSelf;
    }

    private void StartTimer(Action onEnd)
    {
        StopTimer();
        var view = connector;
        cor = StartRoutine(Wait(WAIT_TIME, () =>
        {
            cor = null;
            if (view != null && view.IsBigButtonActive) onEnd();
        }));
    }

    private void StopTimer()
    {
        if (cor != null) StopRoutine(cor);
        cor = null;
    }
}
