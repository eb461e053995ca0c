using System.Collections;

namespace Stonewake.Game;

/// <summary>
/// A list of items in a scrolling grid that has cells only for the lines in view and one more. It sits beside a scroll
/// view whose content has a grid. A cell learns its item through the message "OnVisible".
/// </summary>
public sealed partial class ReuseableScroller : UiComponent, IList<object>
{
    public Template itemPreset = null!;

    private readonly List<object> innerList = [];

    public int Count => innerList.Count;

    public bool IsReadOnly => false;

    public object this[int index]
    {
        get => innerList[index];
        set
        {
            innerList[index] = value;
            indexToPair.GetValueOrDefault(index)?.Show(value);
        }
    }

    public int IndexOf(object item) => innerList.IndexOf(item);

    public bool Contains(object item) => innerList.Contains(item);

    public void CopyTo(object[] array, int arrayIndex) => innerList.CopyTo(array, arrayIndex);

    public void Add(object item) => Insert(Count, item);

    public void Insert(int index, object item)
    {
        innerList.Insert(index, item);
        ListChanged();
    }

    public void RemoveAt(int index)
    {
        innerList.RemoveAt(index);
        ListChanged();
    }

    public bool Remove(object item)
    {
        bool removed = innerList.Remove(item);
        if (removed) ListChanged();
        return removed;
    }

    public void Clear()
    {
        innerList.Clear();
        ListChanged();
    }

    public IEnumerator<object> GetEnumerator() => innerList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void ListChanged()
    {
        if (!hasInit) return;

        RecalculateSize();
        isDirty = true;
    }
}
