/*
 * Compares the player's stock of one resource with a required quantity and reports none, some or
 * all. QuestDataItem turns that answer into a quest state, and the reward receives the requirement
 * when it is granted.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Gameplay;

namespace QuestSystems.Adventure;

/// What an adventure quest asks for: owning a number of one resource.
public partial class RequirementBase
{
    /// The resource id that marks a quest which only drives a dialog.
    public const int NON_QUESTABLE_ID = 999;

    public ERequirementType requirementType { get; set; }
    public int requirementItemId { get; set; }
    public int requirementQty { get; set; }

    /// <summary>
    /// The JSON serializer creates the object through this constructor, then fills the settable
    /// properties.
    /// </summary>
    public RequirementBase()
    {
    }

    public RequirementBase(ERequirementType requirementType, int requirementItemId, int requirementQty)
    {
        this.requirementType = requirementType;
        this.requirementItemId = requirementItemId;
        this.requirementQty = requirementQty;
    }

    [JsonIgnore] public int RequirementItemId => requirementItemId;

    [JsonIgnore] public int RequirementQty => requirementQty;

    public ECheckState CheckProgress()
    {
        var count = PlayerData.get.playerItems.GetResourcesCount(requirementItemId);
        // Zero is tested first, so owning nothing gives hasNone even when the required quantity is
        // 0.
        if (count == 0 || requirementType != ERequirementType.gatherItems) return ECheckState.hasNone;
        // With a quantity of 5, owning 3 gives hasSome and 5 gives hasAll; a negative count also
        // passes as hasAll.
        return count < 0 || count >= requirementQty ? ECheckState.hasAll : ECheckState.hasSome;
    }

    /// <summary>
    /// Adds the full quantity, without subtracting what the player already holds.
    /// </summary>
    public void GrantItems()
    {
        if (requirementType == ERequirementType.gatherItems) PlayerData.get.playerItems.AddResource(requirementItemId, requirementQty);
    }

    public virtual RequirementBase DeepCopy() => new(requirementType, requirementItemId, requirementQty);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, " [type:{0}, id:{1}, qty:{2} ]", requirementType, requirementItemId, requirementQty);
}
