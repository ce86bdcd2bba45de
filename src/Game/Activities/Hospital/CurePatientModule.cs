using Common.Facts;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The cure button, shown while the player aims at a sick patient.
public class CurePatientModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_PATIENT];

    public Button? cureButton;
    /// The last patient shown.
    public PatientContext? patientContext;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.get?.GetFactContext<PatientContext>(Fact.IN_FRONT_OF_PATIENT);
        if (cureButton == null) return;
        if (context != null)
        {
            SetListenerToButton(cureButton, context.onCure);
            patientContext = context;
        }
        cureButton.Transform.Parent?.GameObject.SetActive(context != null);
    }
}
