/*
 * Runs one chat from opening to closing. Starting the state settles who the partner is and which
 * bot speaks for them, readies the chat client if needed, and sends a hidden greeting whose answer
 * becomes the first new bubble. After that each typed line takes the same path through the client
 * to the answer or error handler. Requests finish later than they are sent, so each callback
 * compares the chat number it was sent under with the current one. Finishing the state clears what
 * belonged to the partner, because the same object serves the next chat.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using GameUI;
using Platform.Animation;

namespace States;

/// Talking with a person of the world: each line the player types goes to the chat service and comes back as the
/// partner's bubble. A tamed person remembers the chat and grows fonder with each answer.
public partial class ChatBotState : BrindleUIState<ChatBotStateConnector>
{
    public const int MAX_MESSAGES_REMEMBERED = 10;
    public const string NO_SERVICE = "DO NOT USE LOCAL CHATBOT ONLY SERVER";
    public const string GREETING = "Hi There!";
    public const string YOU_KEY = "player.you";
    public const string TALK_ACHIEVEMENT = "npc.talk";
    /// A bot index for a partner that brings none of its own.
    private const int DefaultBotIndex = 2;
    private const int Gestures = 3;

    public bool useOnlyCustomAnswers;
    public CustomAnswers? customAnswers;
    public CustomAnswers? customAnswersFromStartParameter;
    public bool useRandomName;
    public List<string> namesToUse = [];
    public Vector3 mobOffset = new(-1.2f, -0.5f, 2.8f);
    public HumanRepresentation? humanRep;
    public bool male;
    public int currentBotId;
    public string playerName = "";
    public string? botName;
    public ChatBotWebData.Bot? webBot;
    public GameObject? waitMessage;
    public bool historyLoaded;
    public Action? OnChatClosed;

    /// <summary>
    /// Set only when the chat was opened with both a model and a pettable. While it is null,
    /// nothing is remembered, no history is shown and no taming happens.
    /// </summary>
    private Pettable? pet;
    private Animator? partnerAnimator;
    private Routine? loadingBar;
    /// Answers to a chat already closed are dropped: the screen object serves every chat.
    private int chat;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    private static ChatBotWebData? Client => ChatBotWebData.get;

    private static bool ServiceOn => Manager.GetIfPresent<ModelManager>()?.GetModule<ChatBotSettingsModule>()?.IsWebChatBotEnabled() ?? false;

    private string PartnerName => botName ?? "";

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var parameter = startParameter as ChatBotStateStartParameter ?? new ChatBotStateStartParameter();
        // Raised here and again on finishing, so a callback from an earlier chat can no longer
        // match.
        chat++;
        Manager.GetIfPresent<StatsManager>()?.ChatbotLaunched();
        playerName = TranslationsManager.Translate(YOU_KEY, "You");
        var view = connector!;
        view.onReturnButton = () => Manager.Get<StateMachineManager>()?.PopState();
        view.onSubmit = Send;
        var botIndex = DefaultBotIndex;
        male = parameter.isMale;
        if (parameter.mobGraphic != null && parameter.pettable != null)
        {
            pet = parameter.pettable;
            ShowPartner(parameter.mobGraphic);
            var human = pet.GetComponentInParent<HumanMob>();
            // A partner without a HumanMob counts as male, whatever the start parameter said, and
            // keeps the default bot index.
            male = human == null || human.currentGender == SkinList.Skin.Gender.MALE;
            if (human != null) botIndex = human.skinIndex;
            // A partner is already won: there is nothing to tame.
            view.tamePanel?.GameObject.SetActive(pet.GetComponentInParent<LovedOne>() == null);
        }
        else
        {
            view.tamePanel?.GameObject.SetActive(false);
        }
        if (!string.IsNullOrEmpty(parameter.botName)) botName = parameter.botName;
        if (useRandomName && parameter.mobGraphic != null && namesToUse.Count > 0)
        {
            // The remainder ties the name to the object, so the same model keeps its name while it
            // exists. With 3 names, an id of -7 leaves -1, which becomes index 1. That index also
            // replaces the skin's as the choice of bot.
            botIndex = Math.Clamp(Math.Abs(parameter.mobGraphic.GameObject.InstanceId % namesToUse.Count), 0, namesToUse.Count - 1);
            botName = namesToUse[botIndex];
        }
        currentBotId = botIndex;
        // Null when there is no client or it has no such bot yet; the conversation then waits for
        // the client to initialize.
        webBot = Client?.GetBotOfSomeIndex(male, botIndex);
        ChooseConversation();
        if (parameter.hideTamepanel) view.tamePanel?.GameObject.SetActive(false);
        if (parameter.hideBackground) view.cameraPlayerPreview?.GameObject.SetActive(false);
        customAnswersFromStartParameter = parameter.customAnswers;
        OnChatClosed = parameter.OnChatClosed;
    }

    private void ShowPartner(PlayerGraphic model)
    {
        humanRep = new HumanRepresentation(model);
        partnerAnimator = model.animator;
        if (partnerAnimator != null)
        {
            // The world stands still while the screen is open.
            partnerAnimator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
            if (partnerAnimator.HasParameter("walking")) partnerAnimator.SetBool("walking", false);
        }
        connector!.cameraPlayerPreview?.GameObject.SetActive(true);
        connector.cameraPlayerPreview?.SetFilming(true);
        humanRep.UIModeOn(holder => connector.SetMobRepsentationPlace(holder, mobOffset), true);
    }

    /// <summary>
    /// Takes one of three ways: with the service off it only logs, with a bot already found it
    /// starts at once, and otherwise it initializes the client and looks the bot up again.
    /// </summary>
    private void ChooseConversation()
    {
        if (!ServiceOn)
        {
            Log.Error(NO_SERVICE);
            return;
        }
        if (webBot != null)
        {
            StartConversation();
            return;
        }
        var client = Client;
        if (client == null) return;
        var thisChat = chat;
        StartLoadingBar();
        client.Initialize(() =>
        {
            // The player may have left, or opened another chat, while the client was initializing;
            // going on would put this bot into the wrong chat.
            if (thisChat != chat) return;
            webBot = client.GetBotOfSomeIndex(male, currentBotId);
            StartConversation();
        }, () =>
        {
            if (thisChat != chat) return;
            connector!.SetLoadingPercentage(0f);
            StopLoadingBar();
            Log.Error(NO_SERVICE);
        });
    }

    private void StartConversation()
    {
        var client = Client;
        if (client == null || webBot == null || !client.canSend)
        {
            StopLoadingBar();
            Log.Error(NO_SERVICE);
            return;
        }
        // The service's name for the bot is the last resort, after a name from the start parameter
        // or the random list. It must be settled before the history is shown, as the partner's old
        // lines carry it.
        if (string.IsNullOrEmpty(botName)) botName = webBot.name;
        ShowHistory();
        connector!.SetLoadingPercentage(0f);
        StartLoadingBar();
        var thisChat = chat;
        // Sent on the player's behalf, never shown: the partner speaks first.
        client.SendRequest(Greeting(), webBot.id, answer =>
        {
            if (thisChat != chat) return;
            connector!.SetLoadingPercentage(1f);
            StopLoadingBar();
            OnAnswer(answer);
        }, (text, _) =>
        {
            if (thisChat == chat) OnSendError(text);
        });
    }

    private string Greeting() =>
        customAnswersFromStartParameter is { } given && !given.IsNullOrEmpty() ? given.Get()
        : useOnlyCustomAnswers && customAnswers is { } own && !own.IsNullOrEmpty() ? own.Get()
        : GREETING;

    private void ShowHistory()
    {
        // The flag keeps the saved lines from being added twice within one chat; finishing the
        // state clears it.
        if (pet == null || historyLoaded) return;
        historyLoaded = true;
        foreach (var line in pet.chatbotHistory) connector!.AddNewMessage(line.message, line.player ? playerName : PartnerName, line.player);
    }

    /// The bar creeps on with the request's time-out; only an answer fills it.
    private void StartLoadingBar()
    {
        // Stops a bar still running, such as the one from initializing, so that two routines never
        // move the percentage against each other.
        StopLoadingBar();
        // One hundredth of the time-out for each step: a time-out of 20 seconds gives steps of 0.2
        // seconds, and the 99 steps end at 99 % after 19.8 seconds.
        loadingBar = StartRoutine(LoadingBar(ChatBotWebData.Timeout * 0.01f));
    }

    private IEnumerator LoadingBar(float step)
    {
        for (var i = 1; i < 100; i++)
        {
            // Real time, because game time stands still while this screen is open.
            yield return new WaitForSecondsRealtime(step);
            connector?.SetLoadingPercentage(i * 0.01f);
        }
        // The routine has run out by itself, so its handle is dropped and StopLoadingBar has
        // nothing left to stop.
        loadingBar = null;
    }

    private void StopLoadingBar()
    {
        if (loadingBar != null) StopRoutine(loadingBar);
        loadingBar = null;
    }

    /// The line typed, sent to the partner's bot.
    public void Send()
    {
        var view = connector!;
        var text = view.inputField?.Text ?? "";
        if (text.Length == 0) return;
        view.inputField!.Text = "";
        view.AddNewMessage(text, playerName, true);
        // Shown and remembered before the service is checked, so the line stays in the chat even
        // when it cannot be sent.
        Remember(true, text);
        var client = Client;
        if (client == null || webBot == null || !client.canSend)
        {
            Log.Error(NO_SERVICE);
            return;
        }
        // A second line may be sent before the first is answered; the old wait bubble goes first,
        // so only one is shown.
        RemoveWaitMessage();
        waitMessage = view.AddWaitMessage(PartnerName);
        Manager.GetIfPresent<QuestManager>()?.OnChat(webBot.id);
        Manager.GetIfPresent<StatsManager>()?.ChatbotMessageSend();
        var thisChat = chat;
        client.SendRequest(text, webBot.id, answer =>
        {
            if (thisChat == chat) OnAnswer(answer);
        }, (error, _) =>
        {
            if (thisChat == chat) OnSendError(error);
        });
    }

    private void OnAnswer(string answer)
    {
        RemoveWaitMessage();
        // Custom lines replace the text only after the service has answered, so a request is still
        // made for each of them. Those from the start parameter come before the state's own.
        if (customAnswersFromStartParameter is { } given && !given.IsNullOrEmpty()) answer = given.Get();
        else if (useOnlyCustomAnswers && customAnswers is { } own && !own.IsNullOrEmpty()) answer = own.Get();
        connector!.AddNewMessage(answer, PartnerName, false);
        if (pet == null) return;
        Remember(false, answer);
        // Only a model made with gestures has them.
        if (partnerAnimator != null && partnerAnimator.HasParameter("make_random_gesture"))
        {
            partnerAnimator.SetInteger("random_gesture", GlobalRandom.Range(0, Gestures));
            partnerAnimator.SetTrigger("make_random_gesture");
        }
        pet.ChatTame();
    }

    /// <summary>
    /// The error text appears and is remembered as if the partner had said it, but unlike an answer
    /// it brings no gesture and no taming.
    /// </summary>
    private void OnSendError(string strikeText)
    {
        RemoveWaitMessage();
        StopLoadingBar();
        connector!.SetLoadingPercentage(1f);
        connector.AddNewMessage(strikeText, PartnerName, false);
        Remember(false, strikeText);
    }

    private void RemoveWaitMessage()
    {
        if (waitMessage != null) Destroy(waitMessage);
        waitMessage = null;
    }

    /// A pet keeps the last lines only: its chat is saved with it.
    private void Remember(bool player, string message)
    {
        if (pet == null) return;
        var history = pet.chatbotHistory;
        history.Add(new RememberedChatMessage { player = player, message = message });
        // Cuts from the front, where the oldest lines are: an eleventh line pushes out the first.
        if (history.Count > MAX_MESSAGES_REMEMBERED) history.RemoveRange(0, history.Count - MAX_MESSAGES_REMEMBERED);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // A maximum of zero would make this a division by zero, so the panel shows 0 instead.
        if (pet != null && connector?.tamePanel is { } panel) panel.Value = pet.tameMaxValue > 0f ? pet.tameValue / pet.tameMaxValue : 0f;
    }

    public override void FinishState()
    {
        base.FinishState();
        // From here on, answers still under way find another chat number and are dropped, before
        // the fields they would use are cleared.
        chat++;
        humanRep?.UIModeOff();
        humanRep = null;
        StopLoadingBar();
        RemoveWaitMessage();
        pet = null;
        partnerAnimator = null;
        botName = null;
        webBot = null;
        historyLoaded = false;
        customAnswersFromStartParameter = null;
        // Taken out and cleared before it is called, so it runs once, and a callback set by a chat
        // opened from inside it is not wiped.
        var closed = OnChatClosed;
        OnChatClosed = null;
        closed?.Invoke();
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(TALK_ACHIEVEMENT, 1, null);
    }
}
