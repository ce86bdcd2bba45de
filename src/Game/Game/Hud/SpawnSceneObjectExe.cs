namespace Gameplay;

/// Opens an initial popup by placing a copy of an object in the world, where its template stands.
public class SpawnSceneObjectExe : InitialPopupExecution
{
    public GameObject? go;

    public override void Show()
    {
        if (go != null) Instantiate(go, go.Transform.Position, go.Transform.Rotation);
    }
}
