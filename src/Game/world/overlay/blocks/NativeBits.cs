namespace Islewright.World.Overlay.Blocks;

/// <summary>A set of pixel indices, packed 32 to a word, so that a pass skips untouched ground a word at a time.</summary>
public sealed class NativeBits(int count)
{
    private readonly uint[] _words = new uint[(Math.Max(count, 0) + 31) / 32];

    public void Set(int index) => _words[index >> 5] |= 1u << index;

    public void Clear(int index) => _words[index >> 5] &= ~(1u << index);

    /// <summary>Takes out the lowest index that is not in a word before that of <paramref name="index"/>.</summary>
    public bool TakeNext(ref int index)
    {
        var skipped = _words.AsSpan(index >> 5).IndexOfAnyExcept(0u);
        if (skipped < 0)
            return false;

        var word = (index >> 5) + skipped;
        index = word * 32 + BitOperations.TrailingZeroCount(_words[word]);
        Clear(index);
        return true;
    }
}
