using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Shell.Widgets;

#pragma warning disable CS8981 // the name is the system's own
/// <summary>
/// The developer's keypad hook: keypad 1 raises <see cref="buy"/>, 2 <see cref="redo"/>, 3 <see cref="undo"/>;
/// each of its own handlers writes its name to the debug log. Nothing happens unless
/// <see cref="DebugFlags.KeypadHook"/> is set.
/// </summary>
public class temp : Component
{
    public static temp? t;
    public static Action? buy, undo, redo;

    protected override void Wake() => t = this;

    protected override void OnEnable()
    {
        buy += Buy;
        undo += Undo;
        redo += Redo;
    }

    protected override void OnDisable()
    {
        buy -= Buy;
        undo -= Undo;
        redo -= Redo;
    }

    protected override void OnDestroy()
    {
        if (t == this) t = null;
    }

    protected override void Step()
    {
        if (!DebugFlags.KeypadHook) return;
        var input = World.Input;
        if (input.GetKeyDown(Key.Keypad1)) buy?.Invoke();
        else if (input.GetKeyDown(Key.Keypad2)) redo?.Invoke();
        else if (input.GetKeyDown(Key.Keypad3)) undo?.Invoke();
    }

    public void Buy() => Connectivity.Client.DebugLog("Buy");
    public void Undo() => Connectivity.Client.DebugLog("Undo");
    public void Redo() => Connectivity.Client.DebugLog("Redo");
}
#pragma warning restore CS8981
