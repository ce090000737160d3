using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Engine;
using Engine.Raylib;

namespace WindowTests;

/// <summary>Writes what each frame read of the keyboard: typed text, and Tab and Return where they were pressed.</summary>
public sealed class KeyLog : Component
{
    public StringBuilder Log { get; } = new();
    public int TabDowns, TabUps, TabHeldFrames, ADowns, AHeldFrames;

    protected override void Step()
    {
        foreach (var c in Input.TypedCharacters) Log.Append(c);
        if (Input.GetKeyDown(Key.Tab)) { Log.Append("<Tab>"); TabDowns++; }
        if (Input.GetKeyDown(Key.Return)) Log.Append("<Return>");
        if (Input.GetKey(Key.Tab)) TabHeldFrames++;
        if (Input.GetKeyUp(Key.Tab)) TabUps++;
        if (Input.GetKeyDown(Key.A)) ADowns++;
        if (Input.GetKey(Key.A)) AHeldFrames++;
    }

    public void Clear()
    {
        Log.Clear();
        TabDowns = TabUps = TabHeldFrames = ADowns = AHeldFrames = 0;
    }
}
