namespace Stonewake.Game;

// The window of items that have cells, and the cells that are free.
public sealed partial class ReuseableScroller
{
    private readonly Dictionary<int, ObjectKeyPair> indexToPair = [];
    private readonly Queue<ObjectKeyPair> itemPool = [];
    private readonly Queue<ObjectKeyPair> leaving = [];
    private int startLineAt = -1;
    private bool isDirty = true;

    /// <summary>Tells every cell its item again, for items that have changed in place.</summary>
    public void RefreshAll()
    {
        foreach (ObjectKeyPair pair in indexToPair.Values) pair.Refresh();
    }

    public void RefreshIndex(int index) => indexToPair.GetValueOrDefault(index)?.Refresh();

    // No list refreshes by item today; the third of the scroller's refreshes.
    public void RefreshObject(object obj) => RefreshIndex(IndexOf(obj));

    public void ForceUpdate()
    {
        if (hasInit && isDirty) OnUpdateScroll();
    }

    protected override void OnFrame() => ForceUpdate();

    private void OnUpdateScroll()
    {
        int line = Math.Max(calculateStartIndex(), 0);
        if (line != startLineAt || isDirty) UpdateScrollItems(line);
    }

    private void UpdateScrollItems(int line)
    {
        // The grid knows only the cells that exist, so padding stands in for the lines before them.
        layoutGroup.Padding = PaddingWith((int)(line * Pitch));
        startLineAt = line;
        int first = line * itemPerLine, end = Math.Min(first + maxVisibles, Count);

        foreach ((int index, ObjectKeyPair pair) in indexToPair)
        {
            if (index >= first && index < end) continue;

            leaving.Enqueue(pair);
            indexToPair.Remove(index);
        }

        for (int index = first; index < end; index++) CellFor(index).go.MoveToIndex(index - first);
        while (leaving.TryDequeue(out ObjectKeyPair? spare))
        {
            spare.Reset();
            itemPool.Enqueue(spare);
        }

        isDirty = false;
    }

    private ObjectKeyPair CellFor(int index)
    {
        if (indexToPair.TryGetValue(index, out ObjectKeyPair? pair))
        {
            if (!ReferenceEquals(pair.obj, innerList[index])) pair.Show(innerList[index]);
            return pair;
        }

        if (!leaving.TryDequeue(out pair) && !itemPool.TryDequeue(out pair))
        {
            pair = new ObjectKeyPair(itemPreset.SpawnUnder(Content.Owner));
        }

        pair.go.Active = true;
        pair.Show(innerList[index]);
        return indexToPair[index] = pair;
    }

    /// <summary>A cell and the item that it shows.</summary>
    private sealed class ObjectKeyPair(SceneObject cell)
    {
        public readonly SceneObject go = cell;
        public object? obj;

        public void Show(object item)
        {
            obj = item;
            Refresh();
        }

        public void Refresh() => go.Send("OnVisible", obj);

        public void Reset() => (obj, go.Active) = (null, false);
    }
}
