using Common.Managers;
using Platform.UI;
using States;

namespace Scenes;

/// The HUD's daily rewards button; the screen closes at once when nothing is due today.
public static class RewardsHud
{
    public static Button Build(Canvas canvas)
    {
        var button = ViewKit.Button("DailyRewards", canvas.RectTransform, new Vector2(0.8f, 0.92f), new Vector2(0.88f, 0.98f), "Daily", RewardViews.Accent);
        button.GetComponentInChildren<Text>()!.FontSize = 26;
        Gameplay.MoveIfBannerEnabled.MakeRoom(button.GameObject, Gameplay.MoveIfBannerEnabled.Mode.MOVE);
        button.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<DailyRewardsState>());
        return button;
    }
}
