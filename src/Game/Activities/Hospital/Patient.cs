using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.Utils;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// A creature of the world the hospital looks after: it carries a disease, loses health on a timer and falls sick
/// again once its health has sunk low enough after a cure.
public class Patient : Behaviour
{
    public const float HealthBarPadding = 0.05f;

    public HospitalManager.PatientConfig? patientConfig;
    public bool gotDisese = true;
    public Health? health;
    public Pettable? pettable;
    public PlayerGraphic? playerGraphic;
    public HumanMob? humanMob;
    public GameObject? equipmentIcon;
    public GameObject? superstarIndicator;
    public GameObject? patientHealthSlider;
    public float superstarPatientChance;
    public float TAKE_DMG_EVERY = 1f;
    public float sickNextTime = 0.75f;
    public float timer;

    private HospitalManager? manager;
    private GameObject? heldItem;

    private bool vampire => manager?.vampireMode.enabled ?? false;

    protected override void Awake()
    {
        manager = Manager.GetIfPresent<HospitalManager>();
        var settings = HospitalModule.Current;
        superstarPatientChance = settings.GetSuperstarPatientChance();
        health = GetComponent<Health>();
        if (health == null)
        {
            health = GameObject.AddComponent<Health>();
            health.hp = health.maxHp;
        }
        pettable = GetComponent<Pettable>() ?? GetComponentInChildren<Pettable>();
        playerGraphic = GetComponentInChildren<PlayerGraphic>();
        humanMob = GetComponent<HumanMob>() ?? GetComponentInParent<HumanMob>();
        PlaceMarker();
        GetDisese();
        TAKE_DMG_EVERY = settings.GetPatientSickTimer();
        sickNextTime = settings.GetPatientSickNextTime();
        if (TAKE_DMG_EVERY < 0) patientHealthSlider?.SetActive(false);
    }

    // Over the head: above the centre of the first box collider by half its height and one more.
    private void PlaceMarker()
    {
        if (manager?.patientEquipmentIcon is not { } template) return;
        var marker = Instantiate(template, Transform);
        var box = GetComponentInChildren<BoxCollider>();
        var centre = box?.Center ?? Vector3.Zero;
        var size = box?.Size ?? Vector3.Zero;
        marker.Transform.LocalPosition = new Vector3(centre.X, centre.Y + size.Y * 0.5f + 1, centre.Z);
        if (marker.Transform.ChildCount > 0)
        {
            equipmentIcon = marker.Transform.GetChild(0).GameObject;
            if (equipmentIcon.Transform.ChildCount > 0) superstarIndicator = equipmentIcon.Transform.GetChild(0).GameObject;
        }
        if (marker.Transform.ChildCount > 1) patientHealthSlider = marker.Transform.GetChild(1).GameObject;
        SetHealthBar(1);
    }

    /// A new disease: the first one during a lesson, else one the hospital draws, sometimes a superstar.
    public void GetDisese()
    {
        if (manager == null || manager.patients.Count == 0) return;
        if (GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false)
        {
            TakeDisease(new HospitalManager.PatientConfig(manager.patients[0]));
            return;
        }
        var disease = Math.Clamp(manager.GetDisese(), 0, manager.patients.Count - 1);
        var chance = vampire ? 0 : superstarPatientChance;
        TakeDisease(new HospitalManager.PatientConfig(manager.patients[disease]) { isSuperstar = GlobalRandom.Value < chance });
    }

    /// Falls sick with the disease given: its equipment's icon shows, the badge for a superstar, its item in hand.
    public void TakeDisease(HospitalManager.PatientConfig config)
    {
        patientConfig = config;
        var upgrade = NeededUpgrade();
        if (equipmentIcon != null)
        {
            if (equipmentIcon.GetComponent<SpriteRenderer>() is { } picture) picture.Sprite = upgrade?.patientSprite;
            equipmentIcon.SetActive(true);
        }
        patientHealthSlider?.SetActive(!vampire && TAKE_DMG_EVERY >= 0);
        superstarIndicator?.SetActive(config.isSuperstar);
        gotDisese = true;
        ReleaseItem();
        if (upgrade?.itemForHandTemplate is { } item && playerGraphic != null)
        {
            heldItem = Instantiate(item);
            playerGraphic.Grab(heldItem);
        }
        if (vampire && humanMob != null) humanMob.SetSkin(humanMob.skinIndex);
    }

    private HospitalManager.Upgrade? NeededUpgrade() =>
        manager != null && patientConfig is { } config && config.upgradeIdNeededToHeal >= 0 && config.upgradeIdNeededToHeal < manager.upgrades.Count
            ? manager.upgrades[config.upgradeIdNeededToHeal]
            : null;

    /// The cure button's press: the cure starts only with the equipment the disease needs.
    public void TryToHeal()
    {
        if (manager == null || patientConfig == null) return;
        if (manager.Owns(patientConfig.upgradeIdNeededToHeal)) manager.SetPatient(this);
        else ToastManager.ShowToast(TranslationsManager.Translate("hospital.toast.need.better.items", "You need better equipment to heal this npc."));
    }

    /// A lost cure: the patient loses health, or, with the vampire, runs away scared.
    public void HealthDrop(float amount, bool isVampire)
    {
        if (isVampire) pettable?.FearRunFromPlayerMode();
        else if (health != null) health.hp -= amount;
    }

    public void HealUp(bool isVampire)
    {
        timer = 0;
        if (health != null) health.hp = health.maxHp;
        equipmentIcon?.SetActive(false);
        patientHealthSlider?.SetActive(false);
        gotDisese = false;
        ReleaseItem();
        if (isVampire) pettable?.FearFollowPlayerMode();
    }

    private void ReleaseItem()
    {
        if (heldItem == null) return;
        playerGraphic?.UnGrab();
        Destroy(heldItem);
        heldItem = null;
    }

    protected override void FixedUpdate()
    {
        if (pettable != null && pettable.tamed) return;
        if (timer > TAKE_DMG_EVERY && TAKE_DMG_EVERY > 0)
        {
            if (!vampire && health != null) health.hp -= health.maxHp / 100f;
            timer = 0;
            if (health != null && health.hp <= health.maxHp * sickNextTime && !gotDisese) GetDisese();
        }
        if (!vampire && health != null && health.maxHp > 0) SetHealthBar(health.hp / health.maxHp + HealthBarPadding);
        timer += Time.FixedDeltaTime;
    }

    // The bar's first child is its fill, stretched along x.
    private void SetHealthBar(float fill)
    {
        if (patientHealthSlider == null || patientHealthSlider.Transform.ChildCount == 0) return;
        var bar = patientHealthSlider.Transform.GetChild(0);
        bar.LocalScale = bar.LocalScale with { X = Math.Clamp(fill, 0, 1) };
    }

    protected override void OnDestroy() => ReleaseItem();
}
