using System.Buffers;

namespace PellamEngine;

/// <summary>A borrowed copy of a list, for walking it while callbacks change the original.</summary>
internal readonly ref struct Snapshot<T>
{
    readonly T[] buffer;
    readonly int count;

    public Snapshot(List<T> list)
    {
        count = list.Count;
        buffer = count == 0 ? [] : ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(buffer);
    }

    public ReadOnlySpan<T> Items => buffer.AsSpan(0, count);

    public void Dispose()
    {
        if (count > 0)
        {
            ArrayPool<T>.Shared.Return(buffer, clearArray: true);
        }
    }
}
