/*
 * Mirrors the voxel text fact onto one label: when facts change, the current context is read again
 * and the label is either hidden or rewritten whole.
 */
using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// Shows a short text over a voxel while a feature asks for it.
public class OnVoxelTextModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.VOXEL_TEXT];

    public Text? text;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (text == null) return;
        var context = GameplayFacts.get?.GetFactContext<VoxelTextContext>(Fact.VOXEL_TEXT);
        if (context == null || !context.hasToShow)
        {
            text.GameObject.SetActive(false);
            return;
        }
        // The position is relative to the label's parent, with depth zeroed; activation comes
        // last, so a hidden label reappears with its new text.
        text.Transform.LocalPosition = new Vector3(context.screenPosition.X, context.screenPosition.Y, 0);
        text.Transform.LocalScale = context.scale;
        text.Value = context.text;
        text.GameObject.SetActive(true);
    }
}
