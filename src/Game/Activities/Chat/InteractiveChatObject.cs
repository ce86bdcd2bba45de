/*
 * Opens the chat screen when the object is used and describes the partner to it through a start
 * parameter. If a marker is set and the camera rig is present, the player's anchor and the main
 * camera are first saved and moved to the marker. OnChatClosed, handed over as the closing
 * callback, puts them back.
 */
using Common.Managers;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// A thing in the world to chat with, under its own name and, when given, with its own answers; the player may be
/// stood at a marker while the chat is open and is put back after.
public class InteractiveChatObject : InteractiveObject
{
    public Transform? cameraPostionRotationObject;
    public string chatBotName = "";
    public bool isMale = true;
    public ChatBotState.CustomAnswers? customChatAnswers;

    private Transform? player;
    private Transform? camera;
    private Vector3 playerPosition;
    private Quaternion playerRotation;
    private Quaternion cameraRotation;

    public override void OnUse()
    {
        base.OnUse();
        OnTalkClicked();
    }

    public void OnTalkClicked()
    {
        // Cleared first, so that a chat opened without moving the player leaves nothing for
        // OnChatClosed to restore from an earlier one.
        player = camera = null;
        if (cameraPostionRotationObject != null && CameraRig.Instance is { Anchor: { } anchor, MainCamera: { } main })
        {
            (player, camera) = (anchor, main.Transform);
            (playerPosition, playerRotation, cameraRotation) = (anchor.Position, anchor.Rotation, main.Transform.Rotation);
            // The pose must be saved before this point, as these writes overwrite it.
            anchor.Position = cameraPostionRotationObject.Position;
            anchor.Rotation = cameraPostionRotationObject.Rotation;
            main.Transform.Rotation = cameraPostionRotationObject.Rotation;
        }
        // An empty name or empty answers are passed as null, meaning none given. The seed is whole
        // elapsed seconds: 12.9 gives 12.
        Manager.GetIfPresent<StateMachineManager>()?.PushState<ChatBotState>(new ChatBotStateStartParameter
        {
            hideBackground = true,
            hideTamepanel = true,
            chatBootSeed = (int)Time.Elapsed,
            botName = chatBotName.Length > 0 ? chatBotName : null,
            customAnswers = customChatAnswers is { } answers && !answers.IsNullOrEmpty() ? answers : null,
            isMale = isMale,
            OnChatClosed = OnChatClosed,
        });
    }

    public void OnChatClosed()
    {
        if (cameraPostionRotationObject == null || player == null || camera == null) return;
        player.Position = playerPosition;
        player.Rotation = playerRotation;
        camera.Rotation = cameraRotation;
    }
}
