namespace RoomNine.Engine;

/// <summary>Pulls a path taut through a row of portals.</summary>
internal static class Funnel
{
    /// <summary>
    /// Adds the corners that the path bends round. The last portal is the goal, with both ends on it.
    /// </summary>
    public static void Pull(Vector2 start, List<Portal> portals, List<Vector3> corners)
    {
        Vector2 apex = start;
        for (int from = 0; from < portals.Count;)
        {
            (apex, int portal) = NextCorner(apex, portals, from);
            corners.Add(apex.OnGround);
            from = portal + 1;
        }
    }

    /// <summary>Narrows the view from the apex portal by portal, until one side would cross the other.</summary>
    private static (Vector2 Corner, int Portal) NextCorner(Vector2 apex, List<Portal> portals, int from)
    {
        (Vector2 left, Vector2 right) = (apex, apex);
        (int leftAt, int rightAt) = (from, from);
        for (int i = from; i < portals.Count; i++)
        {
            Portal portal = portals[i];
            if (Portal.Turn(apex, right, portal.Right) >= 0)
            {
                if (Portal.Turn(apex, left, portal.Right) > 0)
                {
                    return (left, leftAt);
                }

                (right, rightAt) = (portal.Right, i);
            }

            if (Portal.Turn(apex, left, portal.Left) <= 0)
            {
                if (Portal.Turn(apex, right, portal.Left) < 0)
                {
                    return (right, rightAt);
                }

                (left, leftAt) = (portal.Left, i);
            }
        }

        return (portals[^1].Left, portals.Count - 1);
    }
}
