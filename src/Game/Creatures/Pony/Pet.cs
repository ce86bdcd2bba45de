using Common.Managers;
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// The pony in the world: its kind, the name the player gave it floating over it, and the hooks the care calls.
public class Pet : Behaviour
{
    /// Seconds the name label waits before it shows, so it does not flash at the spawn point.
    public const float NAME_SHOWS_AFTER = 1f;

    public string name = "";
    public string petName = "";
    public TextMesh? petNameText;
    public GameObject? petNameGO;
    public Animator? animator;

    public virtual void Init(string givenName, bool firstInit)
    {
        Manager.GetIfPresent<PetSystemManager>()?.SetupPet(this);
        animator = GetComponentInChildren<Animator>();
        petName = givenName;
        if (petNameText != null)
        {
            petNameText.Text = givenName;
            petNameText.GameObject.SetActive(false);
            BaseUtility.DelayAction(() =>
            {
                if (this && petNameText) petNameText.GameObject.SetActive(true);
            }, NAME_SHOWS_AFTER);
        }
        petNameGO?.SetActive(true);
        // A newly chosen pony is saved with the world at once.
        if (firstInit) Manager.GetIfPresent<GameCallbacksManager>()?.FrequentSave();
    }

    public virtual void EnteredCareState(PetStatTemplate template)
    {
    }

    public virtual void ExitedCareState(PetStatTemplate template)
    {
    }

    public virtual void OnAddStatValue(PetStatTemplate template)
    {
    }

    public virtual void OnStatValueChanged(PetStatTemplate template)
    {
    }
}
