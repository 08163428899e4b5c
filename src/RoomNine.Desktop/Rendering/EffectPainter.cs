/*
 * Turns the scene's effects into spots for Billboards: ground shadows under meshes that ask for
 * them, discs for particles and halos for glows. Each public method is a complete pass with its
 * own Begin and End. The spots are tested against depth but write none, so whatever is to hide
 * them must be drawn before.
 */
namespace RoomNine.Desktop;

/// <summary>Draws blob shadows, particles and glows.</summary>
internal sealed class EffectPainter(Billboards billboards, Atmosphere atmosphere)
{
    private const float FarthestBlob = 45;

    private static readonly Color BlobColor = new(0.04f, 0.04f, 0.12f, 0.42f);

    public void DrawBlobs(ReadOnlySpan<DrawItem> items, in View view)
    {
        billboards.Begin(view);
        foreach (ref readonly DrawItem item in items)
        {
            if (item is { Renderer.BlobShadow: > 0, Distance: < FarthestBlob })
            {
                // Lifted slightly, so that the shadow does not flicker against ground at the same
                // height.
                Vector3 ground = item.Renderer.Node.Position + (Vector3.Up * 0.02f);
                // The blob fades to nothing at its rim, so it is drawn wider than asked: 0.5
                // becomes 0.65.
                billboards.GroundShadow(ground, item.Renderer.BlobShadow * 1.3f, BlobColor);
            }
        }

        billboards.End();
    }

    public void DrawParticlesAndGlows(Visuals visuals, in View view, LayerMask layers)
    {
        billboards.Begin(view);
        foreach (ParticleEmitter emitter in visuals.Emitters)
        {
            if (layers.Contains(emitter.Node.Layer))
            {
                DrawParticles(emitter);
            }
        }

        // Glows follow all the particles, so the blend mode changes once between the two kinds and
        // not back and forth.
        foreach (Glow glow in visuals.Glows)
        {
            if (layers.Contains(glow.Node.Layer))
            {
                DrawGlow(glow, view);
            }
        }

        billboards.End();
    }

    private void DrawParticles(ParticleEmitter emitter)
    {
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            // Stays at 1 for the first two thirds of a life, then falls to 0. At age 2.5 of 3 it
            // is 0.5, which halves the alpha and shrinks the disc to 0.8 of its size.
            float left = Maths.Clamp01((1 - (particle.Age / particle.Life)) * 3);
            Color color = particle.Color.WithAlpha(particle.Color.A * left);
            billboards.Disc(particle.Position, particle.Size * Maths.Lerp(0.6f, 1, left), color);
        }
    }

    private void DrawGlow(Glow glow, in View view)
    {
        // The colour's alpha serves as strength. A glow that needs the lamps is scaled by theirs,
        // and is skipped below when that leaves nothing.
        float strength = glow.Color.A * (glow.NeedsLamps ? atmosphere.LampStrength : 1);
        Vector3 position = glow.Node.Position;
        if (strength <= 0 || !view.MaySee(Bounds.Around(position, new Vector3(glow.Size))))
        {
            return;
        }

        // Brought forward a little, so that the lamp it belongs to does not cut it in half.
        Vector3 toEye = view.Eye - position;
        // A fifth of the size, but at most 0.4 and never more than half the way to the eye, so the
        // halo cannot pass behind the camera. Size 3 seen from 10 away moves 0.4; seen from 0.5
        // away, 0.25.
        float forward = MathF.Min(MathF.Min(glow.Size * 0.2f, 0.4f), toEye.Length() / 2);
        billboards.Halo(position + (toEye.Normalized * forward), glow.Size, glow.Color.WithAlpha(strength));
    }
}
