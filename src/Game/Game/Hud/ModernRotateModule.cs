using Common.Facts;
using Platform.UI;
using States;
using Tessaly;

namespace ModernUI.States;

/// The rotate button of the modern layout, shown beside whatever the player aims at that can be turned.
public class ModernRotateModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_ROTATABLE];

    public Button? rotateButton;
    public RotateContext? rotateContext;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        rotateContext = GameplayFacts.get?.GetFactContext<RotateContext>(Fact.IN_FRONT_OF_ROTATABLE);
        if (rotateButton == null) return;
        if (rotateContext != null) SetListenerToButton(rotateButton, rotateContext.onRotate);
        rotateButton.Transform.Parent?.GameObject.SetActive(rotateContext != null);
    }
}
