/*
 * Places elements under canvases of several screen sizes and compares their rectangles with sums
 * worked out by hand. Canvas rectangles are in units from the bottom left with y going up; screen
 * rectangles are in pixels from the top left with y going down. An element's size is the span
 * between its anchors plus sizeDelta, and its pivot sits at anchoredPosition from the anchors.
 * Rectangles are read straight after a property is set, with no step of the world, so they must
 * follow the current values.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>Interface rectangles under a canvas scaled from its reference resolution of 750 x 1334.</summary>
public class InterfaceLayoutTests
{
    /// <summary>
    /// The screen size is fixed when the world is made, so a test for another size needs another
    /// world.
    /// </summary>
    static (SixtyHz World, Canvas Canvas) WithCanvas(int width, int height)
    {
        var world = new SixtyHz(width, height);
        var canvas = new GameObject(world.Scene, "Canvas").AddComponent<Canvas>();
        world.Scene.Canvas = canvas;
        return (world, canvas);
    }

    static UIElement Element(GameObject parent, string name)
    {
        var go = new GameObject(parent.Scene, name, parent);
        return go.AddComponent<UIElement>();
    }

    /// <summary>
    /// Compares within a thousandth, because heights such as 1920 / 1.44 = 1333.333... have no
    /// exact float.
    /// </summary>
    static void Near(Rect expected, Rect actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 1e-3f && MathF.Abs(expected.Y - actual.Y) < 1e-3f
                    && MathF.Abs(expected.Width - actual.Width) < 1e-3f && MathF.Abs(expected.Height - actual.Height) < 1e-3f,
            $"expected {expected}, got {actual}");
    }

    // The canvas matches the screen's width: its width is always 750 units, its height follows the screen.
    [Theory]
    [InlineData(750, 1334, 1f, 1334f)]
    [InlineData(1080, 1920, 1.44f, 1333.3334f)]
    [InlineData(1500, 2668, 2f, 1334f)]
    [InlineData(1125, 2436, 1.5f, 1624f)]
    [InlineData(1536, 2048, 2.048f, 1000f)]
    public void TheCanvasScalesToMatchTheScreensWidth(int width, int height, float scale, float canvasHeight)
    {
        var (_, canvas) = WithCanvas(width, height);
        // The scale is the screen's width over 750, and the canvas height is the screen's height
        // over that scale: 1125 / 750 = 1.5 and 2436 / 1.5 = 1624.
        Assert.Equal(scale, canvas.ScaleFactor, 1e-5f);
        Near(new Rect(0, 0, 750, canvasHeight), canvas.CanvasRect);
    }

    [Fact]
    public void AStretchedRectWithANegativeSizeDeltaIsThatMuchSmallerThanItsParent()
    {
        var (_, canvas) = WithCanvas(1080, 1920);
        var parent = Element(canvas.gameObject, "Parent").Place(new Vector2(0.5f, 0.5f), new Vector2(10, 20), new Vector2(600, 1000));
        var band = Element(parent.gameObject, "Band").Stretch();
        // Added to the stretched span: 600 + 0 wide and 1000 - 200 = 800 high. The centred pivot
        // splits the missing 200 evenly between top and bottom.
        band.sizeDelta = new Vector2(0, -200);

        Near(new Rect(75 + 10, 1333.3334f / 2 - 500 + 20, 600, 1000), parent.CanvasRect);
        Assert.Equal(600f, band.Size.X, 1e-3f);
        Assert.Equal(800f, band.Size.Y, 1e-3f);
        // Centred in the parent: 100 units off its top and its bottom.
        Assert.Equal(parent.CanvasRect.Y + 100, band.CanvasRect.Y, 1e-3f);
    }

    [Fact]
    public void APointAnchorTakesItsSizeFromTheSizeDeltaAndSitsAtItsAnchoredPosition()
    {
        var (_, canvas) = WithCanvas(750, 1334);
        var centre = Element(canvas.gameObject, "Centre").Place(new Vector2(0.5f, 0.5f), new Vector2(30, -40), new Vector2(300, 100));
        // With both anchors at one point the span is zero, so sizeDelta is the whole size. The
        // centred pivot takes off half of it: x = 375 + 30 - 150 = 255, y = 667 - 40 - 50 = 577.
        Near(new Rect(375 + 30 - 150, 667 - 40 - 50, 300, 100), centre.CanvasRect);

        // Top-left anchor with a top-left pivot: the anchored position is the offset of that corner.
        var corner = Element(canvas.gameObject, "Corner").Place(new Vector2(0, 1), new Vector2(20, -30), new Vector2(100, 50));
        corner.pivot = new Vector2(0, 1);
        Near(new Rect(20, 1334 - 30 - 50, 100, 50), corner.CanvasRect);

        // Bottom-right anchor, pivot at the right edge's middle.
        var right = Element(canvas.gameObject, "Right").Place(new Vector2(1, 0), new Vector2(-10, 60), new Vector2(80, 40));
        right.pivot = new Vector2(1, 0.5f);
        // The right edge is at 750 - 10 = 740, so x is 660; vertically the pivot is in the middle,
        // so y is 60 - 20 = 40.
        Near(new Rect(750 - 10 - 80, 60 - 20, 80, 40), right.CanvasRect);
    }

    [Fact]
    public void AnchorsSpanningPartOfTheParentAddTheSizeDelta()
    {
        var (_, canvas) = WithCanvas(750, 1334);
        var header = Element(canvas.gameObject, "Header");
        header.anchorMin = new Vector2(0, 1);
        header.anchorMax = new Vector2(1, 1);
        header.pivot = new Vector2(0.5f, 1);
        // The anchors span the full width and no height, so the size is 750 - 40 = 710 by 0 + 120.
        // The pivot at the top middle leaves 20 units on either side and puts the top edge at
        // 1324.
        header.sizeDelta = new Vector2(-40, 120);
        header.anchoredPosition = new Vector2(0, -10);
        Near(new Rect(20, 1334 - 10 - 120, 710, 120), header.CanvasRect);

        var half = Element(header.gameObject, "LeftHalf");
        half.anchorMin = new Vector2(0, 0);
        half.anchorMax = new Vector2(0.5f, 1);
        half.sizeDelta = Vector2.Zero;
        // Anchors are fractions of the direct parent, not of the canvas: half of the header's 710
        // is 355, starting at the header's own left edge of 20.
        Near(new Rect(20, 1334 - 130, 355, 120), half.CanvasRect);
    }

    [Fact]
    public void ScreenRectsAreCanvasRectsInPixelsFromTheTopLeft()
    {
        var (_, canvas) = WithCanvas(1080, 1920);
        var corner = Element(canvas.gameObject, "Corner").Place(new Vector2(0, 1), new Vector2(20, -30), new Vector2(100, 50));
        corner.pivot = new Vector2(0, 1);
        // The corner is 30 units below the canvas top, so its pixel y is 30 * 1.44 = 43.2, without
        // the canvas height coming in.
        Near(new Rect(20 * 1.44f, 30 * 1.44f, 144, 72), corner.ScreenRect);
        // The way back flips y again: the same corner returns as 1333.333 - 30 = 1303.333 units up
        // from the bottom.
        var p = canvas.ScreenToCanvas(20 * 1.44f, 30 * 1.44f);
        Assert.True(Vector2.Distance(new Vector2(20, 1333.3334f - 30), p) < 1e-3f, $"{p}");
    }
}
