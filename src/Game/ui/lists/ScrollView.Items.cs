namespace Morvane.Game;

public partial class ScrollView
{
    // The run of indexes that have an item; empty when the last comes before the first.
    private int firstShown;
    private int lastShown = -1;

    /// <summary>The index that comes into view next when scrolling towards the start.</summary>
    protected int UpToShow => Math.Max(firstShown - 1, 0);

    /// <summary>The index that comes into view next when scrolling towards the end.</summary>
    protected int DownToShow => Math.Min(lastShown + 1, m_dataCount - 1);

    private bool IsInView(int index) => index >= 0 && index < m_dataCount && GetItemLocalRect(index).Overlaps(refRect);

    private void ShowAllInView() => ShowRunAround(FirstInView(0, m_dataCount - 1), refill: true);

    /// <summary>
    /// Looks among the items already shown first, so that a small movement costs little in a list of any length.
    /// </summary>
    private void FollowMovement() =>
        ShowRunAround(FirstInView(firstShown, lastShown) ?? FirstInView(0, m_dataCount - 1), refill: false);

    private int? FirstInView(int from, int to)
    {
        for (var index = from; index <= to; index++)
        {
            if (IsInView(index))
            {
                return index;
            }
        }
        return null;
    }

    private void ShowRunAround(int? indexInView, bool refill)
    {
        var (first, last) = (indexInView ?? 0, indexInView ?? -1);
        while (IsInView(first - 1))
        {
            first--;
        }
        while (IsInView(last + 1))
        {
            last++;
        }
        ShowRun(first, last, refill);
    }

    private void ShowRun(int first, int last, bool refill)
    {
        for (var index = firstShown; index <= lastShown; index++)
        {
            if (index < first || index > last)
            {
                Release(managedItems[index]);
            }
        }
        (firstShown, lastShown) = (first, last);
        for (var index = first; index <= last; index++)
        {
            if (refill || managedItems[index].item is null)
            {
                Fill(managedItems[index], index);
            }
        }
    }

    private void Fill(ScrollItemWithRect entry, int index)
    {
        var item = entry.item ??= itemGetFunc?.Invoke(index) ?? itemPool!.Get();
        item.SetParent(ItemParent);
        updateFunc?.Invoke(index, item);
        item.Size = entry.rect.Size;
        item.LocalPosition = entry.rect.Min;
    }

    private void Release(ScrollItemWithRect entry)
    {
        if (entry.item is not { } item)
        {
            return;
        }
        entry.item = null;
        if (itemRecycleFunc is not null)
        {
            itemRecycleFunc(item);
        }
        else if (!itemPool!.Recycle(item))
        {
            item.Destroy();
        }
    }
}
