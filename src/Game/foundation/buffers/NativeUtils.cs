using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Core.Native.Utils;

/// <summary>Lets batch code work on the storage of lists and arrays without copying it.</summary>
public static class NativeUtils
{
    /// <summary>The list's own storage, as long as its capacity. Writing to it changes the list.</summary>
    public static T[] ExtractArrayFromList<T>(List<T> list) => ListInternals<T>.Items(list);

    /// <summary>Sets the count without allocating or clearing: new elements are whatever the storage holds.</summary>
    public static void ResizeList<T>(List<T> list, int size)
    {
        if (size < 0 || size > list.Capacity)
            throw new ArgumentException("invalid size to resize.", nameof(list));

        if (size != list.Count)
            ResizeListUnsafe(list, size);
    }

    public static void ResizeListUnsafe<T>(List<T> list, int size) => CollectionsMarshal.SetCount(list, size);

    public static NativeArrayHolder<T> AsNativeArrayNonAlloc<T>(T[] array) => new(array);

    /// <summary>A view of an array that is handed to batch code for as long as the holder lives.</summary>
    public sealed class NativeArrayHolder<T>(T[] array) : IDisposable
    {
        private T[]? _array = array;

        public Span<T> Array => _array ?? throw new ObjectDisposedException(nameof(NativeArrayHolder<T>));

        public void Dispose() => _array = null;
    }

    private static class ListInternals<T>
    {
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_items")]
        public static extern ref T[] Items(List<T> list);
    }
}
