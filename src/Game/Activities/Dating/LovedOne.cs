/*
 * Runs a partner's relationship from its first stage to the parting. ConfigNewLover or LoadData
 * fills info, and has to do so before Start, which publishes the love value and the stage's
 * picture as contexts of the IN_LOVE fact. Date and GiveGift raise love through AddLoveValue,
 * while Update moves the stage on, ends the relationship, drains love, books the time and keeps
 * the partner near the camera. info is what gets saved; loveContext and spriteContainer mirror it
 * for the fact's readers and are changed in place. OnDestroy takes back what was added to the
 * object and the facts.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// The partner: follows the player, carries the love value of its stage, moves the relationship on when the stage is
/// full and leaves when love falls below nothing.
public partial class LovedOne : Behaviour
{
    public const float MAX_DISTANCE_FROM_PLAYER = 32;
    public const float GAIN_PAUSE = 5f;
    /// <summary>
    /// About 27.8 hours, so in practice the icon stays until OnDestroy removes it.
    /// </summary>
    public const float STICKER_SECONDS = 99999f;
    public const float STICKER_HEIGHT = 0.5f;
    public const float STICKER_SCALE = 0.7f;
    /// A new stage begins with this share of its requirement.
    public const float STAGE_START_SHARE = 0.2f;
    /// <summary>
    /// Written by DateTimeToString and tried first by DateTimeFromString; after a change here,
    /// older saves depend on the looser second parse.
    /// </summary>
    public const string DateFormat = "M/d/yyyy h:mm:ss tt";

    private static readonly CultureInfo EnUs = CultureInfo.GetCultureInfo("en-US");

    public LoveManager? loveManager;
    public LoveContext loveContext = new();
    public SpriteContainerContext spriteContainer = new();
    /// Seconds during which love neither sinks nor raises the stage.
    public float loveDeclineBlocked;

    public RelationshipInfo info { get; private set; } = new();

    private LoveModule Settings => loveManager?.loveSettings ?? LoveModule.Current;

    private static GameplayFacts? Facts => GameplayFacts.get;

    public float maxLoveAtThisStage => Settings.GetLoveRequired(info.relationshipStage);

    public float lovePerTap => Settings.GetLovePerTap(info.relationshipStage);

    /// <summary>
    /// Zero during the tutorial, so love can't drain below nothing and make the partner leave in
    /// the middle of it.
    /// </summary>
    public float loveReductionPerSecond() => loveManager is { isTutorialOn: true } ? 0 : Settings.GetLoveDecrease(info.relationshipStage);

    /// <summary>
    /// Null without a manager or when the stage lies outside the list, so callers must cope with a
    /// missing stage.
    /// </summary>
    public LoveManager.RelationshipStage? relationshipStage =>
        loveManager != null && info.relationshipStage >= 0 && info.relationshipStage < loveManager.relationshipStages.Count ? loveManager.relationshipStages[info.relationshipStage] : null;

    public float minutesSpentInRelationship => MinutesSince(info.relationshipStartDate);

    protected override void Awake()
    {
        loveManager = Manager.GetIfPresent<LoveManager>();
        // Removed at once, before the new component is added, so the object doesn't carry two
        // savers and end up in two records.
        if (GetComponent<SaveTransform>() is { } old) DestroyImmediate(old);
        var template = LoveManager.KindName(GameObject);
        GameObject.AddComponentWithInit<SaveTransform>(saved =>
        {
            saved.module = loveManager?.loveModule;
            saved.templateName = template;
        });
    }

    /// <summary>
    /// Starts at stage 0 with a share of its love: a requirement of 100 gives 20. Starting from 0
    /// would let the first drain push love below nothing, and the next Update would end the
    /// relationship.
    /// </summary>
    public void ConfigNewLover()
    {
        var candidates = loveManager?.CandidateGifts(GameObject) ?? [];
        if (candidates.Count == 0) Log.Warning("No gift fits the partner; the first one is the favourite.");
        info = new RelationshipInfo
        {
            relationshipStage = 0,
            favouriteGiftIndex = candidates.GetRandomItem(),
            relationshipStartDate = DateTimeToString(WallClock.Now),
        };
        Manager.GetIfPresent<StatsManager>()?.RelationshipLevelUp(0);
        info.loveValue = STAGE_START_SHARE * Settings.GetLoveRequired(0);
        GetComponentInParent<PettableHuman>()?.GrabFlower(PettableHuman.FLOWER_SECONDS);
    }

    /// <summary>
    /// Keeps the given object itself, not a copy; null becomes a fresh record, so info stays
    /// non-null.
    /// </summary>
    public void LoadData(RelationshipInfo saved) => info = saved ?? new RelationshipInfo();

    protected override void Start()
    {
        if (GetComponentInChildren<AnimalMob>() is { } mob)
        {
            // Set before the tree is rebuilt, so that the new tree is made for following.
            mob.logic = AnimalMob.AnimalLogic.FOLLOW_PLAYER;
            mob.ReconstructBehaviourTree();
        }
        if (GetComponentInChildren<HumanMobNavigator>() is { } navigator) navigator.enableAnimations = false;
        AddLoveFact();
    }

    private void AddLoveFact()
    {
        // Later updates change these two objects in place and OnDestroy passes the same ones to
        // RemoveFactContext, so they must not be swapped for new ones after this point.
        loveContext = new LoveContext { loveValue = info.loveValue, maxLoveValue = maxLoveAtThisStage };
        spriteContainer = new SpriteContainerContext { sprite = relationshipStage?.tamePanelSprite };
        Facts?.AddFact(Fact.IN_LOVE, loveContext);
        Facts?.AddFact(Fact.IN_LOVE, spriteContainer);
        ShowSticker();
    }

    private void ShowSticker()
    {
        // A stage without a picture leaves the previous icon standing.
        if (spriteContainer.sprite is { } sprite) MobStateIcon.SetIcon(GameObject, sprite, STICKER_SECONDS, STICKER_HEIGHT, STICKER_SCALE);
    }

    protected override void OnDestroy()
    {
        if (Facts is { } facts && facts)
        {
            facts.RemoveFactContext(Fact.IN_LOVE, loveContext);
            facts.RemoveFactContext(Fact.IN_LOVE, spriteContainer);
        }
        // When only this component is destroyed the object lives on, so its saver and icon have to
        // be taken off separately.
        if (GetComponent<SaveTransform>() is { } saved) Destroy(saved);
        MobStateIcon.RemoveIcon(GameObject);
        // Cleared only while it still points here; a newer partner must not be forgotten when the
        // old one goes.
        if (loveManager != null && loveManager.lovedOne == this) loveManager.lovedOne = null;
    }

    public void Date()
    {
        var last = loveManager == null || info.relationshipStage >= loveManager.relationshipStages.Count - 1;
        // A date that fills the stage shows no date scene, because the stage's own scene follows
        // from Update. With 100 required and 30 per tap, love of 60 reaches 90 and plays it, while
        // 70 reaches 100 and doesn't. The last stage has no successor, so its dates keep their
        // scene.
        if (info.loveValue + lovePerTap < maxLoveAtThisStage || last) loveManager?.ShowDateCutscene();
        AddLoveValue(lovePerTap);
    }

    public void GiveGift(GiftCraftable gift)
    {
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(LoveManager.GIFT_ACHIEVEMENT, 1, null);
        // The favourite is a position in loveManager.gifts, so reordering that list changes the
        // favourite of saved partners. A gift missing from the list gives -1.
        var favourite = loveManager != null && loveManager.gifts.IndexOf(gift) == info.favouriteGiftIndex;
        AddLoveValue(Settings.GetLovePerGift(favourite));
    }

    /// No cap: the last stage keeps growing.
    public void AddLoveValue(float value)
    {
        // The context gets the value from before the gain, and the heart context carries the gain
        // and the progress after it. With 40 of 100 and a gain of 20, loveContext holds 40 while
        // progress is 0.6; Update brings loveContext level once the pause is over.
        loveContext.loveValue = info.loveValue;
        loveContext.maxLoveValue = maxLoveAtThisStage;
        Facts?.NotifyFactChanged(Fact.IN_LOVE);
        info.loveValue += value;
        var max = maxLoveAtThisStage;
        Facts?.AddFact(Fact.IN_LOVE, new DatedHeartContext
        {
            heartStartPosition = Transform.Position,
            value = value,
            progress = max > 0 ? info.loveValue / max : 1,
        });
        // Set, not added: several gains in a row still leave one pause of five seconds, counted
        // from the last.
        loveDeclineBlocked = GAIN_PAUSE;
    }

    public void RelationshipStageUp()
    {
        // Raised first, so that maxLoveAtThisStage below already means the new stage. Love beyond
        // the old requirement is dropped: a new requirement of 200 starts at 40.
        info.relationshipStage++;
        info.loveValue = STAGE_START_SHARE * maxLoveAtThisStage;
        Manager.GetIfPresent<StatsManager>()?.RelationshipLevelUp(info.relationshipStage);
        // Progress already past this stage, from an earlier relationship, isn't counted again:
        // progress 3 against stage 1 registers nothing. The callback must be in place before
        // StartRelationshipStage begins the scene it waits for.
        if (Manager.GetIfPresent<AbstractAchievementManager>() is { } achievements
            && achievements.configs.Find(c => c.modelSettingsKey == LoveManager.STAGE_ACHIEVEMENT) is { } config
            && achievements.GetProgress(config) <= info.relationshipStage
            && Manager.GetIfPresent<SimpleCutsceneManager>() is { } scenes)
            scenes.doAfterCutscene = () => achievements.RegisterEvent(LoveManager.STAGE_ACHIEVEMENT, 1, null);
        relationshipStage?.stageSetup?.StartRelationshipStage();
        spriteContainer.sprite = relationshipStage?.tamePanelSprite;
        ShowSticker();
        Facts?.NotifyFactChanged(Fact.IN_LOVE);
    }

    protected override void Update()
    {
        // Zero without a manager, which makes the stage test below fail.
        var stages = loveManager?.relationshipStages.Count ?? 0;
        if (loveDeclineBlocked <= 0 && info.loveValue >= maxLoveAtThisStage && info.relationshipStage < stages - 1) RelationshipStageUp();
        // Love of exactly 0 stays. The test comes before the drain, so love that sinks below
        // nothing in this frame ends the relationship in the next.
        if (info.loveValue < 0)
        {
            LeavePlayer();
            return;
        }
        if (loveDeclineBlocked <= 0)
        {
            info.loveValue -= loveReductionPerSecond() * Time.DeltaTime;
            loveContext.loveValue = info.loveValue;
            loveContext.maxLoveValue = maxLoveAtThisStage;
            Facts?.NotifyFactChanged(Fact.IN_LOVE);
        }
        else loveDeclineBlocked -= Time.DeltaTime;
        CountTimeInStage();
        KeepNearCamera();
    }

    private void LeavePlayer()
    {
        // The partner goes at once; the message waits for the world, so it never lies over an open screen.
        GameplayPopupsController.OpenWhenFree(typeof(States.GenericPopupState), States.GenericPopupStateStartParameter.Message(
            "love.left.you", "Your partner has left you.", "menu.ok", "ok", () => Manager.GetIfPresent<StateMachineManager>()?.PopState()));
        // The popup's button handler uses managers only, so it still works after this partner is
        // gone.
        if (loveManager != null) loveManager.BreakUp();
        else Destroy(this);
    }

    private void CountTimeInStage()
    {
        var minutes = info.minutesInRelationshipPerStage;
        // The stage's entry is made on the first update in that stage. A list with a gap before
        // the stage can't be split up rightly and is left alone.
        if (minutes.Count == info.relationshipStage) minutes.Add(0);
        if (info.relationshipStage >= minutes.Count) return;
        var earlier = 0f;
        for (var i = 0; i < info.relationshipStage; i++) earlier += minutes[i];
        // Worked out from the whole time, not summed by frame, so time away from the game counts
        // towards the current stage. After 50 minutes with 30 in stage 0, stage 1 gets 20.
        minutes[info.relationshipStage] = minutesSpentInRelationship - earlier;
    }

    private void KeepNearCamera()
    {
        if (CameraRig.Instance?.MainCamera is not { } camera) return;
        var at = camera.Transform.Position;
        // Distance is taken from the camera, and the partner reappears two units above it.
        if (Vector3.Distance(Transform.Position, at) > MAX_DISTANCE_FROM_PLAYER) Transform.Position = at + new Vector3(0, 2, 0);
    }

    public static string DateTimeToString(DateTime date) => date.ToString(DateFormat, EnUs);

    /// An unreadable date is now, so the time together starts again instead of failing.
    public static DateTime DateTimeFromString(string text) =>
        DateTime.TryParseExact(text, DateFormat, EnUs, DateTimeStyles.None, out var date) || DateTime.TryParse(text, EnUs, DateTimeStyles.None, out date)
            ? date : WallClock.Now;

    /// A clock set back gives no negative time.
    public static float MinutesSince(string start) => (float)Math.Max(0, (WallClock.Now - DateTimeFromString(start)).TotalMinutes);
}
