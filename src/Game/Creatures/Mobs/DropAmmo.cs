namespace Gameplay;

/// Ammunition a fallen fighter leaves: up to all but one of its kinds of box, all holding one amount.
public class DropAmmo : Behaviour
{
    public GameObject[] ammoTemplates = [];

    public void Drop(Vector3 position)
    {
        if (ammoTemplates.Length == 0) return;
        var count = ammoTemplates.Length == 1 ? 1 : GlobalRandom.Range(1, ammoTemplates.Length);
        var amount = GlobalRandom.Range(3, 7);
        for (var i = 0; i < count; i++)
        {
            var pickup = Instantiate(ammoTemplates[GlobalRandom.Range(0, ammoTemplates.Length)]);
            pickup.GetComponent<AmmoObject>()?.Init(amount, position + GlobalRandom.InsideUnitSphere, true);
        }
    }
}
