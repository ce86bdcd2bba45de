/*
 * Makes the box-built passengers for the carts behind the locomotive, and two timed sequences that
 * walk them in and out. The figures are children of their carts, so the train has to be built
 * before Build is called, and they ride wherever the carts go. Both sequences move and show the
 * same figures, which start hidden.
 */
using Minigames.Trains;
using Platform.Scripting;
using Tessaly;

namespace Scenes;

/// The passengers of the metro train: beside each carriage, they walk in at the start of a run and out at its end.
public static class MetroCrowd
{
    /// <summary>
    /// End key of both walks and end of the span in which a figure is active, so it shows just
    /// while it is moving.
    /// </summary>
    private const float Walk = 1.6f;
    /// <summary>
    /// Offsets from the cart. The height of 0.8 cancels the coat's lower edge at -0.8, which puts
    /// the feet level with the cart's origin.
    /// </summary>
    private static readonly Vector3 Outside = new(2.8f, 0.8f, 0);
    private static readonly Vector3 Inside = new(0.6f, 0.8f, 0);
    private static readonly Color[] Coats = [new(0.2f, 0.45f, 0.8f, 1f), new(0.85f, 0.55f, 0.15f, 1f), new(0.3f, 0.65f, 0.35f, 1f), new(0.6f, 0.3f, 0.6f, 1f)];

    /// The boarding and the leaving sequence; boarding holds the train from its first moment.
    public static (SequenceDirector Enter, SequenceDirector Exit) Build(Transform root, MinigameTrainController train, TrainMinigameManager metro)
    {
        var enter = MetroScene.Child(root, "Crowd boarding").AddComponent<SequenceDirector>();
        var exit = MetroScene.Child(root, "Crowd leaving").AddComponent<SequenceDirector>();
        enter.Tracks.Add(new SequenceCallTrack().At(0f, metro.StopTheTrain));
        var carts = train.GetComponentsInChildren<SwitchableDollyCart>(true);
        // Index 0 is the locomotive, the first child made by MetroScene.Train. Three carts
        // therefore give four passengers.
        for (var c = 1; c < carts.Length; c++)
        for (var i = 0; i < 2; i++)
        {
            // Cart 1 takes coats 2 and 3, cart 2 wraps round to 0 and 1, so the four passengers
            // differ.
            var person = Person(carts[c].Transform, Coats[(c * 2 + i) % Coats.Length]);
            var along = new Vector3(0, 0, i == 0 ? -0.7f : 0.7f);
            enter.Tracks.Add(new TransformTrack(person.Transform).At(0f, Outside + along, Quaternion.Identity).At(Walk, Inside + along, Quaternion.Identity));
            enter.Tracks.Add(new ActivationTrack(person).Active(0f, Walk));
            exit.Tracks.Add(new TransformTrack(person.Transform).At(0f, Inside + along, Quaternion.Identity).At(Walk, Outside + along, Quaternion.Identity));
            exit.Tracks.Add(new ActivationTrack(person).Active(0f, Walk));
            person.SetActive(false);
        }
        exit.GameObject.SetActive(false);
        return (enter, exit);
    }

    private static GameObject Person(Transform cart, Color coat)
    {
        var person = MetroScene.Child(cart, "Passenger");
        MetroScene.Part(person.Transform, "Coat", new BoxMeshBuilder().Box(new(-0.25f, -0.8f, -0.18f), new(0.25f, 0.3f, 0.18f)), coat);
        MetroScene.Part(person.Transform, "Head", new BoxMeshBuilder().Box(new(-0.17f, 0.3f, -0.17f), new(0.17f, 0.64f, 0.17f)), new Color(0.92f, 0.75f, 0.6f, 1f));
        return person;
    }
}
