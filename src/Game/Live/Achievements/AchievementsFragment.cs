/*
 * Fills the achievements tab from the achievement manager, rebuilding all rows both when the tab
 * is initialised and when it is updated. Each row is then driven by its own AchievementElement.
 * After a claim the game's manager calls UpdateProgressBar directly, so the total changes without
 * a rebuild.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The achievements tab: one row per enabled achievement and the points claimed out of all there are.
public class AchievementsFragment : Fragment
{
    public bool useColors;
    public Color acceptColor = new(0.35f, 0.85f, 0.35f);
    public GameObject? elementTemplate;
    public Transform? content;
    public Image? progressImage;
    public Text? currentPointsText;
    public GameObject? separator;
    public GameObject? petIcon;
    public ScrollRect? scrollView;
    public List<Achievement> configs = [];

    protected override void Awake()
    {
        base.Awake();
        scrollView ??= GetComponentInChildren<ScrollRect>(true);
    }

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        InitAchievements();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        InitAchievements();
    }

    public void InitAchievements()
    {
        if (!PetsEnabled())
        {
            separator?.SetActive(false);
            petIcon?.SetActive(false);
        }
        var manager = Manager.GetIfPresent<AbstractAchievementManager>();
        if (manager == null) return;
        // Both calls recompute the totals from the steps and leave them in the manager's fields.
        UpdateProgressBar(manager.GetAchievedPoints(), manager.GetMaxPoints());
        // This is the manager's own list, not a copy, so changing it here would change what the
        // manager counts.
        configs = manager.configs;
        if (content != null && elementTemplate != null)
        {
            foreach (var row in content.ToList()) Destroy(row.GameObject);
            foreach (var config in configs) Instantiate(elementTemplate, content, false).GetComponent<AchievementElement>()?.Init(config);
        }
        // The position depends on the achievement that last moved, so it is read before the reset.
        // The third of 12 rows gives (12 - 2) / 12, about 0.83, where 1 is the top.
        if (scrollView != null) scrollView.NormalizedPosition = manager.GetScrollViewPosition();
        manager.ResetCurrentConfig();
    }

    public void UpdateProgressBar(double achieved, double max)
    {
        if (currentPointsText != null)
        {
            currentPointsText.Value = useColors
                ? string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>/{2}", ColorUtility.ToHtmlStringRGBA(acceptColor), achieved, max)
                : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", achieved, max);
        }
        // With no points to earn the bar stays empty instead of dividing by zero.
        if (progressImage != null) progressImage.FillAmount = max > 0 ? (float)(achieved / max) : 0f;
    }

    /// <summary>
    /// Missing settings count as enabled, so the pet icon is hidden only on an explicit no.
    /// </summary>
    private static bool PetsEnabled() => Manager.GetIfPresent<AbstractModelManager>()?.GetModule<PetsSettingsModule>()?.GetPetsEnabled() ?? true;
}
