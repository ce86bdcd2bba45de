using Common.Managers;
using Gameplay;
using Platform.Physics;
using Platform.UI;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the world, puts a villager before them and talks to them as the talk button
/// does; then types two lines a letter at a time on the real-time clock (the world is paused under the chat) and
/// sends each once the last answer is in.</summary>
public sealed class ChatDemoDriver : Behaviour
{
    private const float LetterEvery = 0.06f;
    private static readonly string[] Lines = ["What are you up to?", "I am going to build a castle!"];

    public ChatDemoServer? server;

    private bool opened;
    private int line;
    private int letters;
    private float nextLetterAt;
    private int answersSeen;

    protected override void Update()
    {
        if (!opened)
        {
            if (PlayerMovement.instance?.GetComponent<CharacterController>() is not { IsGrounded: true } || !ServiceReady()) return;
            opened = true;
            TalkHoverAction.OpenChat(Villager());
            return;
        }
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is not ChatBotState chat || chat.connector is not { } view) return;
        DemoCheckpoints.Reach("chat open");
        var answers = PartnerBubbles(view);
        if (answers == 0 || view.loadingPercentage < 1f) return;
        DemoCheckpoints.Reach("greeting answered");
        if (answers > answersSeen)
        {
            answersSeen = answers;
            if (answers == 2) DemoCheckpoints.Reach("first line answered");
            if (answers == 3) DemoCheckpoints.Reach("second line answered");
        }
        if (line < Lines.Length && answers == line + 1) Type(view);
    }

    // The chat service is switched on for the demo once the settings are there, and its bots are listed.
    private static bool ServiceReady()
    {
        if (Manager.GetIfPresent<ModelManager>()?.GetModule<ChatBotSettingsModule>() is not { settings: { } settings }) return false;
        if (!settings.GetBool(ChatBotSettingsModule.keyWebEnabled, false))
        {
            settings.SetBool(ChatBotSettingsModule.keyWebEnabled, true);
            ChatBotWebData.get?.Initialize(null, null);
        }
        return ChatBotWebData.get is { initialized: true };
    }

    private static PlayerGraphic Villager()
    {
        var player = PlayerMovement.instance!.Transform;
        var forward = player.Forward with { Y = 0 };
        var at = player.Position + Vector3.Normalize(forward.LengthSquared() > 0 ? forward : Vector3.UnitZ) * 3f;
        var villager = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!, at, Quaternion.Identity);
        if (villager.GetComponent<HumanMob>() is { } human) human.Init(new HumanMob.HumanParameters(0.7f));
        return villager.GetComponentInChildren<PlayerGraphic>()!;
    }

    private void Type(ChatBotStateConnector view)
    {
        if (Time.UnscaledElapsed < nextLetterAt || view.inputField is not { } field) return;
        nextLetterAt = Time.UnscaledElapsed + LetterEvery;
        var text = Lines[line];
        if (letters < text.Length)
        {
            field.Text = text[..++letters];
            return;
        }
        line++;
        letters = 0;
        view.onSubmit?.Invoke();
    }

    private static int PartnerBubbles(ChatBotStateConnector view) =>
        view.messageTemplate?.Transform.Parent is { } list
            ? list.Count(row => row.GameObject.ActiveSelf && row.GameObject != view.messageTemplate && row.GameObject != view.waitMessageTemplate
                && row.Find("BubbleLeft") is { } left && left.GameObject.ActiveSelf)
            : 0;

    protected override void OnDestroy() => server?.Dispose();
}
