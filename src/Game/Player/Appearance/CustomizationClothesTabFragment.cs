using Common.Managers;
using GameUI;
using Gameplay;

namespace States;

/// The clothes page: heads, bodies and legs in three recycling lists; a tap wears, or starts unlocking, one item.
public class CustomizationClothesTabFragment : Fragment
{
    public OptimizedScrollListAdapter? heads;
    public OptimizedScrollListAdapter? bodies;
    public OptimizedScrollListAdapter? legs;
    public GameObject? legsParent;
    public CustomizationFragment.CustomizationStartParameter? startParam;
    private bool hasShowLegs = true;

    public bool HasShowLegs
    {
        get => hasShowLegs;
        set
        {
            hasShowLegs = value;
            legsParent?.SetActive(value);
        }
    }

    private IEnumerable<OptimizedScrollListAdapter> Lists => new[] { heads, bodies, legs }.OfType<OptimizedScrollListAdapter>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        startParam = parameter as CustomizationFragment.CustomizationStartParameter
            ?? throw new ArgumentException("A clothes tab opens with a customisation start parameter.", nameof(parameter));
        if (startParam.hideBackground) Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        foreach (var list in Lists)
        {
            var worker = (CustomizationClothesCompleteWorker)list.worker;
            worker.parentFragment = startParam.parentFragment;
            worker.tabInfo = startParam.tabInfo;
            worker.fragment = this;
        }
        var player = PlayerGraphic.controlledPlayerInstance;
        HasShowLegs = player?.GetOldPlayerGraphicController()?.hasLegs ?? true;
        if (player?.playerGraphicController != null) player.ShowHands();
    }

    /// Every visible cell is set up again, so values and locks follow the latest unlocks and watched ads.
    public override void UpdateFragment()
    {
        base.UpdateFragment();
        foreach (var list in Lists) list.Refresh();
    }
}
