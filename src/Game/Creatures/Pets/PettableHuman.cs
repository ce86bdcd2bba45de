using System.Collections;
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// The taming of a person: always by taps or by dancing. A fully tapped person who can hold things is asked out
/// first and holds a flower once tamed; an untamed one that is tapped refuses and walks away. Where the survival
/// world recruits soldiers, a won-over person joins the player's side instead.
public class PettableHuman : Pettable
{
    public const string ORDERS_PARTICLES = "orders";
    public const float FLOWER_SECONDS = 5f;
    public const float REFUSAL_PAUSE = 4f;
    public const float WALK_AWAY_AFTER = 2f;
    public const string FLOWER = PARTICLES_FOLDER + "Flower";
    public const string FLOWER_PARTICLES = PARTICLES_FOLDER + "FlowerParticles";
    public const string RELATIONSHIP_ACHIEVEMENT = "npc.relationship";

    public bool moveQueried;
    public bool hasFlower;
    public GameObject? flowerTemplate;
    public GameObject? flowerUngrabParticlesTemplate;
    public float flowerTimer;

    private PlayerGraphic? avatar;

    public int outfitIndex => GetComponentInParent<HumanMob>()?.skinIndex ?? -1;

    public SkinList.Skin.Gender gender => GetComponentInParent<HumanMob>()?.currentGender ?? SkinList.Skin.Gender.MALE;

    protected override bool isHuman => true;

    /// People fall sick wherever the hospital treats people, activated or not; a vampire's tamed victim never.
    public override bool HasToBePatient() =>
        Manager.GetIfPresent<HospitalManager>() is { } hospital && !(hospital.vampireMode.enabled && tamed) && hospital.patientsType == HospitalManager.PatientsType.Human;

    protected override void Awake()
    {
        base.Awake();
        if (IsRecruitSoldierEnabled()) customParticlesTemplateName = ORDERS_PARTICLES;
    }

    public static bool IsRecruitSoldierEnabled() =>
        SurvivalContextsBroadcaster.instance.GetContext<SoldiersRecruiterContext>() is { isRecruitSoldierEnabled: true };

    public PlayerGraphic? mobPlayerGraphic => avatar != null && avatar ? avatar : avatar = GetComponentInChildren<PlayerGraphic>(true);

    public override void Tame()
    {
        base.Tame();
        if (mobPlayerGraphic != null && hasFlower) UnGrabFlower();
    }

    /// A person counts as talked to; there are no eggs and no petting quests for people.
    public override void RunTameCallbacks()
    {
        Manager.GetIfPresent<QuestManager>()?.OnPetHuman(chatbotSeed);
        if (tamed) return;
        if (tameValue >= tameMaxValue) LastTame();
        else RunAway();
    }

    public override void LastTame()
    {
        if (CanPropose() && !IsRecruitSoldierEnabled()) AskForProposal();
        else LastTameHuman();
    }

    /// Someone with a hand to hold a flower in.
    public bool CanPropose() => mobPlayerGraphic is { } graphic
        && (!graphic.IsOldPlayerGraphicController() || graphic.GetOldPlayerGraphicController()?.holdingPivot != null);

    public void AskForProposal()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var who = gender == SkinList.Skin.Gender.FEMALE
            ? TranslationsManager.Translate("dating.woman", "girl") is { Length: > 0 } woman ? woman : "girl"
            : TranslationsManager.Translate("dating.man", "boy") is { Length: > 0 } man ? man : "boy";
        machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = t =>
            {
                t.translationKey = "dating.proposal";
                t.defaultText = "Do you wanna date this {0}?";
                t.onVisitTexts.Add(text => text.Replace("{0}", who, StringComparison.Ordinal));
            },
            configureLeftButton = (b, t) =>
            {
                t.translationKey = "dating.no";
                t.defaultText = "NO";
                b.OnClick.AddListener(() => machine.PopState());
            },
            configureRightButton = (b, t) =>
            {
                t.translationKey = "dating.yes";
                t.defaultText = "YES";
                b.OnClick.AddListener(AcceptProposal);
            },
        });
    }

    private void AcceptProposal()
    {
        LastTameHuman();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        Manager.GetIfPresent<QuestManager>()?.OnDateHuman(chatbotSeed);
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(RELATIONSHIP_ACHIEVEMENT, 1, null);
    }

    public void LastTameHuman()
    {
        base.LastTame();
        if (mobPlayerGraphic != null && CanPropose() && !IsRecruitSoldierEnabled() && !hasFlower) GrabFlower(FLOWER_SECONDS);
    }

    /// A tamed person follows and is filed with the pets, or becomes a recruit who is no pet at all; no taming quest
    /// or petting achievement counts people.
    public override void OnTamed()
    {
        MoveModeChange();
        if (mob is { navigator: { } navigator } walker && Mob.MainCamera() is { } camera)
        {
            navigator.SetDestination(camera.Transform.Position);
            navigator.speed = walker.runSpeed;
        }
        if (IsRecruitSoldierEnabled())
        {
            (mob?.GameObject ?? GameObject).AddComponent<Recruit>();
            RaiseTamedEvent();
            return;
        }
        var pets = Manager.GetIfPresent<PetManager>();
        pets?.RegisterPet(this);
        pets?.TryToUnlockTamedPet(this);
        Manager.GetIfPresent<QuestManager>()?.HandleMobIndicator(mob?.GameObject ?? GameObject);
        RaiseTamedEvent();
    }

    public void GrabFlower(float duration)
    {
        flowerTemplate ??= Resources.Load<GameObject>(FLOWER);
        if (flowerTemplate == null || mobPlayerGraphic is not { } graphic) return;
        graphic.Grab(Instantiate(flowerTemplate));
        flowerTimer = duration;
        hasFlower = true;
    }

    public void UnGrabFlower()
    {
        var graphic = mobPlayerGraphic;
        graphic?.UnGrab();
        hasFlower = false;
        flowerUngrabParticlesTemplate ??= Resources.Load<GameObject>(FLOWER_PARTICLES);
        if (flowerUngrabParticlesTemplate == null) return;
        var particles = Instantiate(flowerUngrabParticlesTemplate);
        var hand = graphic?.GetOldPlayerGraphicController()?.holdingPivot?.Transform
            ?? (graphic?.playerGraphicController as ModernPlayerGraphicController)?.Nodes(ModernPlayerGraphicController.holdPivotName).FirstOrDefault();
        if (hand != null) particles.Transform.SetParent(hand, false);
    }

    protected override void Update()
    {
        base.Update();
        if (!hasFlower) return;
        if (flowerTimer <= 0) UnGrabFlower();
        else flowerTimer -= Time.DeltaTime;
    }

    /// An untamed person tapped says no and, a little later, walks off; taps meanwhile do not send them twice.
    public override void RunAway()
    {
        if (mob == null) return;
        mob.DisableBehaviourTree(REFUSAL_PAUSE);
        mob.animator?.SetTrigger(MobAnimator.Refuse);
        if (moveQueried) return;
        moveQueried = true;
        StartRoutine(WalkAway());
    }

    private IEnumerator WalkAway()
    {
        var left = WALK_AWAY_AFTER;
        while (left > 0)
        {
            yield return new WaitForEndOfFrame();
            left -= Time.DeltaTime;
        }
        moveQueried = false;
        if (mob == null || Mob.MainCamera() is not { } camera) yield break;
        var away = Vector3.Normalize(mob.Transform.Position - camera.Transform.Position);
        var angle = GlobalRandom.Range(-90f, 90f) * MathF.PI / 180f;
        var direction = new Vector3(away.X * MathF.Cos(angle) - away.Z * MathF.Sin(angle), 0, away.Z * MathF.Cos(angle) + away.X * MathF.Sin(angle));
        mob.MoveAway(direction, GlobalRandom.Range(4f, 8f), 0, false);
    }

    /// A right step of the dance raises the value but never tames by itself.
    public void DanceTame(Transform pivot, Vector3 position, string layer)
    {
        tameValue = MathF.Min(tameValue + TAME_PER_DANCE, tameMaxValue);
        if (Resources.Load<GameObject>(PARTICLES_FOLDER + "hearts") is { } hearts && mob != null)
            PlayParticles(hearts, pivot, mob.Transform.Position + position, layer);
    }

    public void DanceFail() => tameValue = MathF.Max(tameValue + TAME_PER_DANCE_FAIL, 0);
}
