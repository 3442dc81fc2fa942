/*
 * Tests the viewpoint table's rows and links, its Back chains, and the field of view the camera
 * takes for given screen sizes. The table tests read one lookup by name, built once, and need no
 * game. Only the field-of-view test builds a fixture, moves its camera and reads the result.
 */
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The viewpoint table: its size, its links and the shape of its Back chains.</summary>
public sealed class ViewpointGraphTests
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so a duplicate row makes the tests that read this
    /// field fail before their own assertions.
    /// </summary>
    private static readonly Dictionary<string, (string? Left, string? Right, string? Back)> Links =
        ViewpointGraph.Table.ToDictionary(r => r.Name, r => (r.Left, r.Right, r.Back));

    [Fact]
    public void The_graph_has_125_distinct_viewpoints_and_every_link_resolves()
    {
        Assert.Equal(125, ViewpointGraph.Table.Length);
        Assert.Equal(125, Links.Count);
        foreach (var (name, l) in Links)
            foreach (var link in new[] { l.Left, l.Right, l.Back })
                if (link != null) Assert.True(Links.ContainsKey(ViewpointGraph.Plain(link)), $"{name} links to {link}");
        // The chain test looks Back names up as they stand, without Plain, so none may carry the
        // "-m" that Left and Right links can have, as in Room1Right-m.
        Assert.All(Links.Values.Where(l => l.Back != null), l => Assert.DoesNotContain("-m", l.Back));
    }

    [Theory]
    [InlineData("Title", null, null, null)]
    [InlineData("End", null, null, null)]
    [InlineData("End_Omake", null, null, null)]
    [InlineData("Room1Start", null, "Room1Right-m", null)]
    [InlineData("Room1Right", "Room1Start-m", null, null)]
    [InlineData("Y1Right", "Y1Left-m", null, "Room1Right")]
    [InlineData("Doll20", null, null, "Chair4")]
    public void Telling_rows_have_their_links(string name, string? left, string? right, string? back) =>
        Assert.Equal((left, right, back), Links[name]);

    [Fact]
    public void Following_back_ends_at_the_start_pair_without_cycles()
    {
        foreach (var name in Links.Keys.Where(n => n is not ("Title" or "End" or "End_Omake")))
        {
            var seen = new HashSet<string>();
            var at = name;
            // Each name is recorded before stepping on, so a chain A, B, A fails when A is added
            // again instead of looping for ever.
            while (Links[at].Back is { } back)
            {
                Assert.True(seen.Add(at), $"cycle through {at}");
                at = back;
            }
            Assert.Contains(at, new[] { "Room1Start", "Room1Right" });
        }
    }

    /// <summary>
    /// 750x1334 is almost the shape of 1080x1920 (0.5622 against 0.5625 wide to high), yet Title
    /// expects 55.2 there and not 60.
    /// </summary>
    [Theory]
    [InlineData("Lug3_Act2", 1080, 2340, 40f)]
    [InlineData("Lug3_Act2", 1536, 2048, 35f)]
    [InlineData("Title", 1080, 1920, 60f)]
    [InlineData("Title", 1536, 2048, 50f)]
    [InlineData("Title", 750, 1334, 55.2f)]
    [InlineData("BikeArea", 1080, 1920, 70f)]
    [InlineData("Title", 1000, 1600, 50f)]
    public void The_field_of_view_follows_the_screen(string viewpoint, int w, int h, float fov)
    {
        using var game = new GameFixture(w, h);
        game.Camera.ChangeCameraPosition(viewpoint);
        Assert.Equal(fov, game.Scene.MainCamera!.fieldOfView, 3);
    }
}
