/*
 * Builds a card for each block that places a train and acts on the player's choice. Init and each
 * update rebuild the list through Fill, which wires every card's button to Choose. Choose puts the
 * block in hand and returns to gameplay, and if the instant-place fact is set it also triggers
 * placing.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using States;
using Tessaly;

namespace Minigames.Trains;

/// The chooser's trains: every block that puts a train on rails. A chosen train goes in hand, and onto the aimed
/// rail at once when the chooser was opened from one.
public class TrainListFragment : Fragment
{
    public GameObject? cardTemplate;
    public Transform? cardsParent;

    private readonly List<GameObject> cards = [];

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Fill();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Fill();
    }

    /// The blocks whose behaviour places a train.
    public static List<Voxel> Trains() =>
        [.. Engine.Blocks.Where(b => b != null && VoxelEventsInstancesCache.GetInstanceForVoxelId(b.index) is SpawnTemplate)];

    private void Fill()
    {
        // Only the copies made here are destroyed, and this comes before the null check, so a
        // missing template leaves the list empty.
        foreach (var card in cards) Destroy(card);
        cards.Clear();
        if (cardTemplate == null || cardsParent == null) return;
        foreach (var train in Trains())
        {
            var copy = Instantiate(cardTemplate, cardsParent);
            cards.Add(copy);
            if (copy.GetComponent<TrainCard>() is not { } card) continue;
            if (card.picture != null) card.picture.Sprite = VoxelSprite.GetVoxelSprite(train);
            if (card.caption != null) card.caption.Value = train.VName;
            // Each pass of the loop has its own train variable, so each button keeps its own
            // block.
            card.button?.OnClick.AddListener(() => Choose(train));
        }
    }

    public static void Choose(Voxel train)
    {
        ArgumentNullException.ThrowIfNull(train);
        var facts = GameplayFacts.get;
        facts?.AddFact(Fact.TOOLKIT_SLOT_CHANGED, new ToolkitSlotContext { voxel = train.index });
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        if (facts?.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED) == true)
        {
            // Put in hand before OnAdd runs; the fact is removed afterwards so that a later choice
            // does not place again.
            ExampleInventory.HeldBlock = train.index;
            PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>()?.voxelHoverAction?.OnAdd();
            facts.RemoveFact(Fact.INSTANT_PLACE_VOXEL_SELECTED);
        }
        // Set again so that the hand ends up with the chosen train, whatever OnAdd did to it.
        ExampleInventory.HeldBlock = train.index;
    }
}
