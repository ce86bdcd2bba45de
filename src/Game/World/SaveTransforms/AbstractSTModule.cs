/*
 * Moves saved objects between two states, records in freezed and live objects in alive.
 * ChunkSpawned turns a chunk's records into inactive objects queued with the manager, which join
 * alive once they call Register; ChunkDespawned turns live ones back into records. Register and
 * Unregister mark the module dirty, and the manager's LateUpdate then has SaveAll rewrite the
 * whole list. Init must come before Register, and after DeleteAll only LoadSaved lets SaveAll
 * write again. Subclasses supply the storage and the chunk index of a record.
 */
using Common.Model;
using Common.Utils;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// One kind of loose world object (animals, vehicles, props): the live ones standing in loaded chunks and the frozen
/// records of the others, stored together as one JSON list in the world's preferences.
public abstract partial class AbstractSTModule
{
    public const string BASE_PREFS_KEY = "STModule_";
    public const string NAME = "name";
    public const string INDEX_X = "indexX";
    public const string INDEX_Y = "indexY";
    public const string INDEX_Z = "indexZ";
    public const string POSITION_X = "positionX";
    public const string POSITION_Y = "positionY";
    public const string POSITION_Z = "positionZ";
    public const string ROTATION_X = "rotationX";
    public const string ROTATION_Y = "rotationY";
    public const string ROTATION_Z = "rotationZ";
    public const string ROTATION_W = "rotationW";
    public const string SCALE_X = "scaleX";
    public const string SCALE_Y = "scaleY";
    public const string SCALE_Z = "scaleZ";

    /// The asset's name; it names the stored key and the parent object of the module's objects.
    public string name = "";

    public List<AbstractSaveTransform> alive = [];
    /// <summary>
    /// Records with no object in the world. A record leaves this list when its object is spawned;
    /// kept in both places, it would be stored twice.
    /// </summary>
    public List<Settings> freezed = [];
    public AbstractSaveTransformManager? stManager;
    private GameObject? moduleSpawnedParent;

    // Between leaving a world and loading the next one the records in memory belong to the world that was left:
    // nothing is written then, so they can never land in another world's preferences.
    private bool detached;

    public Transform transformsParent
    {
        get
        {
            // Created on first use, so a module that never spawns or registers anything adds no
            // empty parent to the scene.
            if (!moduleSpawnedParent) moduleSpawnedParent = new GameObject(name);
            return moduleSpawnedParent!.Transform;
        }
    }

    public virtual string PrefsKey => BASE_PREFS_KEY + name;

    /// <summary>
    /// This function, transferFunction and transferPrefsKey work as a set: LoadSaved transfers
    /// records only when all three are overridden.
    /// </summary>
    public virtual Func<Settings, bool>? transferSelectionFunction => null;

    public virtual Func<Settings, Settings>? transferFunction => null;

    public virtual string? transferPrefsKey => null;

    public virtual void Init(AbstractSaveTransformManager manager)
    {
        stManager = manager;
        LoadSaved();
    }

    public virtual void Register(AbstractSaveTransform controller)
    {
        if (alive.Contains(controller))
        {
            Log.Info("Allready in module");
            return;
        }
        if (stManager == null)
        {
            Log.Error($"!!INIT MODULE FIRST {name} !!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
            return;
        }
        // Refused because a record without a template could not be spawned again.
        if (!ContainsTemplateFor(controller.TemplateName))
        {
            Log.Error($"The saved object {controller.Name} names the template \"{controller.TemplateName}\", which is not registered with the save-transform manager: add it there.");
            return;
        }
        alive.Add(controller);
        // Keeps the world placement while moving the object under the module's parent, whose
        // children DeleteAll destroys.
        if (controller.Transform.Parent != transformsParent) controller.Transform.SetParent(transformsParent, true);
        stManager.AddDirty(this);
    }

    public virtual void Unregister(AbstractSaveTransform controller)
    {
        // Removing an absent controller does nothing, so SaveTransform can call this on disable
        // and again on destroy.
        alive.Remove(controller);
        stManager?.AddDirty(this);
    }

    public virtual GameObject? Spawn(Settings record)
    {
        var templateName = GetName(record);
        var template = GetTemplate(templateName);
        if (template == null)
        {
            Log.Error($"The saved object's template \"{templateName}\" is not registered with the save-transform manager; it is not spawned.");
            return null;
        }
        var spawned = EngineObject.Instantiate(template, transformsParent);
        var data = GetTransform(record);
        // The saved scale is the world scale but is restored as the local one; the two agree only
        // while the module's parent keeps a scale of 1.
        spawned.Transform.LocalScale = data.scale;
        spawned.Transform.Rotation = data.rotation;
        spawned.Transform.Position = data.position;
        // The object goes inactive into the manager's queue and is not in alive yet; until it
        // registers, Waiting is what keeps it in the saves.
        stManager!.EnqueueToActivate(spawned);
        return spawned;
    }

    public virtual GameObject? GetTemplate(string? templateName) => templateName == null ? null : stManager?.GetTemplate(templateName);

    public virtual bool ContainsTemplateFor(string templateName) => stManager?.ContainsTemplateFor(templateName) ?? false;

    /// <summary>
    /// Fills and returns the controller's own settings object, so a caller that keeps the record
    /// must copy it. SaveAll need not, because it serializes at once. Overrides such as
    /// STVelocityModule add their keys after calling this, since it clears the record first.
    /// </summary>
    public virtual Settings Save(AbstractSaveTransform controller)
    {
        var record = controller.settings;
        record.ClearAll();
        SaveName(controller.TemplateName, record);
        SaveChunkIndex(controller.chunkIndex, record);
        SaveTransform(controller.Transform, record);
        return record;
    }

    public virtual void ChunkSpawned(IIndexable chunk)
    {
        // After DeleteAll the records belong to the world that was left and must not spawn in the
        // next one.
        if (detached) return;
        var index = chunk.GetIndex();
        // Matches are collected first and spawned afterwards, because a failed spawn adds to
        // freezed, which must not change while RemoveAll walks it.
        var moved = new List<Settings>();
        freezed.RemoveAll(record =>
        {
            if (!IsSameChunk(record, index)) return false;
            moved.Add(record);
            return true;
        });
        // A record whose template is gone stays stored: it may come back in a later build.
        foreach (var record in moved)
            if (Spawn(record) == null)
                freezed.Add(record);
    }

    public virtual void ChunkDespawned(IIndexable chunk)
    {
        var index = chunk.GetIndex();
        // Iterates over a snapshot, since the loop removes from alive.
        foreach (var controller in alive.ToArray())
        {
            if (!controller || !controller.chunkIndex.IsEqual(index)) continue;
            // A copy: the object's own record is reused by its next save, and the object goes now.
            freezed.Add(Save(controller).ShallowCopy());
            alive.Remove(controller);
            // Destroying a SaveTransform makes it unregister, which marks the module dirty, so the
            // new frozen record gets written.
            EngineObject.Destroy(controller.GameObject);
        }
    }

    /// Leaves the world: the live objects are frozen into its records and written before they go, so neither their
    /// destruction nor a later save can drop them from this world or write them under the next one.
    public virtual void DeleteAll()
    {
        // A repeated call skips the freezing and only clears up remaining objects; freezing again
        // would store them twice.
        if (!detached)
        {
            foreach (var controller in alive.Concat(Waiting).ToArray())
                if (controller)
                    freezed.Add(Save(controller).ShallowCopy());
            alive.Clear();
            SaveToPrefs(freezed, null);
            // Set after the write and before the objects are destroyed: their unregistering marks
            // the module dirty, and SaveAll must then find it detached.
            detached = true;
        }
        alive.Clear();
        if (!moduleSpawnedParent) return;
        var parent = moduleSpawnedParent!.Transform;
        // Counts down so that the remaining indices stay valid even if a child leaves the parent
        // at once.
        for (var i = parent.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(parent.GetChild(i).GameObject);
    }

    public virtual void SaveAll()
    {
        if (detached) return;
        // A copy, so that the records of live objects go into the stored text without entering
        // freezed.
        var records = new List<Settings>(freezed);
        foreach (var controller in alive.Concat(Waiting))
            if (controller)
                records.Add(Save(controller));
        SaveToPrefs(records, null);
    }

    /// This module's objects spawned and waiting, inactive, to wake: they are in no list, yet they must stay stored.
    public IEnumerable<AbstractSaveTransform> Waiting =>
        stManager == null
            ? []
            : stManager.toActivate.Select(e => e.spawnedObject ? e.spawnedObject.GetComponent<AbstractSaveTransform>() : null)
                .Where(s => s != null && s.module == this && !alive.Contains(s)).Select(s => s!);

    public virtual void LoadSaved()
    {
        // The transfer must come before LoadFreezed, because it only changes stored text, which
        // LoadFreezed then reads into memory. Nothing spawns here; that waits for ChunkSpawned.
        detached = false;
        if (transferSelectionFunction != null && transferFunction != null && transferPrefsKey != null) TransferSettingsFromParent();
        LoadFreezed(PrefsKey);
    }

    public virtual void LoadFreezed(string key) => freezed = ReadRecords(key);

    /// <summary>
    /// Moves the selected records from the parent key's list to this module's own. If the parent
    /// holds 5 and 2 match, it keeps 3, and an own list of 4 grows to 6 with the moved ones first.
    /// A later load finds those 2 gone from the parent, so they are not moved twice.
    /// </summary>
    public virtual void TransferSettingsFromParent()
    {
        var parentKey = transferPrefsKey!;
        var fromParent = ReadRecords(parentKey);
        var moved = fromParent.Where(transferSelectionFunction!).Select(transferFunction!).ToList();
        var kept = fromParent.Where(r => !transferSelectionFunction!(r)).ToList();
        SaveToPrefs(kept, parentKey);
        moved.AddRange(ReadRecords(PrefsKey));
        SaveToPrefs(moved, PrefsKey);
    }

    public abstract string GetJSON(string key);

    public abstract void SaveJSON(string key, string text);

    public abstract IVector3Index GetIndex(Settings record);

    public void RegisterToFreezed(AbstractSaveTransform controller) => freezed.Add(Save(controller).ShallowCopy());

    /// <summary>
    /// Replaces everything under the key, so records must be the complete list; a null key means
    /// PrefsKey.
    /// </summary>
    public void SaveToPrefs(List<Settings> records, string? key)
    {
        var serializable = records.Select(r => r.ToSerializableSettings()).ToList();
        SaveJSON(key ?? PrefsKey, JSONHelper.ToJSON(serializable, 0, true));
    }

    public void LogJson() => Log.Info(GetJSON(PrefsKey));

    // Text that is not a list of records is kept aside and read as none, so one damaged key never stops the world.
    private List<Settings> ReadRecords(string key)
    {
        var text = GetJSON(key);
        var records = UnreadableData.Read(text, JSONHelper.Deserialize<List<Settings.SerializableSettings?>>,
            reason => UnreadableData.KeepValue(GetJSON, SaveJSON, key, text, $"The saved objects under \"{key}\" could not be read; they are not spawned.", reason));
        // Null entries in the list are skipped, and a null result becomes an empty list, so
        // freezed is never null.
        return records?.Where(r => r != null).Select(r => Settings.FromSerializableSettings(r!)).ToList() ?? [];
    }

    public static void SaveName(string? templateName, Settings record) => record.SetString(NAME, templateName ?? "");

    /// <summary>
    /// The index is stored rather than worked out from the position, because SaveTransform can
    /// assign an object to the chunk below the one its position lies in.
    /// </summary>
    public static void SaveChunkIndex(IVector3Index index, Settings record)
    {
        record.SetInt(INDEX_X, index.GetX());
        record.SetInt(INDEX_Y, index.GetY());
        record.SetInt(INDEX_Z, index.GetZ());
    }

    public static void SaveTransform(Transform transform, Settings record) =>
        SaveTransform(new TransformData(transform.Position, transform.Rotation, transform.LossyScale), record);

    public static void SaveTransform(TransformData data, Settings record)
    {
        record.SetFloat(POSITION_X, data.position.X);
        record.SetFloat(POSITION_Y, data.position.Y);
        record.SetFloat(POSITION_Z, data.position.Z);
        record.SetFloat(ROTATION_X, data.rotation.X);
        record.SetFloat(ROTATION_Y, data.rotation.Y);
        record.SetFloat(ROTATION_Z, data.rotation.Z);
        record.SetFloat(ROTATION_W, data.rotation.W);
        record.SetFloat(SCALE_X, data.scale.X);
        record.SetFloat(SCALE_Y, data.scale.Y);
        record.SetFloat(SCALE_Z, data.scale.Z);
    }

    /// <summary>
    /// Null only when the key is missing; a null name was saved as "" and comes back as "".
    /// </summary>
    public static string? GetName(Settings record) => record.HasString(NAME) ? record.GetString(NAME) : null;

    /// <summary>
    /// Missing values fall back to the origin, no rotation (0, 0, 0, 1) and a scale of 1, so an
    /// incomplete record still gives a valid placement.
    /// </summary>
    public static TransformData GetTransform(Settings record) => new(
        new Vector3(record.GetFloat(POSITION_X, 0), record.GetFloat(POSITION_Y, 0), record.GetFloat(POSITION_Z, 0)),
        new Quaternion(record.GetFloat(ROTATION_X, 0), record.GetFloat(ROTATION_Y, 0), record.GetFloat(ROTATION_Z, 0), record.GetFloat(ROTATION_W, 1)),
        new Vector3(record.GetFloat(SCALE_X, 1), record.GetFloat(SCALE_Y, 1), record.GetFloat(SCALE_Z, 1)));

    public bool IsSameChunk(Settings record, IVector3Index index) => index.IsEqual(GetIndex(record));
}
