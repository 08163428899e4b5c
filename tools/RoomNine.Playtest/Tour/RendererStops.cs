/*
 * Builds one studio scene of sample objects and photographs it from a fixed eye, first at each
 * quality and then at four hours of the evening. Sampler makes the scene and runs it briefly;
 * Visit then changes only the quality or the hour between pictures, so that differences between
 * them come from that setting. Both settings stay in force until they are set again.
 */
namespace RoomNine.Playtest;

/// <summary>A sampler of everything that the renderer can draw, at each quality and time of day.</summary>
public sealed class RendererStops : ITourStops
{
    private static readonly Vector3 Eye = new(0.5f, 1.7f, -6);
    private static readonly Vector3 Target = new(0, 1.6f, 0);

    public string Name => "renderer";

    public void Visit(Photographer photographer)
    {
        using Scene scene = Sampler();
        foreach (Quality quality in Enum.GetValues<Quality>())
        {
            scene.Device.QualityLevel = (int)quality;
            photographer.Shoot(quality.ToString().ToLowerInvariant(), scene, Eye, Target);
        }

        // The loop leaves the device at the last quality it tried, so the hours need one set for
        // them. The quality pictures come first because they use the studio's own light, before
        // any SetHour.
        scene.Device.QualityLevel = (int)Quality.Medium;
        foreach (int hour in (int[])[18, 19, 20, 22])
        {
            scene.Lighting.SetHour(hour);
            photographer.Shoot($"hour-{hour}", scene, Eye, Target);
        }
    }

    private static Scene Sampler()
    {
        Scene scene = Studio.Open();
        // The box is 0.8 m high and centred at 0.4 m, so it rests on the floor. Two renderers
        // share this mesh, one outlined and one tinted at half alpha.
        Mesh crate = MeshBuilder.Make(m => m.Box(new(0, 0.4f, 0), new(0.8f), Color.Hex(0xD89A50)));
        At(scene, 0, 0, 0).Add(new MeshRenderer { Mesh = MeshBuilder.Make(Backdrop), IsStatic = true });
        At(scene, -3, 0, -1).Add(new MeshRenderer { Mesh = crate, BlobShadow = 0.7f }).Node.Add(new Outline());
        At(scene, -1.6f, 0, -1).Add(new MeshRenderer { Mesh = crate, Tint = new Color(0.4f, 1, 1, 0.5f) });
        At(scene, 0, 0.2f, -1).Add(new ParticleEmitter { PlaysOnEnable = true, Speed = 4, Size = 0.08f, Rate = 90 });
        At(scene, -2, 3, 1.9f).Add(Sign());
        Node lamp = At(scene, 0.8f, 3, 0);
        lamp.Add(new Glow { Color = Color.Hex(0xFFD090), Size = 2.5f, NeedsLamps = true });
        lamp.Add(new PointLight { Color = Color.Hex(0xFFD090), Intensity = 3, NeedsLamps = true });
        AddBentPost(At(scene, 1.6f, 0, -1));
        // Thirty steps of 0.02 s give the emitter 0.6 s to throw out particles. Visit does not
        // step the scene again, so without this there would be little or nothing of them to see.
        for (int i = 0; i < 30; i++)
        {
            scene.Step(0.02f);
        }

        return scene;
    }

    private static Node At(Scene scene, float x, float y, float z) =>
        scene.Root.Add(new Node { LocalPosition = new Vector3(x, y, z) });

    private static void Backdrop(MeshBuilder m)
    {
        m.Block(new(-5, 0, 2), new(-0.5f, 4, 6), Color.Hex(0xC8623F));
        // The panels stand at z = 1.98, just in front of the block's face at z = 2, so that the
        // wall does not hide them or flicker through.
        m.Panel(new(-3.8f, 1.6f, 1.98f), new(1, 1.4f), Color.Hex(0x5F84A8), Surface.Window);
        m.Panel(new(-2, 1.6f, 1.98f), new(1, 1.4f), Color.Hex(0x5F84A8), Surface.Glass);
        m.Cylinder(new(3.5f, 0, 0), 0.15f, 2, Color.Hex(0x7A5238));
        m.Blob(new(3.5f, 2.6f, 0), new(1.1f), Color.Hex(0x6FAE3C), Surface.Foliage);
    }

    /// <summary>
    /// The quad is 2 by 0.8 and the drawing 200 by 80, both 2.5 to 1, so the picture is not
    /// stretched. Change the two together.
    /// </summary>
    private static MeshRenderer Sign() => new()
    {
        Mesh = MeshBuilder.Make(m => m.PictureQuad(
            new(-1, 0.4f, 0), new(1, 0.4f, 0), new(1, -0.4f, 0), new(-1, -0.4f, 0), surface: Surface.Neon)),
        Picture = Sprite.FromSvg(200, 80, """
            <rect width='200' height='80' rx='30' fill='#e8405a'/><path d='M40 60V20h120l-20 20H60z' fill='#fff'/>
            """),
    };

    private static void AddBentPost(Node node)
    {
        // The joint sits 1 m up, where the lower cylinder ends and the upper begins, so the post
        // bends at the seam.
        Node joint = node.Add(new Node { LocalPosition = Vector3.Up });
        Mesh post = MeshBuilder.Make(m =>
        {
            m.Cylinder(Vector3.Zero, 0.15f, 1, Color.Hex(0x3C78C8));
            // What is added from here on follows entry 1 of Bones, which is the joint. Swapping
            // the entries in that array would make the wrong half turn.
            m.Bone = 1;
            m.Cylinder(Vector3.Up, 0.15f, 0.8f, Color.Hex(0xF6C445));
        });
        node.Add(new SkinnedMeshRenderer { Mesh = post, Bones = [node, joint], BlobShadow = 0.4f });
        node.Add(new Outline { Color = Color.Red });
        joint.LocalEulerAngles = new Vector3(0, 0, 40);
    }
}
