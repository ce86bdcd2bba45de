/*
 * Builds the one-reward screen in code and registers it under ONE_REWARD, the same path AddState
 * gives to the state it creates, so the state finds this view only while both use that constant.
 * ImageTextItem is separate: it makes a pack item that wraps a reward with its amount and carries
 * its own template.
 */
using Common.Gameplay;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The one-reward screen and the picture-and-text view of a pack item, built in code.
public static class OneRewardViews
{
    public const string ONE_REWARD = "UI/Screens/OneReward";

    public static void Register() => Resources.RegisterTemplate(ONE_REWARD, View);

    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(OneRewardState));
        obj.Transform.SetParent(machine.Transform, false);
        obj.AddComponent<OneRewardState>().uiTemplateResource = ONE_REWARD;
    }

    /// A pack item showing the reward's picture and what it gives.
    public static OfferpackImageText ImageTextItem(string name, Reward reward, int amount)
    {
        // Each call creates a new asset and builds a new template, so two items never share
        // either.
        var item = DataAsset.Create<OfferpackImageText>();
        item.Name = name;
        item.reward = new RewardWrapper(reward, amount);
        item.template = ImageTextTemplate();
        return item;
    }

    private static GameObject View()
    {
        var view = ViewKit.Popup("OneRewardView", RewardViews.Panel, out var panel);
        var connector = view.AddComponent<OneRewardStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.95f), "YOU GOT", 40);
        // The container ends at 0.78 and starts at 0.3, clear of the title above 0.8 and the
        // button below 0.24.
        connector.container = (RectTransform)ViewKit.Area("Container", panel.Transform, new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.78f)).Transform;
        connector.accept = ViewKit.Button("Accept", panel.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.24f), "OK", RewardViews.Accent);
        return view;
    }

    /// <summary>
    /// The builder has just put the connector on the root, so GetComponent finds it and the null
    /// check is waived.
    /// </summary>
    private static OfferpackImageTextConnector ImageTextTemplate() => Templates.Build(() =>
    {
        var root = ViewKit.FullScreen("ImageTextItem");
        var view = root.AddComponent<OfferpackImageTextConnector>();
        view.image = ViewKit.Picture("Image", root.Transform, new Vector2(0.25f, 0.3f), new Vector2(0.75f, 1f), Color.White);
        view.text = ViewKit.Label("Text", root.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.28f), "", 30);
        return root;
    }).GetComponent<OfferpackImageTextConnector>()!;
}
