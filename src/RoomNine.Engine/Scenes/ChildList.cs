/*
 * Keeps a node's children in sibling order. Adding goes through the owner, whose relinking calls
 * back into Link and Unlink, so the list and the child's Parent change together.
 */
using System.Collections;

namespace RoomNine.Engine;

/// <summary>A node's children in order. Adding to it, as a collection initialiser does, reparents.</summary>
public sealed class ChildList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> nodes = [];

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (Node child in children)
        {
            owner.Add(child);
        }
    }

    public int IndexOf(Node child) => nodes.IndexOf(child);

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Link(Node child) => nodes.Add(child);

    internal void Unlink(Node child) => nodes.Remove(child);

    internal void Move(Node child, int index)
    {
        nodes.Remove(child);
        // The index counts places after the removal, and the clamp lets int.MaxValue mean last: of
        // three children two remain, so the child goes in at 2.
        nodes.Insert(Math.Clamp(index, 0, nodes.Count), child);
    }
}
