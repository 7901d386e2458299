namespace InjectionUtil.Runtime.Managers;

/// <summary>Gives every member of a type its place in a manager's calling order; lower comes first.</summary>
public sealed record TypePriority(Type Type, int Order);

internal sealed class PrioritizedCalls<T>(IEnumerable<T> members, IReadOnlyList<TypePriority> priorities) where T : class
{
    // Ranked before the sort, which would not ask for the priority of a lone member and so miss a conflict.
    private readonly T[] _members =
    [
        .. from member in members
           let priority = PriorityOf(member, priorities)
           orderby priority
           select member,
    ];

    public void Call(Action<T> call)
    {
        foreach (var member in _members)
        {
            try
            {
                call(member);
            }
            catch (Exception exception)
            {
                throw new InjectionException($"Error while calling {member.GetType().Name} as {typeof(T).Name}", exception);
            }
        }
    }

    private static int PriorityOf(T member, IEnumerable<TypePriority> priorities)
    {
        var orders = priorities.Where(priority => priority.Type.IsInstanceOfType(member)).Select(priority => priority.Order);
        return orders.Distinct().ToArray() switch
        {
            [] => 0,
            [var order] => order,
            _ => throw new InjectionException($"{member.GetType().Name} has more than one priority"),
        };
    }
}
