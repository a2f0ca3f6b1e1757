/*
 * Checks that creating a system during a phase leaves a running system at one call per frame.
 */
namespace Engine.Tests.Core;

public class SystemOrderTests
{
    private sealed class Early : EngineSystem
    {
        public override int Order => -10;
    }

    private sealed class Late : EngineSystem
    {
        public int animations;

        public override int Order => 10;

        protected internal override void Animate()
        {
            animations++;
            // Early sorts before Late, so inserting it mid-walk could shift Late by one place, and
            // an index-based loop would then animate it again, giving 4 instead of 3.
            Runtime.Current.GetSystem<Early>();
        }
    }

    [Fact]
    public void SystemCreatedDuringAPhase_DoesNotMakeAnotherRunTwice()
    {
        var runtime = Runtime.StartNew();
        var late = runtime.GetSystem<Late>();
        new HeadlessHost(runtime).RunFrames(3);

        Assert.Equal(3, late.animations);
    }
}
