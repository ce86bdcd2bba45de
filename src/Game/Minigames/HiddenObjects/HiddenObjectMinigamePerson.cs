using Common.Services;
using Platform.Rendering;
using UEM;

namespace Gameplay.HiddenObjects;

/// Someone at a hidden-objects spot who asks for one object at a time, shown in a bubble above them, and takes it
/// when it is tapped.
public class HiddenObjectMinigamePerson : Behaviour
{
    public const long VibrateMilliseconds = 50;

    public GameObject? requirementIndicator;
    public SpriteRenderer? desiredObject;
    public ParticleEmitter? goodParticles;
    public HiddenObject? currentDesired;

    protected override void Start() => requirementIndicator?.SetActive(false);

    protected override void OnEnable() =>
        UniversalEventsMagistral.Instance.RegisterForEvent<HiddenObjectClickedEvent>(OnObjectClicked, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);

    protected override void OnDisable()
    {
        requirementIndicator?.SetActive(false);
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<HiddenObjectClickedEvent>(OnObjectClicked);
    }

    public void SetDesiredObject(HiddenObject wanted)
    {
        currentDesired = wanted;
        if (desiredObject != null) desiredObject.Sprite = wanted.itemSprite;
        requirementIndicator?.SetActive(true);
    }

    private void OnObjectClicked(EventContext context)
    {
        if (context.EventObject is HiddenObjectClickedEvent { clicked: { } clicked } && clicked == currentDesired) SetObjectFound();
    }

    /// The game counts the find first, so the floating text can show what it added.
    public void SetObjectFound()
    {
        if (currentDesired is not { } found) return;
        var told = new HiddenObjectFoundEvent(found);
        UniversalEventsMagistral.Instance.RaiseEvent(told, this, UniversalEventsMagistral.EventLifeTime.OneTime);
        found.Hide(told.points);
        currentDesired = null;
        requirementIndicator?.SetActive(false);
        goodParticles?.Play();
        Vibration.Vibrate(VibrateMilliseconds);
    }
}
