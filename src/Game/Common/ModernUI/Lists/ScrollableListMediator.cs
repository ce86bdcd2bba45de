using System.Collections;
using GameUI;
using Platform.Diagnostics;

namespace Gameplay;

/// <summary>A list that keeps one cell per element, creating them a few per frame and running workers on them.</summary>
public abstract class ScrollableListMediator : Behaviour
{
    public List<IWorker<ScrollableListElement>> workers = [];
    public int batchSize = 4;
    /// <summary>Seconds of real time between batches.</summary>
    public float routineSpawnDelay = 0.1f;
    /// <summary>Run once when a batched build has made its last cell, then forgotten.</summary>
    public Action? OnRoutineFinished;

    protected ScrollableListDataProvider? provider;
    protected List<ScrollableListElement> elements = [];
    private int createdCount;
    private Routine? batch;

    public IReadOnlyList<ScrollableListElement> Elements => elements;

    public void SetAdapter(ScrollableListDataProvider dataProvider) => provider = dataProvider;

    public void AddWorkers(IEnumerable<IWorker<ScrollableListElement>> added) => workers.AddRange(added);

    public bool ContainsWorker(IWorker<ScrollableListElement> worker) => workers.Contains(worker);

    public void CreateContent(bool useRoutine)
    {
        elements = provider?.PrepareData() ?? [];
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Found {0} elements", elements.Count));
        RefreshWorkers();
        createdCount = 0;
        SpawnElements(useRoutine);
    }

    /// Lets every worker read again what it fills the cells from, before the cells are worked again.
    public void RefreshWorkers()
    {
        foreach (var worker in workers) worker.Init();
    }

    public virtual void Show()
    {
        for (var i = 0; i < createdCount; i++)
        {
            var element = elements[i];
            if (element.connector == null) continue;
            element.connector.GameObject.SetActive(true);
            RunWorkers(element);
        }
        if (batch == null && createdCount < elements.Count) SpawnElements(true);
    }

    public virtual void Hide()
    {
        StopBatch();
        for (var i = 0; i < createdCount; i++)
        {
            var connector = elements[i].connector;
            if (connector != null) connector.GameObject.SetActive(false);
        }
    }

    public void Destroy()
    {
        StopBatch();
        for (var i = 0; i < createdCount; i++)
        {
            var connector = elements[i].connector;
            if (connector != null) EngineObject.Destroy(connector.GameObject);
        }
        elements.Clear();
        createdCount = 0;
    }

    protected abstract ScrollableItemConnector CreateElement(ScrollableListElement element);

    protected abstract void RefreshElement(ScrollableListElement element);

    protected override void Update()
    {
        for (var i = 0; i < createdCount; i++)
        {
            var element = elements[i];
            if (!element.isDirty) continue;
            RefreshElement(element);
            RunWorkers(element);
            element.isDirty = false;
        }
    }

    /// The cells still missing: a few per batch in a routine, or all of them at once.
    private void SpawnElements(bool useRoutine)
    {
        if (useRoutine) batch = StartRoutine(SpawnElementsRoutine());
        else
            while (createdCount < elements.Count) SpawnElement();
    }

    // Each cell gets its place in the list as it is made.
    private bool SpawnElement()
    {
        var element = elements[createdCount];
        element.connector = CreateElement(element);
        element.position = createdCount;
        createdCount++;
        RunWorkers(element);
        return element.connector.GameObject.ActiveSelf;
    }

    private IEnumerator SpawnElementsRoutine()
    {
        var activeInBatch = 0;
        while (createdCount < elements.Count)
        {
            if (SpawnElement()) activeInBatch++;
            if (activeInBatch < batchSize) continue;
            activeInBatch = 0;
            yield return new WaitForSecondsRealtime(routineSpawnDelay);
        }
        batch = null;
        var finished = OnRoutineFinished;
        OnRoutineFinished = null;
        finished?.Invoke();
    }

    private void RunWorkers(ScrollableListElement element)
    {
        foreach (var worker in workers) worker.Work(element);
    }

    private void StopBatch()
    {
        if (batch != null) StopRoutine(batch);
        batch = null;
    }
}
