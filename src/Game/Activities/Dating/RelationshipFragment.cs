/*
 * Shows the current relationship inside the pause menu and passes its buttons on to the love
 * manager. Init wires the buttons once, then InitLove, also run by UpdateFragment, looks the
 * partner up again and picks between the two contents. The partner's own model is borrowed for the
 * preview through humanRep and has to be given back by TurnHumaRepOff before the page goes or
 * another screen opens. Update only refreshes the two cooldown labels; stage, bar and duration
 * change when UpdateRelationshipStage is called.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Diagnostics;
using Platform.UI;

namespace States;

/// The pause menu's relationship page: the turning partner, the stage, the bar, the favourite gift, the time together
/// and the gift, date, message, break-up and leaderboard buttons.
public class RelationshipFragment : Fragment
{
    public const string TAB = "Relationship";
    public const string RANKING_TAB = "Ranking";

    public GameObject? noRelationshipContent;
    public GameObject? relationshipContent;
    public Button? sendSmsButton;
    public Button? giftButton;
    public Button? dateButton;
    public Button? breakUpButton;
    public Button? leaderboardsButton;
    public Image? favouriteGiftIcon;
    public Image? relationshipStageImage;
    public Image? relationshipProgress;
    public Text? relationshipStageText;
    public Text? relationshipDurationText;
    public Text? dateButtonText;
    public Text? smsButtonText;
    public ModelPreviewCamera? cameraPlayerPreview;
    public ModelDragRotator? rotator;
    public Vector3 graphicOffset = new(0, -0.25f, 3.4f);
    public LoveManager? loveManager;
    public LovedOne? lovedOne;
    /// <summary>
    /// Non-null exactly while the partner's model is lent to the preview.
    /// </summary>
    public HumanRepresentation? humanRep;
    /// <summary>
    /// A cooldown of 0 or more can't match -1, so the first Update writes the label.
    /// </summary>
    public int previousCooldown = -1;
    public int previousSmsCooldown = -1;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        InitListeners();
        InitLove();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        // The partner may have come or gone while the page was hidden.
        InitLove();
    }

    public override void Disable()
    {
        base.Disable();
        TurnHumaRepOff();
    }

    /// <summary>
    /// Covers the page being switched off without Disable; when both run, the second finds humanRep
    /// null and does nothing.
    /// </summary>
    protected override void OnDisable() => TurnHumaRepOff();

    private void InitListeners()
    {
        if (leaderboardsButton != null)
        {
            // Without a model manager or rankings module the button is hidden.
            leaderboardsButton.GameObject.SetActive(Manager.GetIfPresent<ModelManager>()?.GetModule<RankingsModule>()?.RankingsEnabled ?? false);
            Listen(leaderboardsButton, OnLeaderboards);
        }
        Listen(giftButton, OnGift);
        Listen(dateButton, OnDate);
        Listen(breakUpButton, OnBreakUp);
        Listen(sendSmsButton, OnSendSms);
    }

    private static void Listen(Button? button, Action action)
    {
        if (button == null) return;
        // Cleared first, so a repeated Init doesn't make one click act twice. This also drops
        // listeners added to the button elsewhere.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private void InitLove()
    {
        loveManager = Manager.GetIfPresent<LoveManager>();
        lovedOne = loveManager?.lovedOne;
        var together = lovedOne != null;
        relationshipContent?.SetActive(together);
        noRelationshipContent?.SetActive(!together);
        if (!together) return;
        // InitLove runs at each refresh, so a model already on show is not borrowed a second time.
        if (humanRep == null) InitHumanRepresentation();
        UpdateRelationshipStage();
        breakUpButton?.GameObject.SetActive(loveManager!.allowBreakUp);
    }

    public void UpdateRelationshipStage()
    {
        if (lovedOne == null || loveManager == null) return;
        // With the stage outside the list, the picture and name shown before stay.
        if (lovedOne.relationshipStage is { } stage)
        {
            if (relationshipStageImage != null) relationshipStageImage.Sprite = stage.tamePanelSprite;
            if (relationshipStageText != null) relationshipStageText.Value = TranslationsManager.Translate(stage.stageNameKey, stage.stageNameDefault).ToUpper(CultureInfo.CurrentCulture);
        }
        if (favouriteGiftIcon != null)
        {
            // A favourite saved before the gift list shrank shows no icon.
            var index = lovedOne.info.favouriteGiftIndex;
            var gift = index >= 0 && index < loveManager.gifts.Count ? loveManager.gifts[index] : null;
            favouriteGiftIcon.Sprite = gift?.sprite;
            favouriteGiftIcon.Enabled = gift?.sprite != null;
        }
        // The bar follows the fact's context, not info, so after a gain it holds the old value
        // until the partner's pause ends, just as loveContext does.
        if (GameplayFacts.get?.GetFactContext<LoveContext>(Fact.IN_LOVE) is { } love && relationshipProgress != null)
            relationshipProgress.FillAmount = love.maxLoveValue > 0 ? love.loveValue / love.maxLoveValue : 0;
        if (relationshipDurationText != null) relationshipDurationText.Value = DurationText(lovedOne.minutesSpentInRelationship);
    }

    /// Days, hours and whole minutes of the time together.
    public static string DurationText(float totalMinutes)
    {
        // Whole days come off first, then whole hours: 1565 minutes leave 125 after one day and 5
        // after two hours, giving "1d 2h 5m".
        var days = (int)MathF.Floor(totalMinutes / 1440);
        var hours = (int)MathF.Floor((totalMinutes - days * 1440) / 60);
        var minutes = (int)(totalMinutes - days * 1440 - hours * 60);
        return string.Format(CultureInfo.InvariantCulture, "{0}d {1}h {2}m", days, hours, minutes);
    }

    private void InitHumanRepresentation()
    {
        var graphic = lovedOne?.GetComponentInChildren<PlayerGraphic>();
        // Without a graphic the page still works, only with no model; humanRep stays null and the
        // next refresh tries again.
        if (graphic == null) return;
        humanRep = new HumanRepresentation(graphic);
        cameraPlayerPreview?.SetFilming(true);
        // The placing is done by SetLoverRepresentationPlace, handed over as a callback that
        // receives the model.
        humanRep.UIModeOn(SetLoverRepresentationPlace, true);
        graphic.ShowBodyAndLegs();
    }

    private void SetLoverRepresentationPlace(GameObject model)
    {
        // Must come before Place, which needs the offset for this screen. It overwrites
        // graphicOffset, so a value set on the field beforehand doesn't last.
        SetOffsetToAspect();
        if (cameraPlayerPreview != null)
        {
            cameraPlayerPreview.modelOffset = graphicOffset;
            cameraPlayerPreview.Place(model);
        }
        if (rotator != null) rotator.modelToRotate = model;
    }

    /// <summary>
    /// The bounds belong to the nearer group up to 1300, but 2000 already counts as the widest:
    /// 1300 gives a depth of 2.8, 1999 gives 4.2 and 2000 gives 5.2.
    /// </summary>
    private void SetOffsetToAspect() => graphicOffset = OffsetFor(Screen.Width);

    /// Wider screens stand the partner farther back.
    public static Vector3 OffsetFor(int screenWidth) => screenWidth switch
    {
        <= 800 => new Vector3(-0.15f, -0.25f, 2.4f),
        <= 1300 => new Vector3(-0.15f, -0.3f, 2.8f),
        < 2000 => new Vector3(-0.15f, -0.4f, 4.2f),
        _ => new Vector3(-0.15f, -0.6f, 5.2f),
    };

    public void TurnHumaRepOff()
    {
        if (humanRep == null) return;
        humanRep.UIModeOff();
        // Null again, so that InitLove can borrow the model anew when the page returns.
        humanRep = null;
        cameraPlayerPreview?.SetFilming(false);
    }

    protected override void Update()
    {
        UpdateDateButton();
        if (smsButtonText != null) UpdateSmsButton();
    }

    private void UpdateDateButton()
    {
        if (loveManager == null || dateButtonText == null) return;
        previousCooldown = UpdateLabel(dateButtonText, loveManager.GetDateCooldown(), previousCooldown, "love.next.date.in", "Next date in {0}", "love.date", "Go on a date!");
    }

    private void UpdateSmsButton()
    {
        if (loveManager == null || smsButtonText == null) return;
        previousSmsCooldown = UpdateLabel(smsButtonText, loveManager.GetSmsCooldown(), previousSmsCooldown, "love.next.sms.in", "Next message in {0}", "love.send.sms", "Send a message!");
    }

    /// Rewritten only when the whole seconds change; gives the seconds shown.
    private static int UpdateLabel(Text label, float cooldown, int previous, string waitKey, string waitText, string readyKey, string readyText)
    {
        // Fractions are cut off, so 59.9 counts as 59 and the label is translated and built about
        // once a second instead of each frame.
        var seconds = (int)cooldown;
        if (seconds == previous) return previous;
        label.Value = CooldownLabel(cooldown, TranslationsManager.Translate(waitKey, waitText), TranslationsManager.Translate(readyKey, readyText));
        return seconds;
    }

    /// Minutes and seconds of the wait, with the hours in front when there are any.
    public static string CooldownLabel(float cooldown, string waiting, string ready)
    {
        // Only exactly 0 means ready. A wait of 125 seconds reads "02:05" and 3725 reads
        // "1:02:05"; hours are taken from the total, so 25 hours show as 25 and not as 1.
        if (cooldown == 0) return ready;
        var span = TimeSpan.FromSeconds(cooldown);
        var time = span.TotalHours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)span.TotalHours, span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", span.Minutes, span.Seconds);
        // Replaced as plain text, since string.Format would throw on a translation with a stray
        // brace.
        return waiting.Replace("{0}", time, StringComparison.Ordinal);
    }

    public void OnGift()
    {
        // The model goes back to the partner before the gift screen takes over; OnDate keeps the
        // same order.
        TurnHumaRepOff();
        loveManager?.OpenGifts();
    }

    public void OnDate()
    {
        TurnHumaRepOff();
        if (lovedOne != null) loveManager?.TryToDate(lovedOne.GameObject);
    }

    public void OnSendSms() => loveManager?.TrySendSms();

    public void OnBreakUp() =>
        Machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Question(
            "love.sure.break.up", "Are you sure you want to end this relationship?",
            "menu.cancel", "cancel", () => Machine?.PopState(),
            "menu.ok", "ok", () =>
            {
                // The menus close first, so this page has returned the model before BreakUp
                // removes the partner. The manager is looked up at the press, not when the
                // question opens.
                Machine?.PopStatesUntil<GameplayState>();
                Manager.GetIfPresent<LoveManager>()?.BreakUp();
            }));

    public void OnLeaderboards()
    {
        var machine = Machine;
        // A rankings state in the machine wins; otherwise the pause menu's ranking tab is used if
        // rankings are enabled, and with neither the click only logs an error.
        if (machine != null && machine.ContainsState<RankingsState>())
        {
            machine.PushState<RankingsState>();
            return;
        }
        if (Manager.Contains<RankingManager>() && (Manager.GetIfPresent<ModelManager>()?.GetModule<RankingsModule>()?.RankingsEnabled ?? false))
        {
            (startParameter?.pauseState as PauseState)?.ChangeFor(RANKING_TAB);
            SocialPlatformManager.social.ShowRankings();
            return;
        }
        Log.Error("Couldn't find RankinsgState or RankingFragment in Pause");
    }
}
