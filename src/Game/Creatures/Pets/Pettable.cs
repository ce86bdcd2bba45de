using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using Tessaly;
using UEM;

namespace Gameplay;

/// The taming of an animal or human: a value the player raises by taps until the creature is tamed and follows,
/// draining back so that an untouched pet goes wild again.
public partial class Pettable : Behaviour
{
    public const float TAME_PER_CLICK = 10f;
    public const float TAME_PER_CHAT = 1f;
    public const float TAME_PER_DANCE = 10f;
    public const float TAME_PER_DANCE_FAIL = -1f;
    public const float SAVE_INTERVAL = 5f;
    public const float PARTICLE_SPAWNED_AT_HEIGHT = 0.8f;
    /// Where the tame particles' templates live.
    public const string PARTICLES_FOLDER = "Templates/";
    public const string NPC_PET_ACHIEVEMENT = "npc.pet";
    public const string TAMING_COST_KEY = "energy.cost.dino.taming";

    public string customParticlesTemplateName = "";
    public string petName = "";
    public Vector3 relativeTamePanelPos = new(0, 2, 0);
    public float tameMaxValue = 100f;
    public float goWildAfter = 180f;
    public PettableFriend.SearchingForVoxel searchingForVoxel = PettableFriend.SearchingForVoxel.NONE;

    public int id;
    public Chunk? chunk;
    public string templateName = "";
    public double lastEggTimeStamp;
    public float tameValue;
    public bool tamed;
    public bool following;
    public int chatbotSeed;
    public PettableFriend? friend;
    public List<RememberedChatMessage> chatbotHistory = [];
    public float saveTimer;
    public AnimalMob.AnimalLogic baseLogic;
    public Vector3 spawnPosition;
    /// The park's dinosaur that taming this one by feeding unlocks.
    public HabitatDwellerItem? unlockOnTame;

    private AnimalMob? mobValue;

    public AnimalMob? mob => mobValue != null && mobValue ? mobValue : mobValue = GetComponentInParent<AnimalMob>();

    public bool isSpecialPet => friend != null && friend;

    /// Whether the taming counts as one of a person.
    protected virtual bool isHuman => false;

    /// The game's own name of the creature: a copy's name without the suffix copies get.
    public string BaseName => GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim();

    protected override void Awake()
    {
        if (string.IsNullOrEmpty(customParticlesTemplateName)) customParticlesTemplateName = "hearts";
        chatbotSeed = GetHashCode();
        friend = GetComponent<PettableFriend>();
        if (mob != null) baseLogic = mob.logic;
    }

    /// One tap of the tame button. In the park's own scene an animal that can be fed is tamed by feeding instead.
    public virtual void Tame()
    {
        if (isHuman || !TamedByFeeding)
        {
            Tame(TAME_PER_CLICK);
            return;
        }
        if (tamed) return;
        HabitatDwellerMinigames.Ask(TAMING_COST_KEY, "tame.dinosaur.feed.energy.popup", "Do you want to tame this dinosaur?",
            () => Manager.GetIfPresent<StateMachineManager>()?.PushState<States.DinoFeedingTamingState>(new States.DinoFeedingStateStartParameter { petToTame = this }));
    }

    /// Only the park's scene has the taming screen; the main scene's taps stay taps.
    private bool TamedByFeeding => (Manager.GetIfPresent<StateMachineManager>()?.ContainsState<States.DinoFeedingTamingState>() ?? false)
        && (mob?.GameObject ?? GameObject).GetComponentInChildren<PetHelperPonyFeeding>(true) != null;

    public virtual void Tame(float tamedBy)
    {
        tameValue = MathF.Min(tameValue + tamedBy, tameMaxValue);
        PlayTameParticles();
        RunTameCallbacks();
    }

    /// A chat reply alone never completes a taming: no particles, no callbacks.
    public void ChatTame() => tameValue = MathF.Min(tameValue + TAME_PER_CHAT, tameMaxValue);

    public void OneCallToFullTame()
    {
        tameValue = tameMaxValue;
        PlayTameParticles();
        RunTameCallbacks();
    }

    public virtual void RunTameCallbacks()
    {
        if (tamed) TryToSpawnEgg();
        else Manager.GetIfPresent<QuestManager>()?.OnPetThePet();
        if (tamed) return;
        if (tameValue >= tameMaxValue) LastTame();
        else RunAway();
    }

    /// Tamed only after the callbacks ran, so they still see the creature untamed.
    public virtual void LastTame()
    {
        OnTamed();
        tamed = true;
    }

    public virtual void RunAway()
    {
    }

    public virtual void OnTamed()
    {
        MoveModeChange();
        if (mob is { navigator: { } navigator } animal && Mob.MainCamera() is { } camera)
        {
            navigator.SetDestination(camera.Transform.Position);
            navigator.speed = animal.runSpeed;
        }
        var quests = Manager.GetIfPresent<QuestManager>();
        quests?.OnPetTame(BaseName);
        TryToSpawnEgg();
        var pets = Manager.GetIfPresent<PetManager>();
        pets?.RegisterPet(this);
        pets?.TryToUnlockTamedPet(this);
        // A tamed animal is no longer what a taming quest asks for: its marker goes.
        quests?.HandleMobIndicator(mob?.GameObject ?? GameObject);
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(NPC_PET_ACHIEVEMENT, 1, null);
        RaiseTamedEvent();
    }

    protected void RaiseTamedEvent() =>
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.PettableMobTamedEvent(isHuman), this, UniversalEventsMagistral.EventLifeTime.OneTime);

    public void ForceTamed()
    {
        friend = GetComponent<PettableFriend>() ?? GameObject.AddComponent<PettableFriend>();
        if (Manager.GetIfPresent<PetManager>() is { } pets) pets.currentPet = friend;
        tamed = true;
        tameValue = tameMaxValue;
        MoveModeChange();
    }

    public void SetAsSpecialPet() => friend = GetComponent<PettableFriend>() ?? GameObject.AddComponent<PettableFriend>();

    public void LoadTamedPetData(int petId, PetManager.PetIndividualData pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        id = petId;
        tameValue = pet.tame;
        tamed = pet.tame > 0;
        spawnPosition = pet.position;
        chunk = Engine.PositionToChunkComponent(Transform.Position);
        // Flipped back by the move mode change, which also sets the matching logic.
        following = !pet.isFollowing;
        chatbotSeed = pet.chatbotSeed;
        chatbotHistory = pet.chatbotHistory ?? [];
        lastEggTimeStamp = pet.lastEggTime;
        MoveModeChange();
    }

    public void MoveModeChange()
    {
        if (mob == null)
        {
            following = !following;
            return;
        }
        if (following)
        {
            mob.logic = mob.navigator is FlyingMobNavigator ? AnimalMob.AnimalLogic.STAY_IN_PLACE : AnimalMob.AnimalLogic.WANDER;
            following = false;
        }
        else
        {
            mob.logic = AnimalMob.AnimalLogic.FOLLOW_PLAYER;
            following = true;
        }
        mob.ReconstructBehaviourTree();
    }

    public void FollowPlayerMode()
    {
        if (mob == null) return;
        mob.logic = AnimalMob.AnimalLogic.FOLLOW_PLAYER;
        following = true;
        mob.ReconstructBehaviourTree();
    }

    protected override void Update()
    {
        UpdateTameProgress();
        SavePosition();
    }

    public virtual void UpdateTameProgress()
    {
        if ((mob != null && mob.mountMode) || isSpecialPet) return;
        if (tameValue > 0)
        {
            tameValue -= Time.DeltaTime / goWildAfter * tameMaxValue;
            return;
        }
        if (!tamed) return;
        GoWild();
        following = false;
        tamed = false;
    }

    private void GoWild()
    {
        Manager.GetIfPresent<PetManager>()?.UnregisterPet(this);
        if (mob == null) return;
        mob.logic = baseLogic;
        mob.ReconstructBehaviourTree();
    }

    private void SavePosition()
    {
        if (!tamed || Time.Elapsed <= saveTimer) return;
        if (mob?.groundIndicator is not { active: true }) return;
        Manager.GetIfPresent<PetManager>()?.SavePetPosition(this);
        saveTimer = Time.Elapsed + SAVE_INTERVAL;
    }

    /// Puts a pet that fell below the world back where its record was made, while its chunk is there.
    public bool TryToSpawnAgain()
    {
        if (chunk == null || !chunk || !chunk.Spawned) return false;
        Transform.Position = spawnPosition;
        return true;
    }

    /// A tamed pet may lay the crafting resource mobs drop, at most once per that resource's time limit.
    private void TryToSpawnEgg()
    {
        var crafting = Manager.GetIfPresent<States.CraftingManager>();
        if (crafting == null) return;
        var eggId = crafting.ShouldSpawnEgg();
        if (eggId < 1 || !(Manager.GetIfPresent<PetManager>()?.spawningEggs ?? false)) return;
        var now = Misc.GetTimeStampDouble();
        if (crafting.GetResourceDefinition(eggId) is not { } egg || now <= lastEggTimeStamp + egg.timeLimit) return;
        lastEggTimeStamp = now;
        crafting.SpawnResource(Transform.Position, eggId, false);
    }

    private void PlayTameParticles()
    {
        if (mob == null) return;
        var turn = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        var bounds = mob.relativeBounds;
        var point = new Vector3(bounds.Center.X, bounds.Min.Y + (bounds.Max.Y - bounds.Min.Y) * PARTICLE_SPAWNED_AT_HEIGHT, bounds.Center.Z);
        if (Resources.Load<GameObject>(PARTICLES_FOLDER + customParticlesTemplateName) is { } template)
            PlayParticles(template, mob.Transform, turn.Rotate(point), null);
    }

    /// The rate grows with the value, so a nearly tamed creature pours hearts.
    public float EmissionRate() =>
        tameValue >= tameMaxValue ? 10f : Mathf.Lerp(0, 6, Math.Clamp((tameValue - 10) / tameMaxValue, 0, 1));

    public GameObject PlayParticles(GameObject template, Transform parent, Vector3 position, string? layer)
    {
        var copy = Instantiate(template);
        foreach (var particles in copy.GetComponentsInChildren<ParticleEmitter>()) particles.RateOverTime = EmissionRate();
        copy.Transform.SetParent(parent, false);
        copy.Transform.LocalPosition = float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z) ? position : Vector3.Zero;
        if (!string.IsNullOrEmpty(layer))
        {
            var number = Layers.NameToLayer(layer);
            foreach (var child in copy.GetComponentsInChildren<Transform>(true)) child.GameObject.Layer = number;
        }
        foreach (var particles in copy.GetComponentsInChildren<ParticleEmitter>()) particles.Play();
        return copy;
    }

    /// A timed routine the caller starts: waits game time, then runs the action.
    public System.Collections.IEnumerator DoActionAfterTime(float seconds, Action? action)
    {
        yield return new WaitForSeconds(seconds);
        action?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (tamed && ManagersContainer.isInstance) Manager.GetIfPresent<PetManager>()?.PetDespawned(this);
    }
}
