using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using Gameplay.RhythmicMinigame;

namespace Tessaly;

/// Offers talking to the character aimed at, and dancing with it while it dances. Talking opens the chat with the
/// character while the chat service is on; the dance starts the rhythm game with the character as partner.
public class TalkHoverAction : HoverAction
{
    public const string CHAT_UNAVAILABLE = "Chatting with characters is switched off.";

    public PlayerGraphic? talkHitMobGraphic;
    public PlayerGraphic? hitMobGraphic;
    public InteractiveObjectContext? talkContext;
    public InteractiveObjectContext? danceContext;

    public TalkHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    private static ChatBotSettingsModule? Settings => Manager.GetIfPresent<ModelManager>()?.GetModule<ChatBotSettingsModule>();

    private static bool OnlyDancing => Settings?.IsChatBotDanceable() ?? true;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        if (collider == null || !IsTargetTalkative(collider.GameObject)
            || collider.GetComponentInParent<Mob>() is not { } mob || mob is IFighting
            || mob.GetComponentInChildren<PlayerGraphic>() is not { } graphic)
        {
            UpdateNoHit();
            return;
        }
        hitMobGraphic = graphic;
        if (IsOffered(mob)) UpdateInFrontOfTalkable(collider.GameObject);
        else UpdateNoHit();
    }

    /// A character on the characters' layer, while the chat or dancing with characters is on.
    public static bool IsTargetTalkative(GameObject target)
    {
        if (target.Layer != HoverActionsConnector.MOBS_LAYER) return false;
        var settings = Settings;
        return (settings?.IsChatBotEnabled() ?? true) && (settings?.IsWebChatBotEnabled() ?? false) || OnlyDancing;
    }

    // While only dancers are offered, a character must be dancing; otherwise anyone will talk. Animals and the sick are
    // never dancers, and an animal talks only where the world lets animals talk.
    private static bool IsOffered(Mob mob)
    {
        if (mob is not HumanMob && mob.GetComponent<Pettable>() != null)
            return !OnlyDancing && Manager.GetIfPresent<MobsManager>() is { talkWithMobs: true };
        if (mob.GetComponent<Patient>() is { gotDisese: true }) return !OnlyDancing;
        return mob.GetComponent<Danceable>() is { isDancing: true } || !OnlyDancing;
    }

    public void UpdateNoHit()
    {
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_TALKABLE, talkContext);
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_DANCEABLE, danceContext);
        talkContext = null;
        danceContext = null;
    }

    public void UpdateInFrontOfTalkable(GameObject target)
    {
        var character = hitMobGraphic!.GameObject;
        if (talkContext != null && talkContext.obj == character) return;
        UpdateNoHit();
        talkContext = new InteractiveObjectContext { obj = character, useAction = OnTalkClick, hideImmediately = false };
        Facts?.AddFact(Fact.IN_FRONT_OF_TALKABLE, talkContext);
        talkHitMobGraphic = hitMobGraphic;
        // A web build offers no dance.
        if (SymbolsHelper.isWebGL || target.GetComponentInParent<Danceable>() is not { isDancing: true }) return;
        danceContext = new InteractiveObjectContext { obj = character, useAction = OnDance };
        Facts?.AddFact(Fact.IN_FRONT_OF_DANCEABLE, danceContext);
    }

    public void OnTalkClick()
    {
        if (talkHitMobGraphic == null || !(Settings?.IsWebChatBotEnabled() ?? false) || !OpenChat(talkHitMobGraphic)) ToastManager.ShowToast(CHAT_UNAVAILABLE);
    }

    /// The chat screen with a character: their model, their taming (a tamed one remembers the chat) and their name.
    public static bool OpenChat(PlayerGraphic character)
    {
        ArgumentNullException.ThrowIfNull(character);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<States.ChatBotState>()) return false;
        machine.PushState<States.ChatBotState>(new States.ChatBotStateStartParameter
        {
            mobGraphic = character,
            pettable = character.GetComponentInParent<Mob>()?.GetComponentInChildren<Pettable>(),
            botName = character.GetOldPlayerGraphicController()?.skinInfo?.npcName,
        });
        return true;
    }

    public void OnDance()
    {
        if (hitMobGraphic?.GetComponentInParent<UsableIndicator>() is { } indicator) indicator.Interact();
        if (hitMobGraphic?.GetComponentInParent<Danceable>() is not { } dancer || dancer.dancingStyle is not (DancingStyle.modern or DancingStyle.ancient)) return;
        var player = PlayerGraphic.controlledPlayerInstance;
        var partner = dancer.GetComponentInChildren<Pettable>();
        RhythmLaunch.Push(dancer.dancingStyle == DancingStyle.ancient
            ? new AncientDanceScene(player, hitMobGraphic, partner)
            : new DanceScene(player, hitMobGraphic, partner));
    }
}
