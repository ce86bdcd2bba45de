/*
 * Puts the title of a finished challenge on a banner that is spawned from a template on first use
 * and kept for later calls.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace BuilderPass;

/// Shows the banner of a finished challenge, outside tutorials.
public class BuilderPassNotificationsController : Behaviour
{
    public GameObject? notificationTemplate;
    private TopNotification? instance;

    public TopNotification? notificationInstance
    {
        get
        {
            // With no template and no banner yet this yields null, and ShowNotification then gives
            // up quietly.
            if (instance != null || notificationTemplate == null) return instance;
            instance = Instantiate(notificationTemplate, Manager.GetIfPresent<CanvasManager>()?.canvas.Transform, false).GetComponentInChildren<TopNotification>(true);
            return instance;
        }
    }

    public void ShowNotification(BuilderPassChallenge challenge, float duration)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        var facts = GameplayFacts.get;
        // Comparing with true lets missing facts count as no tutorial, so
        // BuilderPassManager.InTutorial still decides.
        if (facts?.FactExists(Fact.IN_TUTORIAL) == true || facts?.FactExists(Fact.TUTORIALS_N_POPUPS_DISABLED) == true || BuilderPassManager.InTutorial()) return;
        if (notificationInstance is not { } banner) return;
        banner.Show(new AchievementToast.AchievementUnlockedInformation { setOnTop = true, description = challenge.GetTitle(), timeToHide = duration });
        // Lifts the banner by a twentieth of the screen height, for example 50 on a height of
        // 1000.
        if (banner.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(0, Screen.Height * 0.05f);
    }
}
