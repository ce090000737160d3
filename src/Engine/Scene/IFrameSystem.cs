namespace Engine;

/// <summary>
/// A pass of the frame loop that is not a component: the event system, tweens, animators, the
/// widget renderer. Systems run in ascending <see cref="Order"/> at each hook.
/// </summary>
public interface IFrameSystem
{
    int Order { get; }
    /// <summary>After input is read and starts have run, before the components' steps.</summary>
    void BeforeStep(World world) { }
    /// <summary>After the steps, the delayed calls and the routines.</summary>
    void AfterStep(World world) { }
    /// <summary>After the late steps.</summary>
    void AfterLateStep(World world) { }
    void Render(World world, IRenderer renderer) { }
    void EndOfFrame(World world) { }
}
