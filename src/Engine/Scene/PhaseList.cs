namespace Engine;

/// <summary>
/// Components of one per-frame phase, in registration order. Removal during a pass leaves a hole
/// that is closed after the pass, so the pass neither skips nor repeats anyone.
/// </summary>
internal sealed class PhaseList(int slot)
{
    public Component?[] Items = new Component?[64];
    public int Count;
    public bool Iterating;
    public int Slot { get; } = slot;
    private bool _holes;

    public void Add(Component c)
    {
        if (c._phaseSlots[Slot] >= 0) return;
        if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
        c._phaseSlots[Slot] = Count;
        Items[Count++] = c;
    }

    public void Remove(Component c)
    {
        int i = c._phaseSlots[Slot];
        if (i < 0) return;
        Items[i] = null;
        c._phaseSlots[Slot] = -1;
        _holes = true;
        if (!Iterating) Compact();
    }

    public void Compact()
    {
        if (!_holes) return;
        int w = 0;
        for (int r = 0; r < Count; r++)
        {
            var c = Items[r];
            if (c == null) continue;
            Items[w] = c;
            c._phaseSlots[Slot] = w;
            w++;
        }
        for (int i = w; i < Count; i++) Items[i] = null;
        Count = w;
        _holes = false;
    }
}
