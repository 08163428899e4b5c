/*
 * Gather rebuilds the list for one view. It drops meshes that are empty, on other layers, too far,
 * too small, out of view or behind the skyline, and furniture far off indoors. For the rest it
 * fetches the GPU mesh and the outline, then sorts them by distance. Items shows the result
 * without copying it.
 */
using System.Runtime.InteropServices;

namespace RoomNine.Desktop;

/// <summary>The meshes that one camera sees, nearest first.</summary>
internal sealed class DrawList(MeshCache meshes)
{
    /// <summary>What is smaller than this share of its distance covers only a pixel or two.</summary>
    private const float SmallestShown = 0.003f;

    /// <summary>From farther off than this, furniture cannot be made out through a window.</summary>
    private const float FarthestIndoors = 45;

    private readonly List<DrawItem> items = [];

    /// <summary>
    /// The span looks into the list's own storage, so it must not be kept past the next Gather,
    /// which clears and refills it.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(Visuals visuals, in View view, LayerMask layers)
    {
        items.Clear();
        // The skyline has to know the eye before Hides is asked below.
        visuals.Skyline.SeeFrom(view.Eye);
        foreach (MeshRenderer renderer in visuals.Meshes)
        {
            if (renderer.Mesh is not { TriangleCount: > 0 } mesh || !layers.Contains(renderer.Node.Layer))
            {
                continue;
            }

            Bounds bounds = renderer.WorldBounds;
            float distance = bounds.DistanceTo(view.Eye);
            // At a distance of 100, a mesh needs a diagonal of more than 0.3 to be kept. The tests
            // stop at the first that fails, so the search through the zones runs only for movable
            // meshes beyond 45 that passed all the others.
            if (distance <= renderer.DrawDistance && bounds.Size.Length() > distance * SmallestShown
                && view.MaySee(bounds) && !visuals.Skyline.Hides(bounds)
                && !(distance > FarthestIndoors && !renderer.IsStatic && IsIndoors(bounds, visuals)))
            {
                items.Add(new DrawItem(renderer, meshes.Get(mesh), bounds, distance, OutlineOf(renderer, visuals)));
            }
        }

        items.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// Only the centre counts, so a mesh that sticks out through a wall is still indoors if its
    /// middle is.
    /// </summary>
    private static bool IsIndoors(in Bounds bounds, Visuals visuals)
    {
        foreach (LightZone zone in visuals.Zones)
        {
            if (zone.Bounds.Contains(bounds.Center))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Climbs from the mesh's node to the root, so an outline on a parent takes in the meshes below
    /// it. The nearest outlined ancestor wins, and null means that there is none.
    /// </summary>
    private static Outline? OutlineOf(MeshRenderer renderer, Visuals visuals)
    {
        for (Node? node = renderer.Node; node is not null; node = node.Parent)
        {
            foreach (Outline outline in visuals.Outlines)
            {
                if (outline.Node == node)
                {
                    return outline;
                }
            }
        }

        return null;
    }
}
