/*
 * Checks that a system added to the world in the middle of a pass over its systems is left out of
 * that pass and called from the next one on, with no error.
 */
using Engine;

namespace Engine.Tests.Scene;

public class SystemPassTests
{
    private sealed class Counting(int order) : IFrameSystem
    {
        public int Order => order;
        public int Before, After;
        public void BeforeStep(World world) => Before++;
        public void AfterStep(World world) => After++;
    }

    /// <summary>Adds another system while the systems' pass runs, as a click that wakes a canvas or an animator does.</summary>
    private sealed class Adding(Counting added) : IFrameSystem
    {
        public int Order => 0;
        public void BeforeStep(World world) => world.AddSystem(added);
    }

    [Fact]
    public void A_system_added_during_a_pass_joins_from_the_next_pass_without_breaking_the_one_running()
    {
        var host = new HeadlessHost();
        var late = new Counting(-5);
        host.World.AddSystem(new Adding(late));

        host.Step();

        Assert.Empty(host.World.Errors);
        Assert.Equal((0, 1), (late.Before, late.After));
        host.Step();
        // The second step adds the same instance again, yet it is still called once a pass: 1
        // before, 2 after.
        Assert.Equal((1, 2), (late.Before, late.After));
    }
}
