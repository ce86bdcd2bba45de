/*
 * Runs the chat screen inside a small state machine and checks what the player would see and what
 * is left behind when the chat closes. xUnit makes a new instance for each test, so the
 * constructor builds fresh managers, states and a request handler, and Dispose takes them down.
 * Tests go through Open, which pushes the chat state and returns its view, then Say, which submits
 * a line, and Bubbles, which reads the visible messages back. Both Open and Say settle the
 * backend, so assertions see the finished exchange.
 */
using Common.Managers;
using Common.Managers.States;
using Game.Tests.Common;
using Game.Tests.Game.Rewards;
using Gameplay;
using Scenes;
using States;
using static Game.Tests.Activities.Chat.ChatService;

namespace Game.Tests.Activities.Chat;

/// The chat screen over the local chat service, which echoes every line: bubbles, a pet's remembered lines and
/// taming, custom answers and the closing action.
public sealed class ChatScreenTests : IDisposable
{
    private readonly ChatService chat;

    public ChatScreenTests()
    {
        chat = new ChatService(more: managers =>
        {
            ChatViews.Register();
            RewardsWorld.AddChild<CanvasManager>(managers).mainCanvas = CanvasManager.CreateDefaultCanvas();
            var machine = RewardsWorld.AddChild<StateMachineManager>(managers);
            var dummy = ViewKit.AddState<DummyState>(machine.GameObject);
            dummy.uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
            machine.startingState = dummy;
            ChatViews.Add(machine.GameObject);
        });
        // One handler serves both kinds of request: paths ending in "bots" get a list with a
        // single man, and everything else gets "echo" with the length of the request's JSON body.
        // That length covers the JSON around the line too, so it is more than the length of what
        // was typed.
        chat.Backend.Backend.Handler = request => Common.Connection.LocalBackend.Answer.Ok(
            request.Path.EndsWith("bots", StringComparison.Ordinal)
                ? "{\"bots\":{\"4\":{\"gender\":\"man\",\"name\":\"Bo\"}}}"
                : "{\"botsay\":\"echo " + request.Body.Length + "\"}");
    }

    public void Dispose() => chat.Dispose();

    private static StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    private ChatBotStateConnector Open(ChatBotStateStartParameter parameter)
    {
        Machine.PushState<ChatBotState>(parameter);
        // The chat gets an answer on opening, before the player writes. Settling here means the
        // returned view already holds that first bubble.
        chat.Backend.Settle();
        return Machine.GetStateInstance<ChatBotState>()!.connector!;
    }

    private void Say(ChatBotStateConnector view, string line)
    {
        view.inputField!.Text = line;
        view.onSubmit!();
        chat.Backend.Settle();
    }

    /// <summary>
    /// Bubbles are siblings of the two templates they are made from, so the templates and hidden
    /// objects are left out. The texts come in child order, which the tests read as oldest first.
    /// </summary>
    private static List<string> Bubbles(ChatBotStateConnector view) =>
        view.messageTemplate!.Transform.Parent!
            .Where(c => c.GameObject.ActiveSelf && c.GameObject != view.messageTemplate && c.GameObject != view.waitMessageTemplate)
            .Select(c => c.Find("Text")!.GetComponent<Platform.UI.Text>()!.Value).ToList();

    private static Pettable Pet(int remembered)
    {
        var human = new GameObject("Person");
        var pet = human.AddComponent<Pettable>();
        pet.tameValue = 5f;
        for (var i = 0; i < remembered; i++) pet.chatbotHistory.Add(new RememberedChatMessage { player = i % 2 == 0, message = "line " + i });
        return pet;
    }

    [Fact]
    public void APetsRememberedLinesShowBeforeTheFirstAnswerAndEachAnswerTamesItByOne()
    {
        var pet = Pet(12);
        var view = Open(new ChatBotStateStartParameter { pettable = pet, mobGraphic = pet.GameObject.AddComponent<PlayerGraphic>() });
        var shown = Bubbles(view);
        // Twelve remembered lines plus the opening answer.
        Assert.Equal(13, shown.Count);
        Assert.Equal("line 0", shown[0]);
        Assert.Equal(1f, view.loadingPercentage);
        // Tameness starts at 5 in Pet, and the opening answer alone adds 1. Remembered lines add
        // nothing.
        Assert.Equal(6f, pet.tameValue);
        Assert.Equal(ChatBotState.MAX_MESSAGES_REMEMBERED, pet.chatbotHistory.Count);

        Say(view, "How are you?");
        // The player's line and its answer add two bubbles to the 13, but only the answer tames,
        // so the value goes from 6 to 7.
        Assert.Equal(15, Bubbles(view).Count);
        Assert.Equal(7f, pet.tameValue);
        // The history was already at its limit, so the two new lines must have pushed out older
        // ones.
        Assert.Equal(ChatBotState.MAX_MESSAGES_REMEMBERED, pet.chatbotHistory.Count);
        // The echo holds a body length, so the expected answer is read from the last bubble
        // instead of being written out here.
        Assert.Equal(["How are you?", Bubbles(view)[^1]], pet.chatbotHistory.TakeLast(2).Select(m => m.message));
    }

    [Fact]
    public void CustomAnswersReplaceTheServicesAndAnEmptyLineSendsNothing()
    {
        // One entry with one text leaves only one possible answer.
        var answers = new ChatBotState.CustomAnswers { answers = [new() { Answers = ["Arr!"] }] };
        var view = Open(new ChatBotStateStartParameter { customAnswers = answers, botName = "Pirate" });
        // Counted after opening, so that requests made while the chat opened do not blur the check
        // that an empty line sends none.
        var sent = chat.Backend.Backend.Requests.Count;
        Say(view, "");
        Assert.Equal(sent, chat.Backend.Backend.Requests.Count);
        Say(view, "Ahoy");
        Assert.Equal(["Ahoy", "Arr!"], Bubbles(view).TakeLast(2));
    }

    [Fact]
    public void ClosingRunsTheClosingActionOnce()
    {
        var closed = 0;
        Open(new ChatBotStateStartParameter { OnChatClosed = () => closed++ });
        Machine.PopState();
        chat.Backend.Settle();
        // The second chat has no closing action. Closing it must leave the count at 1, which shows
        // that the first chat's action was not kept.
        Open(new ChatBotStateStartParameter());
        Machine.PopState();
        chat.Backend.Settle();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void AChatObjectStandsThePlayerAtItsMarkerAndPutsThemBackAfter()
    {
        var rig = new GameObject("rig").AddComponent<Platform.Rendering.CameraRig>();
        var player = new GameObject("player").Transform;
        // A position away from the origin, so that being put back can be told from being reset to
        // zero.
        player.Position = new Vector3(1f, 2f, 3f);
        rig.Anchor = player;
        rig.MainCamera = new GameObject("camera").AddComponent<Platform.Rendering.Camera>();
        var marker = new GameObject("marker").Transform;
        marker.Position = new Vector3(10f, 0f, 0f);
        var stall = new GameObject("stall").AddComponent<InteractiveChatObject>();
        stall.cameraPostionRotationObject = marker;
        stall.chatBotName = "Stall";
        stall.OnUse();
        chat.Backend.Settle();
        // While the chat is open the rig's anchor, here the player, stands at the marker. Popping
        // the state must restore the position from before OnUse.
        Assert.Equal(marker.Position, player.Position);
        Assert.IsType<ChatBotState>(Machine.currentState);
        Machine.PopState();
        chat.Backend.Settle();
        Assert.Equal(new Vector3(1f, 2f, 3f), player.Position);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTamingPanelShowsOnlyForSomeoneWhoIsNotThePlayersPartner(bool partner, bool shown)
    {
        var pet = Pet(0);
        // The LovedOne component is what marks a partner. It is added before the chat opens, so
        // the screen finds it when it sets up the panel.
        if (partner) pet.GameObject.AddComponent<LovedOne>();

        var view = Open(new ChatBotStateStartParameter { pettable = pet, mobGraphic = pet.GameObject.AddComponent<PlayerGraphic>() });

        Assert.Equal(shown, view.tamePanel!.GameObject.ActiveSelf);
    }
}
