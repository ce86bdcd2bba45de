using Common.Facts;
using Common.Managers;
using GameUI;
using Platform.UI;

namespace States;

/// The base of every HUD module: it names the facts it follows and shows, hides or refreshes itself when they change.
public class GameplayModule : Behaviour, IFactChangedListener
{
    private bool alphaApplied;

    public virtual Fact[] listenedFacts => Array.Empty<Fact>();

    /// Registers for the facts and refreshes at once from the facts as they are now.
    public virtual void Init()
    {
        var facts = listenedFacts;
        if (facts.Length > 0) GameplayFacts.get?.RegisterFactChangedListener(this, facts);
        if (this) OnFactsChanged(new HashSet<Fact>(facts));
    }

    public virtual void OnFactsChanged(HashSet<Fact> changedFacts)
    {
    }

    /// Runs every frame while the module is active and enabled.
    protected virtual void OnUpdate()
    {
    }

    public virtual void Hide() => GameObject.SetActive(false);

    public virtual void Show() => GameObject.SetActive(true);

    public virtual bool CanBeShown() => true;

    /// Replaces the button's run-time click listeners with one; listeners set in the authored view stay.
    public void SetListenerToButton(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    protected override void Update()
    {
        if (!alphaApplied)
        {
            alphaApplied = true;
            ApplyAlphaButtons();
        }
        OnUpdate();
    }

    protected override void OnDestroy()
    {
        var facts = listenedFacts;
        if (facts.Length > 0 && GameplayFacts.isInstance) GameplayFacts.get?.UnregisterFactChangedListener(this, facts);
    }

    private void ApplyAlphaButtons()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<IGameplayScreen>()) return;
        var gameplay = machine.GetStateInstance<IGameplayScreen>()!;
        if (!gameplay.UsesAlphaButtons || gameplay.AlphaCondition == null) return;
        foreach (var controller in GetComponentsInChildren<ColorController>(true))
        {
            if (controller.patternRepeater != gameplay.AlphaCondition) continue;
            var image = controller.GetComponent<Image>();
            if (image != null) image.Color = image.Color with { A = gameplay.AlphaValue };
        }
    }
}
