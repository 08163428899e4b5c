/*
 * Builds a look's mesh when it is first asked for and keeps it for later calls, adding trunk,
 * mirrored limbs and then the scaled head.
 */
using System.Collections.Concurrent;

namespace RoomNine.Content;

/// <summary>Turns a look into one skinned mesh.</summary>
public static class PersonModel
{
    private static readonly ConcurrentDictionary<Look, Mesh> Meshes = [];

    /// <summary>
    /// Calls that race on a new look may each build it, but all receive the one mesh that was
    /// stored.
    /// </summary>
    public static Mesh Of(Look look) => Meshes.GetOrAdd(look, Build);

    private static Mesh Build(Look look)
    {
        var s = new Sculptor();
        TrunkModel.Add(s, look);
        s.BothSides(() => LimbModel.Add(s, look));
        using (s.At(Skeleton.RestOf(Joint.Head), scale: FaceModel.Scale))
        {
            FaceModel.Add(s, look);
            HairModel.Add(s, look);
            HatModel.Add(s, look);
        }

        return s.Build();
    }
}
