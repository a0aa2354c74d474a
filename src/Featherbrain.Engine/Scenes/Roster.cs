namespace Featherbrain.Engine.Scenes;

/// <summary>The members of a system in the order they joined. They may join and leave in the middle of a round.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
        {
            members.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
        {
            members[place] = null;
        }
    }

    /// <summary>One round, which must not be nested in another. A member that throws is logged, and the round goes on.</summary>
    public void ForEach(Action<T> visit)
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
            {
                Log.Guard(member, visit);
            }
        }
    }

    public Enumerator GetEnumerator() => new(members);

    private void CloseGaps()
    {
        if (members.Count == places.Count)
        {
            return;
        }

        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
        {
            places[members[i]!] = i;
        }
    }

    /// <summary>Walks the members without allocating.</summary>
    public struct Enumerator(List<T?> members)
    {
        private int index = -1;

        public readonly T Current => members[index]!;

        public bool MoveNext()
        {
            do
            {
                index++;
            }
            while (index < members.Count && members[index] is null);

            return index < members.Count;
        }
    }
}
