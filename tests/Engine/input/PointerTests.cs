/*
 * Queues two clicks before the first step and checks that the pointer plays them back in order,
 * three frames to a click.
 */
namespace Forecourt.Tests.Engine.Input;

public class PointerTests
{
    [Fact]
    public void ClicksShorterThanAFrameAllArriveAsPressHeldRelease()
    {
        using var engine = new BareEngine();
        foreach (float x in new[] { 10, 50 })
        {
            Pointer.Press(new Vector2(x, 0));
            Pointer.Release(new Vector2(x + 1, 0));
        }

        List<string> frames = [];
        // Two clicks take 2 * 3 frames, and the seventh shows that nothing is left over.
        for (int i = 0; i < 7; i++)
        {
            engine.Step();
            frames.Add($"{(Pointer.WasPressed ? "press" : Pointer.IsHeld ? "held" : Pointer.WasReleased ? "release" : "up")} {Pointer.Position.X}");
        }

        Assert.Equal(["press 10", "held 11", "release 11", "press 50", "held 51", "release 51", "up 51"], frames);
    }
}
