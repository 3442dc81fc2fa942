using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Puzzles;

/// <summary>The shutter rolls up behind the input block: its last step, which lowers the block, comes only once the roll has
/// ended, so the player cannot walk off while it still moves.</summary>
public sealed class ShutterTests
{
    [Fact]
    public void The_block_holds_on_every_frame_of_the_shutters_roll()
    {
        using var g = new GameFixture();
        g.Data.isClearScanLug3 = g.Data.isClearPutItem3 = g.Data.isClearZousaku = g.Data.isGetKey2 = true;
        g.Data.getItems = "Key2;";
        SaveLoadSystem.Instance.Save();
        g.Continue();
        Assert.Null(g.Play("go Shutter_Key", "slot 1", "tap Shutter_Tap"));
        var shutter = g.Scene.ComponentsOf<Shutter_Tap>().Single();
        bool rolled = false;
        for (int frame = 0; frame < 20 * g.Host.Rate && !GameProbe.IsSettled(g.Scene); frame++)
        {
            g.Host.Frame();
            bool moving = shutter.Move.Transform.position != Shutter_Tap.Up && shutter.Move.Transform.position != Shutter_Tap.Down;
            rolled |= moving;
            Assert.False(moving && GameProbe.BlockState() == "down", $"frame {frame}: the block is down while the shutter still rolls");
        }
        Assert.True(rolled, "the shutter never rolled");
        Assert.Equal(Shutter_Tap.Up, shutter.Move.Transform.position);
        Assert.Equal("down", GameProbe.BlockState());
    }
}
