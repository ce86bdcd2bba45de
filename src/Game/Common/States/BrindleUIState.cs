using Common.Managers;
using Common.Managers.States;
using Common.Managers.States.UI;
using Common.Utils;
using GameUI;

namespace States;

/// The base of nearly every game screen: applies its frame rate, time scale and shared backgrounds whenever it becomes the top state.
public abstract class BrindleUIState<TConnector> : UIConnectedState<TConnector> where TConnector : UIConnector
{
    public bool playSoundOnStart;
    public Gameplay.Audio.GameSound playSoundOnStartSound = Gameplay.Audio.GameSound.WINDOW_SLIDE_IN;

    protected bool shownInterstitial;

    public virtual int targetFps => 30;

    /// The game's clock stops while a screen is on top unless the screen says otherwise.
    public virtual float timeScale => 0f;

    public virtual bool hasBackground => true;

    public virtual bool hasBackgroundOverlay => true;

    public virtual bool showBannerBg => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        shownInterstitial = false;
        ResetCommonUI();
        // Off and on again, so the view's components run their enable hooks on every start.
        var view = connector!.GameObject;
        view.SetActive(false);
        view.SetActive(true);
        Application.TargetFrameRate = targetFps;
        if (playSoundOnStart) PlayGUISound(playSoundOnStartSound);
        NotifyStateChanged();
        TimeScaleHelper.value = timeScale;
    }

    public override void FreezeState()
    {
        base.FreezeState();
        NotifyStateChanged();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        pushedPolicyPopup = false;
        ResetCommonUI();
        NotifyStateChanged();
        TimeScaleHelper.value = timeScale;
    }

    public override void FinishState()
    {
        base.FinishState();
        NotifyStateChanged();
    }

    public void ResetCommonUI()
    {
        var common = Manager.Get<CommonUIManager>();
        if (common == null) return;
        common.SetBackground(hasBackground, hasBackgroundOverlay);
        common.SetBannerBg(showBannerBg);
    }

    public void PlayGUISound(Gameplay.Audio.GameSound gameSound)
    {
        var clips = Manager.Get<Common.Audio.ClipsManager>();
        var mixers = Manager.Get<Gameplay.Audio.MixersManager>();
        if (clips == null || mixers == null) return;
        new Common.Managers.Audio.Sound { clip = clips.GetClipFor(gameSound), mixerGroup = mixers.uiMixerGroup }.Play(null);
    }

    private static void NotifyStateChanged()
    {
        var facts = GameplayFacts.get;
        if (facts != null) facts.NotifyFactChanged(Fact.STATE_CHANGED);
    }
}
