namespace RoomNine.Playtest;

/// <summary>Takes one feature's pictures, leaving out those that were not asked for.</summary>
public sealed class Photographer(Screenshots screenshots, string folder, string feature, string wantedPrefix)
{
    /// <summary>How many of the pictures had more to draw than a view may have.</summary>
    public int OverBudget { get; private set; }

    /// <summary>Lets a stop skip work towards a picture that will not be taken.</summary>
    public bool Wants(string name) => $"{feature}-{name}".StartsWith(wantedPrefix, StringComparison.Ordinal);

    /// <summary>The scene as its own cameras see it.</summary>
    public void Shoot(string name, Scene scene)
    {
        if (Wants(name))
        {
            string path = Path.Combine(folder, $"{feature}-{name}.png");
            RenderCounters cost = screenshots.Save(scene, path);
            Console.WriteLine($"{path,-60} {cost.Triangles,8:N0} triangles {cost.Draws,4} draws");

            // High is for real graphics cards, and draws the town a second time for its shadows.
            if (scene.Device.QualityLevel != (int)Quality.High && !ViewBudget.Allows(cost.Triangles, cost.Draws))
            {
                OverBudget++;
                Console.Error.WriteLine($"{path} is over {ViewBudget.Triangles} triangles or {ViewBudget.Draws} draws.");
            }
        }
    }

    /// <summary>The scene through a camera that is there only for this picture.</summary>
    public void Shoot(string name, Scene scene, Vector3 eye, Vector3 target, float fieldOfView = 55)
    {
        scene.MakeCurrent();
        Node tripod = scene.Root.Add(new Node("Tripod") { LocalPosition = eye });
        tripod.LookAt(target);
        LayerMask layers = scene.Visuals.MainCamera?.CullingMask ?? LayerMask.All;
        tripod.Add(new Camera { FieldOfView = fieldOfView, CullingMask = layers });
        Shoot(name, scene);
        tripod.SetActive(false);
        tripod.Destroy();
    }

    /// <summary>A prefab alone in the studio, filling the picture. A yaw of 0 looks along z, at its -z side.</summary>
    public void ShootModel(string name, Func<Node> build, float yaw = -30, float pitch = 18)
    {
        const float FieldOfView = 30;
        if (Wants(name))
        {
            using Scene scene = Studio.Open();
            Bounds bounds = Studio.Measure(scene.Root.Add(build()));
            Quaternion facing = Quaternion.Euler(pitch, yaw, 0);
            Vector3 eye = bounds.Center - (facing.Rotate(Vector3.Forward) * DistanceToFit(bounds, facing, FieldOfView));
            Shoot(name, scene, eye, bounds.Center, FieldOfView);
        }
    }

    /// <summary>
    /// How far back the camera stands for the box to fill the picture, so that a long row fills its width and a tall
    /// thing its height.
    /// </summary>
    private static float DistanceToFit(Bounds bounds, Quaternion facing, float fieldOfView)
    {
        const float Aspect = 16f / 9;
        const float Margin = 1.1f;
        Matrix4x4 toCamera = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(facing));
        Vector3 half = bounds.Transformed(toCamera).Size / 2;
        float tangent = MathF.Tan(fieldOfView / 2 * Maths.ToRadians);

        // The nearest face of the box is what must fit.
        return half.Z + (Margin * MathF.Max(half.Y / tangent, half.X / (tangent * Aspect)));
    }

    /// <summary>Meshes side by side along x. A long row is seen more from the front, so that its far end is not lost.</summary>
    public void ShootMeshes(string name, params IEnumerable<Mesh> meshes)
    {
        Mesh[] all = [.. meshes];
        bool longRow = all.Length > 3;
        ShootModel(name, () =>
        {
            var row = new Node("Row");
            float x = 0;
            foreach (Mesh mesh in all)
            {
                Node place = row.Add(new Node { LocalPosition = Vector3.Right * (x - mesh.Bounds.Min.X) });
                place.Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
                x += mesh.Bounds.Size.X * 1.25f;
            }

            return row;
        }, yaw: longRow ? -12 : -30, pitch: longRow ? 24 : 18);
    }
}
