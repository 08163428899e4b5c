/*
 * Pins down where widgets land on the screen and which quads they paint. Each test builds a small
 * tree on the bench's canvas and compares exact rectangles, text sizes or quads. Rectangles have
 * their origin at the bottom left with Y pointing up, and at the bench's default screen size one
 * unit is one pixel. Some tests read the layout straight after a change and others step a frame
 * first, which is part of what they check.
 */
namespace RoomNine.Engine.Tests;

public sealed class LayoutTests : WidgetBench
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 960 by 720 these are 0.5 and
    /// 0.67, so 0.5 is taken and the reference area still fits across.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(3840, 2160, 2)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(2520, 1080, 1)]
    public void CornersStayInTheCornersAndTheReferenceAreaIsWhole(float width, float height, float scale)
    {
        Widget corner = Canvas.Add(new Widget { Anchor = Anchor.Fill }).Add(
            new Widget { Anchor = Anchor.TopRight, AnchoredPosition = new(-20), Size = new(100) });
        Widget whole = Canvas.Add(new Widget { Size = Canvas.ReferenceSize });

        // The screen is resized after the widgets were added, so the frame that follows has to lay
        // them out anew.
        var screen = new Rect(Vector2.Zero, Device.ScreenSize = new Vector2(width, height));
        Wait(1);

        // The offset of 20 and the size of 100 both scale: at 960 by 540 the corner widget spans
        // (900, 480) to (950, 530).
        Assert.Equal(screen.Max - new Vector2(120 * scale), corner.ScreenRect.Min);
        Assert.Equal(screen.Max - new Vector2(20 * scale), corner.ScreenRect.Max);
        Assert.True(screen.Contains(whole.ScreenRect));
    }

    [Fact]
    public void NestedGroupsFollowTheirContentWithoutWaitingForAFrame()
    {
        Column column = Canvas.Add(
            new Column { Anchor = Anchor.TopLeft, Align = Align.TopLeft, Spacing = 10, FitsContent = true });
        Grid grid = column.Add(new Grid { Columns = 2, FitsContent = true });
        Button[] cells = [AddButton(grid, "A"), AddButton(grid, "B"), AddButton(grid, "C")];
        Button last = AddButton(column, "Last");
        // Two rows of 100 take the grid from 1080 down to 880, and the spacing of 10 puts the top
        // of the last button at 870.
        Assert.Equal(new Rect(new(0, 770), new(200, 870)), last.ScreenRect);

        cells[0].SetActive(false);
        // With A hidden, B and C share one row, so everything below moves up by 100 and C takes
        // the second cell.
        Assert.Equal(new Rect(new(0, 870), new(200, 970)), last.ScreenRect);
        Assert.Equal(new Rect(new(200, 980), new(400, 1080)), cells[2].ScreenRect);

        cells[1].Size = new Vector2(300, 150);
        // The largest cell sets the size of them all: two columns of 300 make 600, and 150 + 10 +
        // 100 make 260.
        Assert.Equal(new Vector2(600, 260), column.Size);
    }

    [Fact]
    public void ALabelWrapsThenShrinksThenSaysThatItDoesNotFit()
    {
        Label label = Canvas.Add(new Label { FontSize = 30, Size = new(200, 70), Text = "Two short words more" });
        // A height of 60 or more means two lines at the full font size of 30.
        Assert.InRange(label.TextSize.Y, 60, 70);

        label.Text = "Unbreakablewording";
        Assert.True(label.Fits);
        // A single word can't wrap, so it shrinks, and its one line is lower than 30.
        Assert.InRange(label.TextSize.Y, 16, 29);

        label.Text = string.Concat(Enumerable.Repeat("far too much ", 12));
        Assert.False(label.Fits);
    }

    [Fact]
    public void AGrowingLabelPushesItsNeighbourAndTagsTakeNoRoom()
    {
        Row row = Canvas.Add(new Row { Anchor = Anchor.Left, FitsContent = true });
        Label label = row.Add(new Label { Grows = TextGrowth.Width, Text = "1 < 2 apples" });
        Button neighbour = AddButton(row, "Next");
        float plain = neighbour.ScreenRect.Min.X;

        label.Text = "1 < 2 <color=#FF0000>apples</color>";
        // The tags add no width, while the lone "<" is ordinary text in both strings.
        Assert.Equal(plain, neighbour.ScreenRect.Min.X);

        label.Text = "1";
        Assert.InRange(neighbour.ScreenRect.Min.X, 5, plain / 4);
    }

    [Fact]
    public void AClippedImageIsCutTogetherWithItsPicture()
    {
        Widget window = Canvas.Add(new Widget { Anchor = Anchor.BottomLeft, Size = new(100), ClipsChildren = true });
        window.Add(new Image { Anchor = Anchor.BottomLeft, Size = new(200, 400) });
        window.Add(new Image { AnchoredPosition = new(500), Size = new(50) });

        // The second image lies wholly outside the window and must leave no quad at all.
        Quad quad = Assert.Single(Paint());

        Assert.Equal(new QuadCorner(Vector2.Zero, Vector2.UnitY), quad.A);
        // The window shows 100 of 200 across and 100 of 400 up. V runs downwards from the top of
        // the picture, so the cut falls at U 0.5 and V 1 - 0.25 = 0.75.
        Assert.Equal(new QuadCorner(new Vector2(100), new Vector2(0.5f, 0.75f)), quad.C);
    }

    [Fact]
    public void ATurnedImageIsClippedToo()
    {
        Widget window = Canvas.Add(new Widget { Size = new(100), ClipsChildren = true });
        window.Add(new Image { Size = new(120), LocalEulerAngles = new(0, 0, 45) });

        Vector2[] corners =
            [.. Paint().SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).Select(corner => corner.Position)];

        // The turned square reaches 84.9 from its centre, past the window's sides at 50, but the
        // window's corners lie outside it. The overlap is therefore an octagon. Its quads share
        // corners, hence Distinct.
        Assert.Equal(8, corners.Distinct().Count());
        Assert.All(corners, corner => Assert.True(window.ScreenRect.Grown(0.01f).Contains(corner)));
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("see-through", false)]
    [InlineData("short of the edges", false)]
    [InlineData("pictured", false)]
    public void OnlyAPlainOpaqueImageOverTheWholeScreenHidesWhatIsBeneathIt(string cover, bool hides)
    {
        Canvas.Add(new Image { Size = new(300) });
        Canvas.Add(new Image
        {
            Anchor = cover == "short of the edges" ? Anchor.Center : Anchor.Fill,
            Size = cover == "short of the edges" ? Canvas.ReferenceSize - new Vector2(2) : Vector2.Zero,
            Color = Color.Black.WithAlpha(cover == "see-through" ? 0.9f : 1),
            Sprite = cover == "pictured" ? Sprite.Paint(4, 4, canvas => canvas.Clear()) : null,
        });
        Canvas.Add(new Image { Size = new(100) });

        var list = new QuadList();
        Scene.Interface.Paint(list, Device.ScreenSize);

        Assert.Equal(3, list.Quads.Count);
        // The index is that of the quad in paint order: 0 lies beneath, 1 is the cover and 2 is
        // painted over it. All three stay in the list even when the cover hides the first.
        Assert.Equal(hides ? 1 : -1, list.TopmostCover(Device.ScreenSize));
    }

    [Fact]
    public void AScreenThatStandsStillAllocatesNothing()
    {
        Column column = Canvas.Add(new Column { FitsContent = true });
        AddButton(column, "Button", Key.E).Add(new Label { Text = "Press", Anchor = Anchor.Fill });
        var list = new QuadList();
        // The pointer rests on the button and W stays down, so the measured frame has input in
        // progress and not just an idle scene.
        Do(InputEvent.PointerMoved(Device.ScreenSize / 2), InputEvent.KeyDown(Key.W));
        Scene.Interface.Paint(list, Device.ScreenSize);
        // These frames and the paint after them let whatever is built on first use exist before
        // the counting starts; the same list is painted into each time.
        Wait(20);
        Scene.Interface.Paint(list, Device.ScreenSize);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Wait(1);
        Scene.Interface.Paint(list, Device.ScreenSize);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
