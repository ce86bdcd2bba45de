/*
 * Drives the energy bar from two sides: facts decide whether it is visible, and OnUpdate polls
 * EnergyHandler for the numbers while it is. Init must run first, either from Start through
 * initOnStart or by an outside call, as it prepares the stock, the refill buttons and the level-up
 * listener. Level-ups are passed on to EnergyHandler, and the new maximum shows at the next poll.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;
using UEM;

namespace States;

/// The energy bar of the HUD: shown while an activity spends energy, with its refill buttons.
public class EnergyModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.ENERGY_MODE, Fact.IN_BLUEPRINT_RANGE];

    public Slider? energySlider;
    public Text? energyText;
    public Button? energyButtonSlider;
    public Button? energyButtonEmpty;
    public bool initOnStart;
    public int currentEnergy;
    public int maxEnergy;

    public override Fact[] listenedFacts => Facts;

    protected override void Start()
    {
        if (initOnStart) Init();
    }

    public override void Init()
    {
        base.Init();
        // With energy switched off the whole object is disabled, and neither button nor level-up
        // listeners are registered. Missing settings count as switched on.
        if (!(EnergyHandler.Settings?.IsEnergyUsed ?? true))
        {
            GameObject.SetActive(false);
            return;
        }
        EnergyHandler.InitEnergy();
        if (EnergyHandler.Settings?.IsEnergyRefillEnabled() ?? true)
        {
            if (energyButtonSlider != null) SetListenerToButton(energyButtonSlider, ShowRefillWindow);
            if (energyButtonEmpty != null) SetListenerToButton(energyButtonEmpty, ShowRefillWindow);
        }
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.LevelupEvent>(OnLevelUp,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    public void ShowRefillWindow() => EnergyHandler.ShowRefillWindow();

    public void OnLevelUp(EventContext context)
    {
        if (context.EventObject is Events.LevelupEvent levelUp) EnergyHandler.OnLevelUp(levelUp.currentLevel);
    }

    protected override void OnUpdate()
    {
        // A hidden bar counts nothing.
        if (energySlider != null && !energySlider.GameObject.ActiveSelf) return;
        // The cast drops fractions, so 0.9 energy reads as 0 and counts as empty below.
        currentEnergy = (int)EnergyHandler.CurrentEnergy;
        maxEnergy = (int)EnergyHandler.maxEnergy;
        var unlimited = EnergyHandler.UnlimitedEnergy;
        // The float cast avoids integer division: 30 of 100 gives 0.3, not 0. A maximum of 0 shows
        // an empty bar instead of dividing by zero.
        if (energySlider != null) energySlider.Value = maxEnergy > 0 ? (float)currentEnergy / maxEnergy : 0;
        if (energyText != null)
            energyText.Value = unlimited ? "∞/∞" : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currentEnergy, maxEnergy);
        energyButtonSlider?.GameObject.SetActive(!unlimited && currentEnergy < maxEnergy);
        if (energyButtonEmpty == null || !(EnergyHandler.Settings?.IsEnergyRefillEnabled() ?? true)) return;
        // Acts only when the state has to flip, so SetActive is not repeated on each update.
        if (currentEnergy <= 0 && !energyButtonEmpty.GameObject.ActiveSelf) energyButtonEmpty.GameObject.SetActive(true);
        else if (currentEnergy >= 1 && energyButtonEmpty.GameObject.ActiveSelf) energyButtonEmpty.GameObject.SetActive(false);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        Show(facts.FactExists(Fact.ENERGY_MODE) && !facts.FactExists(Fact.IN_BLUEPRINT_RANGE));
    }

    /// <summary>
    /// Switches the empty button on together with the bar whatever the count; while refills are
    /// enabled, the next OnUpdate hides it again at 1 energy or more.
    /// </summary>
    public void Show(bool show)
    {
        energySlider?.GameObject.SetActive(show);
        energyButtonEmpty?.GameObject.SetActive(show);
    }
}
