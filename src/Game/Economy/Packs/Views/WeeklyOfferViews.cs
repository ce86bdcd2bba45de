/*
 * Builds the weekly event's offer popup and HUD button, adds the event manager, and can compose a
 * sample event with its rewards and artwork. Register and AddState also pass on to the event's
 * help views, so the help button on the popup has its own view and state. BuildersWeek only
 * creates the definition; handing it to the manager that AddManager returns is up to the caller.
 * The button and the decorations come from helpers in OfferPackNewViews.
 */
using Common.Gameplay;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Rendering;
using Platform.UI;
using States;
using WeeklyEvents;

namespace Scenes;

/// The weekly event's offer pack: its HUD button, its screen, and the event of our own that the demo runs.
public static class WeeklyOfferViews
{
    /// <summary>
    /// Shared by Register and AddState, which must name the same path for the state to find its
    /// view.
    /// </summary>
    public const string SCREEN = "UI/Screens/WeeklyEventOfferPack";
    public const string MODULE = "WeeklyOffer";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    /// <summary>
    /// Includes the help views, so callers need no separate call for them.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, Screen);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + MODULE, Module);
        WeeklyEventHelpViews.Register();
    }

    /// Events come from the backend; the manager waits for one.
    public static WeeklyEventManager AddManager(GameObject root)
    {
        // Created without an event and returned, so the caller can supply one.
        var obj = new GameObject(nameof(WeeklyEventManager));
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<WeeklyEventManager>();
    }

    /// The pack's screen and the event's help it opens.
    public static void AddState(GameObject machine)
    {
        ViewKit.AddState<WeeklyEventOfferPackState>(machine).uiTemplateResource = SCREEN;
        WeeklyEventHelpViews.AddState(machine);
    }

    /// A builders' week whose pack holds gems, coins and an epic chest.
    public static WeeklyEventDefinition BuildersWeek(RewardsManager rewards)
    {
        var week = DataAsset.Create<WeeklyEventDefinition>();
        week.Name = "BuildersWeek";
        week.eventNameTranslationKey = "weekly.event.builders";
        week.eventNameDefault = "BUILDERS' WEEK";
        // Holds three entries even when a reward is missing, because Copy then gives null in its
        // place. The order of gems, coins and chest is the same as in the sprite list below;
        // change the two together, or picture and reward no longer match by index.
        Reward?[] content = [Copy(rewards, "hard", 40), Copy(rewards, "soft", 1500), Copy(rewards, "chestepic", 1)];
        week.offerPackContent = content;
        week.offerPackRewardSprites = [CurrencyIcons.Gem, CurrencyIcons.Coin, RewardIcons.Chest];
        // Artwork for the event's button and popup; the mascot is painted when this line first
        // asks for it.
        week.windowDefinition = new WindowDefinition
        {
            offerPackIcon = RewardIcons.Chest,
            fadedDecoration = RewardIcons.Star,
            contrastingDecoration = CurrencyIcons.Gem,
            mascotNeutral = Mascot,
        };
        return week;
    }

    /// A copy of a shared reward paying another amount; none when the reward is not there.
    public static Reward? Copy(RewardsManager rewards, string key, int amount)
    {
        if (rewards.GetRewardObject(key) is not { } shared) return null;
        // The amount is changed on the clone, so other users of the shared reward keep theirs.
        var reward = EngineObject.Instantiate(shared);
        reward.amount = amount;
        return reward;
    }

    /// <summary>
    /// Filled on the first read of Mascot and reused from then on.
    /// </summary>
    private static Sprite? mascot;

    // A smiling block with a builder's helmet.
    private static Sprite Mascot => mascot ??= CurrencyIcons.Paint((x, y) =>
    {
        // The helmet narrows as y rises: its half-width is 0.7 at y = 0.45 and 0.3 at y = 0.85.
        // This test has to come first, because the next one makes everything above 0.45
        // transparent.
        if (y > 0.45f && MathF.Abs(x) < 0.7f - (y - 0.45f)) return new Color32(250, 200, 40, 255);
        // What remains after this is the block itself, up to 0.6 to either side and from -0.8 to
        // 0.45 in height.
        if (MathF.Abs(x) > 0.6f || y < -0.8f || y > 0.45f) return new Color32(0, 0, 0, 0);
        // Taking the absolute value of x draws both eyes with one test: squares centred at x =
        // -0.25 and 0.25, y = 0.15, each 0.16 wide.
        var eye = MathF.Abs(MathF.Abs(x) - 0.25f) < 0.08f && MathF.Abs(y - 0.15f) < 0.08f;
        var smile = MathF.Abs(y + 0.3f + 0.6f * x * x) < 0.05f && MathF.Abs(x) < 0.35f;
        return eye || smile ? new Color32(40, 30, 20, 255) : new Color32(120, 180, 90, 255);
    });

    /// <summary>
    /// The mascot stands on the left, the rewards take the rest of the width, and the buttons run
    /// along the foot.
    /// </summary>
    private static GameObject Screen()
    {
        var view = ViewKit.Popup("WeeklyEventOfferPackView", Panel, out var panel);
        var connector = view.AddComponent<WeeklyEventOfferPackStateConnector>();
        connector.fadedDecorations = [OfferPackNewViews.Decoration(panel.Transform, "Faded", new Vector2(0.02f, 0.78f), new Vector2(0.14f, 0.98f))];
        connector.contrastingDecorations = [OfferPackNewViews.Decoration(panel.Transform, "Contrasting", new Vector2(0.86f, 0.78f), new Vector2(0.98f, 0.98f))];
        connector.eventName = ViewKit.Label("EventName", panel.Transform, new Vector2(0.15f, 0.86f), new Vector2(0.85f, 0.97f), "", 40, Gold);
        connector.endsInTimer = ViewKit.Label("EndsIn", panel.Transform, new Vector2(0.15f, 0.78f), new Vector2(0.85f, 0.86f), "", 26, Accent);
        connector.mascotImage = OfferPackNewViews.Decoration(panel.Transform, "Mascot", new Vector2(0.02f, 0.22f), new Vector2(0.26f, 0.74f));
        var rewards = ViewKit.Area("Rewards", panel.Transform, new Vector2(0.28f, 0.24f), new Vector2(0.98f, 0.74f));
        connector.rewardsHolder = rewards.Transform;
        // Three cells, matching the three rewards in BuildersWeek. The connector gets the inner
        // pictures, not the cells, and the spread builds them immediately.
        connector.rewardImages = [.. Enumerable.Range(0, 3).Select(i =>
        {
            // Each cell takes a third of the width less 0.01 on either side, so the middle one
            // runs from about 0.343 to 0.657.
            var cell = ViewKit.Picture("Cell" + i, rewards.Transform, new Vector2(i / 3f + 0.01f, 0.05f), new Vector2((i + 1) / 3f - 0.01f, 0.95f), PaletteViews.Cell);
            cell.PreserveAspect = false;
            return ViewKit.Picture("Reward", cell.Transform, new Vector2(0.15f, 0.15f), new Vector2(0.85f, 0.85f), Color.White);
        })];
        connector.okButton = ViewKit.Button("Buy", panel.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.6f, 0.18f), "", Accent);
        // The button's own label, created empty, so the price can be written on it.
        connector.buyButtonText = connector.okButton.GetComponentInChildren<Text>();
        connector.backButton = ViewKit.Button("Back", panel.Transform, new Vector2(0.64f, 0.04f), new Vector2(0.92f, 0.18f), "Back", Tab);
        // Fits in the strip to the right of the Back button, which ends at 0.92.
        WeeklyEventHelpViews.HelpButton(panel.Transform, new Vector2(0.93f, 0.04f), new Vector2(0.99f, 0.18f));
        return view;
    }

    // Below the offer buttons: the event's pack picture with the event's time under it.
    private static GameObject Module()
    {
        // Uses the same column as the offer buttons and ends at 0.51, just under their lower edge
        // at 0.52.
        var offer = OfferPackNewViews.PictureButton<OfferPackButtonModule>("WeeklyOfferModule", new Vector2(0.72f, 0.43f), new Vector2(0.83f, 0.51f),
            out var button, out var icon, out var timer);
        (offer.button, offer.insideIcon, offer.timer) = (button, icon, timer);
        return offer.GameObject;
    }
}
