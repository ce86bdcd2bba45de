namespace Gameplay;

/// The player's torch, switched by authored event bindings.
public class HandheldLights : Behaviour
{
    public GameObject? torch;

    public void TorchOn()
    {
        if (torch != null) torch.SetActive(!torch.ActiveSelf);
    }
}
