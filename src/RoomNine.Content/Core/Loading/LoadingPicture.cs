/*
 * Paints the loading picture in code, as one sprite that is made once and shared. Paint works from
 * back to front, sky, skyline, sign and then motel, and each step covers part of the one before.
 * The steps use the coordinates of a 1920 by 1080 screen and draw through the small helpers at the
 * end, which take plain 0xRRGGBB numbers. Scattered details come from Chance, which depends on the
 * item and trait numbers alone, so the picture comes out the same on each launch.
 */
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>The motel at nightfall, under a neon sign with the game's name. Room 9 is the one that glows.</summary>
internal sealed class LoadingPicture(SKCanvas canvas)
{
    // The picture reaches this far beyond the reference screen, so that it also fills wider and taller windows.
    private const float MarginX = 340;
    private const float MarginY = 220;
    private const float Left = -MarginX;
    /// <summary>
    /// This is 2600 in all, and the right edge lies at -340 + 2600 = 2260.
    /// </summary>
    private const float Width = 1920 + (2 * MarginX);
    private const float Ground = 880;
    private const float RoomWidth = 400;
    private const int TheRoom = 9;

    private const uint Cream = 0xFFF1D0;
    private const uint Lamplight = 0xFFC66B;
    private const uint GrowLight = 0x8CF57A;

    /// <summary>
    /// The sprite is 2600 by 1520. Moving the canvas by the margins puts (0, 0) at the corner of
    /// the reference screen, so the margins have negative coordinates at the left and top.
    /// </summary>
    public static Sprite Sprite { get; } = Sprite.Paint(Width, 1080 + (2 * MarginY), canvas =>
    {
        canvas.Translate(MarginX, MarginY);
        new LoadingPicture(canvas).Paint();
    });

    /// <summary>From 0 to 1, and the same on every launch.</summary>
    private static float Chance(int item, int trait) => (Noise.At(new Vector3(item, trait, 0)) + 1) / 2;

    private void Paint()
    {
        Sky();
        Skyline();
        Sign();
        Motel();
    }

    /// <summary>
    /// The gradient ends at 660, below the motel wall's top at 620, so no gap can show between
    /// them.
    /// </summary>
    private void Sky()
    {
        Gradient(SKRect.Create(Left, -MarginY, Width, 660 + MarginY), 0x0A0F33, 0x1B2160, 0x59307F, 0xE8756A);
        // Traits 1, 2 and 3 give a star its x, y and size. Other users of Chance take other trait
        // numbers, or their shapes would follow the stars.
        for (int i = 0; i < 150; i++)
        {
            float y = (Chance(i, 2) * 620) - MarginY;
            // Stars fade towards the horizon. At y = -220 the sum gives about 1.17, which Disc
            // clamps to 1; at y = 400 it gives about 0.13.
            Disc(Left + (Chance(i, 1) * Width), y, 1.2f + (Chance(i, 3) * 1.8f), 0xFFFFFF, 0.8f - (y / 600));
        }

        Glow(1690, 170, 240, 0xB9C4FF, 0.3f);
        Disc(1690, 170, 62, 0xEEF0FF);
        Disc(1668, 152, 12, 0xD3D8F5);
        Disc(1712, 186, 17, 0xD3D8F5);
        Disc(1674, 200, 7, 0xD3D8F5);
    }

    private void Skyline()
    {
        // Seven hills, 430 apart, are each 860 wide at the foot, so neighbours overlap. The first
        // begins at -760 and the last ends at 2680, beyond both edges.
        for (int i = 0; i < 7; i++)
        {
            float x = Left + (i * 430);
            float top = 400 + (Chance(i, 4) * 70);
            Shape(0x4A2F73, 1, new(x - 420, 660), new(x - 90, top + 25), new(x + 40, top), new(x + 440, 660));
        }

        for (int i = 0; i < 21; i++)
        {
            float x = Left + (i * 126);
            // Tops lie between 450 and 540 and the blocks are 220 high, so the lowest any can end
            // is 670 or deeper, hidden behind the motel wall that starts at 620.
            float top = 450 + (Chance(i, 5) * 90);
            Box(x, top, 116, 220, i % 2 == 0 ? 0x2A2257u : 0x241D4Du);
            Box(x - 5, top, 126, 9, 0x372C68);
            // Twelve panes make three columns and four rows. Pane 7, for example, is in column 1
            // and row 2, at x + 48 and top + 98.
            for (int pane = 0; pane < 12; pane++)
            {
                uint light = Chance(i, 10 + pane) > 0.68f ? Lamplight : 0x3B3270;
                Box(x + 16 + (pane % 3 * 32), top + 26 + (pane / 3 * 36), 18, 22, light);
            }
        }
    }

    private void Sign()
    {
        Box(700, 400, 22, 220, 0x191538);
        Box(1198, 400, 22, 220, 0x191538);
        Glow(960, 270, 700, 0xFF4F7B, 0.38f);
        Box(450, 130, 1020, 270, 0xF5A93C, radius: 44);
        Box(484, 164, 952, 202, 0xB81E48, radius: 22);
        // The 25 bulbs run from 492 to 1428, centred on 960 like the sign. Their rows at 147 and
        // 383 lie midway in the 34-wide rim between the two boxes.
        for (int i = 0; i <= 24; i++)
        {
            Bulb(492 + (i * 39), 147);
            Bulb(492 + (i * 39), 383);
        }

        for (int i = 0; i < 5; i++)
        {
            Bulb(467, 187 + (i * 39));
            Bulb(1453, 187 + (i * 39));
        }

        Neon("ROOM NINE", 960, 318, 146, 0xFF8FB0, Cream);
        // Drawn after the bulbs so that the name plate covers their glow where it overlaps the
        // rim.
        Box(770, 62, 380, 76, Cream, radius: 18);
        Box(777, 69, 366, 62, 0x17808A, radius: 12);
        Neon("Blue Heron Motel", 960, 113, 38, 0x5FF0F0, 0xFFFFFF);
    }

    private void Bulb(float x, float y)
    {
        Glow(x, y, 20, 0xFFFFFF, 0.5f);
        Disc(x, y, 7, 0xFFFBE6);
    }

    private void Motel()
    {
        Gradient(SKRect.Create(Left, 620, Width, Ground - 620), 0x4B3A66, 0x7D5F7A);
        Gradient(SKRect.Create(Left, Ground, Width, 200 + MarginY), 0x262445, 0x12132B, 0x0A0B1C);
        Box(Left, Ground - 34, Width, 34, 0x54436A);
        Box(Left, Ground, Width, 22, 0x655A80);
        Box(Left, Ground + 22, Width, 8, 0x3A3458);
        // Rooms 6 to 12 are drawn, with room 9 at x = 760. Room 6 starts at -440 and room 12 ends
        // at 2360, so the row fills the full width.
        for (int number = TheRoom - 3; number <= TheRoom + 3; number++)
        {
            Room(number, 760 + ((number - TheRoom) * RoomWidth));
        }

        // The eaves come after the rooms, so they cover the tops of the posts and the part of room
        // 9's lamp glow that falls on them.
        Box(Left, 566, Width, 44, 0x7E2C45);
        for (float x = Left; x < Left + Width; x += 34)
        {
            Box(x, 566, 4, 44, 0x68233C);
        }

        Box(Left, 606, Width, 22, 0x1D6C78);
        Box(Left, 628, Width, 12, 0x2B2247);
    }

    /// <summary>
    /// Here x is the room's left edge, and the room is 400 wide. Going from left to right, room 10
    /// is painted over the window glow that reaches it from room 9.
    /// </summary>
    private void Room(int number, float x)
    {
        bool ours = number == TheRoom;
        Box(x - 9, 628, 18, Ground - 628, 0xA796AD);
        // The window goes before the door: in room 9 its glow reaches back to x + 45 and would
        // otherwise tint the door.
        Window(x + 190, ours);
        Box(x + 42, 668, 116, Ground - 668, 0xB7A6B4);
        Box(x + 50, 676, 100, Ground - 676, ours ? 0xE2474Bu : number % 2 == 0 ? 0x1F5F70u : 0x74304Au);
        Box(x + 64, 790, 72, 72, 0x000000, radius: 3, alpha: 0.14f);
        Disc(x + 138, 778, 6, 0xF2C14E);
        Write(number.ToString(), x + 100, 750, ours ? 62 : 40, ours ? Cream : 0xB7A6B4);
        Box(x + 84, 646, 32, 14, ours ? Cream : 0x8C7C98, radius: 5);
        if (ours)
        {
            Glow(x + 100, 660, 220, Lamplight, 0.5f);
            Box(x + 50, Ground - 5, 100, 5, GrowLight);
            // The light under the door widens from 100 at the sill to 152 at 902, the bottom of
            // the pavement strip.
            Shape(GrowLight, 0.2f, new(x + 50, Ground), new(x + 150, Ground), new(x + 176, 902), new(x + 24, 902));
        }
    }

    private void Window(float x, bool growing)
    {
        Box(x - 8, 680, 186, 136, 0xB7A6B4);
        Box(x, 688, 170, 120, growing ? GrowLight : 0x252A58);
        if (growing)
        {
            // The plant is drawn before the glow, so the green light lies over its silhouette, and
            // the curtains then cover both.
            Plant(x + 85, 808);
            Glow(x + 85, 748, 230, GrowLight, 0.32f);
        }

        uint curtain = growing ? 0x2E9E63u : 0x453C78u;
        Shape(curtain, 1, new(x, 688), new(x + 46, 688), new(x + 18, 770), new(x + 24, 808), new(x, 808));
        // The other curtain mirrored: each x is 170 minus the one above, as 46 becomes 124.
        Shape(
            curtain, 1, new(x + 170, 688), new(x + 124, 688), new(x + 152, 770), new(x + 146, 808), new(x + 170, 808));
        Box(x - 14, 812, 198, 10, 0xD0C0C8);
    }

    private void Plant(float x, float sill)
    {
        const uint Shade = 0x12402E;
        Shape(Shade, 1, new(x - 20, sill - 24), new(x + 20, sill - 24), new(x + 15, sill), new(x - 15, sill));
        Box(x - 2, sill - 50, 4, 30, Shade);
        for (int leaf = -3; leaf <= 3; leaf++)
        {
            // The middle leaf is 70 long, and each step outwards takes off 11, down to 37 for the
            // outermost, which are turned by 99 degrees.
            float length = 70 - (Math.Abs(leaf) * 11);
            // Save and Restore undo the move and the turn, or each leaf would start from the place
            // and angle of the last.
            canvas.Save();
            canvas.Translate(x, sill - 44);
            canvas.RotateDegrees(leaf * 33);
            Shape(Shade, 1, new(0, 0), new(-8, -length / 2), new(0, -length), new(8, -length / 2));
            canvas.Restore();
        }
    }

    /// <summary>
    /// A blurred stroke makes the halo and sharp text goes on top. Stroke and blur are both a
    /// twelfth of the text size, so large and small signs glow in proportion.
    /// </summary>
    private void Neon(string text, float x, float baseline, float size, uint halo, uint core)
    {
        using SKFont font = Font.Bold.At(size);
        using SKPaint pen = Color.Hex(halo).Pen(size / 12);
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 12);
        pen.MaskFilter = blur;
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, pen);
        Write(text, x, baseline, size, core);
    }

    private void Write(string text, float x, float baseline, float size, uint color)
    {
        using SKFont font = Font.Bold.At(size);
        using SKPaint brush = Color.Hex(color).Brush();
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, brush);
    }

    private void Box(float x, float y, float width, float height, uint color, float radius = 0, float alpha = 1)
    {
        using SKPaint brush = Color.Hex(color).WithAlpha(alpha).Brush();
        canvas.DrawRoundRect(SKRect.Create(x, y, width, height), radius, radius, brush);
    }

    /// <summary>
    /// Clamps its alpha, which the stars rely on. Box and Shape pass theirs on as given.
    /// </summary>
    private void Disc(float x, float y, float radius, uint color, float alpha = 1)
    {
        using SKPaint brush = Color.Hex(color).WithAlpha(Maths.Clamp01(alpha)).Brush();
        canvas.DrawCircle(x, y, radius, brush);
    }

    private void Shape(uint color, float alpha, params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using SKPath path = outline.Detach();
        using SKPaint brush = Color.Hex(color).WithAlpha(alpha).Brush();
        canvas.DrawPath(path, brush);
    }

    private void Glow(float x, float y, float radius, uint color, float strength)
    {
        // With no positions given, the four stops are evenly spaced. A strength of 0.5 gives
        // alphas of 0.5, 0.2, 0.05 and 0, and the zero at the rim leaves no visible edge.
        SKColor[] fading =
            [.. new[] { 1, 0.4f, 0.1f, 0 }.Select(share => Color.Hex(color).WithAlpha(strength * share).Skia)];
        using SKShader shader =
            SKShader.CreateRadialGradient(new SKPoint(x, y), radius, fading, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(x, y, radius, brush);
    }

    /// <summary>
    /// Colours are spread evenly from top to bottom. The four of the sky fall at about -220, 73,
    /// 367 and 660.
    /// </summary>
    private void Gradient(SKRect area, params uint[] downwards)
    {
        SKColor[] colors = [.. downwards.Select(color => Color.Hex(color).Skia)];
        using SKShader shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, brush);
    }
}
