/*
 * Fills the notification banner with the finished challenge's text and wires its two buttons: one
 * opens the pass screen and hides the banner, the other just hides it.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace BuilderPass;

/// The banner of a finished challenge; its claim button opens the season pass.
public class BuilderPassToast : TopNotification
{
    public Button? claimButton;
    public Button? closeButton;
    public Text? titleText;
    public Text? descriptionText;

    protected override void Awake()
    {
        base.Awake();
        claimButton?.OnClick.AddListener(Claim);
        closeButton?.OnClick.AddListener(HideImmediately);
    }

    protected override void SetElement(ShowInformation information)
    {
        // Other kinds of information leave the texts untouched.
        if (information is not AchievementToast.AchievementUnlockedInformation finished) return;
        if (descriptionText != null) descriptionText.Value = finished.description;
        if (titleText != null) titleText.Value = TranslationsManager.Translate("builder.pass.challenge.complete", "CHALLENGE COMPLETED!");
    }

    public void Claim()
    {
        // The check keeps a second pass screen from being stacked on an open one; the banner hides
        // in either case.
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine && !machine.IsCurrentStateA<ModernUI.States.BuilderPassMainState>())
            machine.PushState<ModernUI.States.BuilderPassMainState>();
        HideImmediately();
    }
}
