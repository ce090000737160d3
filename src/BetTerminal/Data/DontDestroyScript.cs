using Engine;

namespace BetTerminal.Data;

/// <summary>
/// Marks its object to survive scene loads and draws the frame-rate label while the debug flag asks for it
/// (<see cref="DebugFlags.ShowFrameRate"/>, off by default). It also sets the roulette's
/// pause factor, at start already so that a run without a drawing pass has it too.
/// </summary>
public class DontDestroyScript : Component
{
    public const float WaitFactor = 0.7f;

    protected override void Start()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        Globals.WaitMultipler = WaitFactor;
    }

    protected override void OnGui(ImmediateGui gui)
    {
        Globals.WaitMultipler = WaitFactor;
        if (!DebugFlags.ShowFrameRate) return;
        float smooth = Time.SmoothDeltaTime;
        string fps = smooth > 0 ? (1f / smooth).ToString(System.Globalization.CultureInfo.InvariantCulture) : "0";
        gui.Label(new RectF(0, 0, 100, 100), fps);
    }
}
