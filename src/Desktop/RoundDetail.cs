namespace LittleTown.Desktop;

/// <summary>How many facets a cylinder or sphere gets for the size it covers on screen.</summary>
/// <remarks>Software GL sets up every triangle on the drawing thread, so a round shape that covers few pixels gets
/// fewer facets: as many as keep its outline within about half a pixel of the true circle (an n-gon of radius r
/// pixels strays r(1 - cos(pi/n)) from it). Close up every round shape has the full count.</remarks>
public static class RoundDetail
{
    /// <summary>Facets around, per level of detail, coarsest first.</summary>
    public static readonly int[] Segments = { 4, 6, 8, 12, 16, ShapeMesh.FullSegments };

    private static readonly float[] UpToPixels = { 1.7f, 3.7f, 6.5f, 14f, 26f };

    public static int Full => Segments.Length - 1;

    /// <summary>The level for an outline of this radius in pixels.</summary>
    public static int Level(float radiusPixels)
    {
        int level = 0;
        while (level < UpToPixels.Length && radiusPixels >= UpToPixels[level]) level++;
        return level;
    }

    /// <summary>The level for a shape of this world radius whose nearest point lies at this view depth.</summary>
    public static int Level(float worldRadius, float nearestDepth, float pixelsPerUnitAtOne) =>
        nearestDepth <= 0.05f ? Full : Level(worldRadius * pixelsPerUnitAtOne / nearestDepth);
}
