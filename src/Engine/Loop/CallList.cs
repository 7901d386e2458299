using Islewright.Engine.Logging;

namespace Islewright.Engine.Loop;

/// <summary>
/// Members that are called in the order in which they joined, and that may join and leave during a pass: one that
/// joins waits for the next pass, one that leaves is not called any more. A failure is logged and the pass goes on.
/// </summary>
public sealed class CallList<T>(Action<T> call) where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _slots = new(ReferenceEqualityComparer.Instance);

    public void Add(T member)
    {
        _slots.Add(member, _members.Count);
        _members.Add(member);
    }

    public void Remove(T member)
    {
        if (_slots.Remove(member, out var slot))
            _members[slot] = null;
    }

    public void CallAll()
    {
        CloseGaps();
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
                Log.Attempt(call, member);
        }
    }

    private void CloseGaps()
    {
        if (_slots.Count == _members.Count)
            return;

        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
            _slots[_members[i]!] = i;
    }
}
