/*
 * A show request that carries a resource id in place of a text. The picture is looked up when
 * GetImage is called, as the request comes on screen, and a subclass can override that lookup.
 */
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

public partial class ResourceGatheredAnimator
{
    /// A resource gathered: its picture from the crafting catalogue.
    public class ResourceInformation : ShowInformation
    {
        public int resourceId;

        public ResourceInformation(int resourceId, float timetoHide)
        {
            this.resourceId = resourceId;
            timeToHide = timetoHide;
            setOnTop = false;
        }

        /// <summary>
        /// Null when no crafting manager is present.
        /// </summary>
        public virtual Sprite? GetImage() => Manager.GetIfPresent<global::States.CraftingManager>()?.GetResourceImage(resourceId);
    }
}
