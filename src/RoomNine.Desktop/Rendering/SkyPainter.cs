/*
 * Draws the sky in two steps that WorldRenderer calls in turn: DrawBackdrop with blending off,
 * then DrawLights with blending on. The backdrop consists of two meshes sharing one set of
 * daylight values, while sun, moon and stars are billboards placed around the eye. Meshes, stars
 * and shaders are made once with the painter; colours, sun direction, cloud drift and darkness are
 * read from the atmosphere at each draw.
 */
using Raylib_cs;
using Color = RoomNine.Engine.Color;
using Mesh = RoomNine.Engine.Mesh;

namespace RoomNine.Desktop;

/// <summary>Draws clouds, dome, sun, moon and stars: after the town, so that only what shows is shaded.</summary>
internal sealed class SkyPainter(Billboards billboards, Atmosphere atmosphere, RenderCounters counters) : IDisposable
{
    /// <summary>
    /// Beyond the clouds, which are placed 480 to 600 away, and within the far plane at 900.
    /// </summary>
    private const float StarDistance = 800;

    private static readonly Vector3 Moon = SkyModels.Towards(18, 21);

    private readonly ShaderProgram domeShader = new("sky");
    private readonly ShaderProgram cloudShader = new("sky", "CLOUDS");
    private readonly GpuMesh dome = Upload(SkyModels.Dome());
    private readonly GpuMesh clouds = Upload(SkyModels.Clouds());
    private readonly Vector4[] stars = SkyModels.Stars();

    public void DrawBackdrop(in View view)
    {
        MeshShaders.CullBackFaces();
        // Clouds go first, while depth is still written; the dome then leaves their depth as it
        // is.
        Draw(clouds, cloudShader, view);
        Rlgl.DisableDepthMask();
        Draw(dome, domeShader, view);
        Rlgl.EnableDepthMask();
    }

    public void DrawLights(in View view)
    {
        float darkness = atmosphere.Darkness;
        billboards.Begin(view);
        // The sun is drawn until it is 32 units below eye level (0.04 * 800), so that it sinks
        // rather than vanishing at the horizon.
        if (atmosphere.SunInSky.Y > -0.04f)
        {
            Vector3 sun = view.Eye + (atmosphere.SunInSky * StarDistance);
            billboards.Halo(sun, 260, new Color(1, 0.85f, 0.55f, 0.7f));
            billboards.Disc(sun, 56, new Color(1, 0.98f, 0.86f));
        }

        if (darkness > 0)
        {
            foreach (Vector4 star in stars)
            {
                Vector3 place = view.Eye + (star.AsVector3() * StarDistance);
                // Brightness sets both size and opacity: the faintest stars, at 0.35, measure 1.96
                // and the brightest 3.
                billboards.Disc(place, 1.4f + (star.W * 1.6f), Color.White.WithAlpha(star.W * darkness));
            }

            DrawMoon(view.Eye + (Moon * StarDistance), darkness);
        }

        billboards.End();
    }

    /// <summary>
    /// The billboards are shared and belong to WorldRenderer, which disposes of them.
    /// </summary>
    public void Dispose()
    {
        domeShader.Dispose();
        cloudShader.Dispose();
        dome.Dispose();
        clouds.Dispose();
    }

    private static GpuMesh Upload(Mesh mesh) => new(mesh.Vertices, mesh.Indices);

    private void DrawMoon(Vector3 center, float opacity)
    {
        var sea = new Color(0.76f, 0.8f, 0.93f, opacity);
        billboards.Halo(center, 190, new Color(0.5f, 0.6f, 1, 0.4f * opacity));
        billboards.Disc(center, 54, new Color(0.89f, 0.91f, 1, opacity));
        // These offsets run along the world's axes, not the picture's. They lie across the disc
        // because the moon stands near straight ahead, at yaw 18; at yaw 90 the sideways ones
        // would turn into depth.
        billboards.Disc(center + new Vector3(-9, 8, 0), 14, sea);
        billboards.Disc(center + new Vector3(10, -4, 0), 10, sea);
        billboards.Disc(center + new Vector3(-3, -13, 0), 7, sea);
    }

    private void Draw(GpuMesh mesh, ShaderProgram shader, in View view)
    {
        Daylight light = atmosphere.Daylight;
        shader.Use();
        // Only the rotation is undone, not the eye's position, so walking never brings the sky
        // closer.
        shader.Set("skyToClip", Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation)) * view.ViewToClip);
        shader.Set("zenith", light.Zenith);
        shader.Set("horizon", light.Horizon);
        shader.Set("sunHaze", light.SunHaze);
        shader.Set("sunDirection", atmosphere.SunInSky);
        shader.Set("cloudLit", light.CloudLit);
        shader.Set("cloudShade", light.CloudShade);
        shader.Set("drift", atmosphere.CloudDrift);
        mesh.Draw();
        counters.Count(mesh.Triangles);
    }
}
