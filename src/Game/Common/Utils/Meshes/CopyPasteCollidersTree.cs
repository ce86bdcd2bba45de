namespace Common.Behaviours;

/// <summary>Authoring aid for copying collider trees in the editor; nothing happens in play.</summary>
public class CopyPasteCollidersTree : Behaviour;
