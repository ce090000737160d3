using System.Numerics;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// One reel of the result window: a strip of forty digit cells behind the reel's window. A spin writes the
/// drawn digit into the first cell and counts on from it down the strip, then runs the strip from its last
/// cell back to its first, slowing, so the digits roll down and the drawn one comes to rest in the window.
/// Only the cells in the window are drawn, and a frame of the spin allocates nothing.
/// </summary>
public sealed class MatkaReel : Component
{
    public const int CellCount = 40;

    /// <summary>The column of cells; cell i lies i cells below the first.</summary>
    public SceneObject? strip;

    /// <summary>The text of each cell (the cell's first child), from the top of the strip.</summary>
    public Text?[] cells = new Text?[CellCount];

    public float cellHeight = 60;
    public Color digitColor = Ui.Theme.Matka.ReelDigit;

    /// <summary>
    /// Where the reel's landing sounds. The ticks of its cells passing the window are in the spin's sound,
    /// at the times <see cref="TimeAtCell"/> gives, so a spin plays one voice and not one a cell.
    /// </summary>
    public AudioSource? sounds;
    public AudioClip? stopClip;

    private static readonly string[] s_digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private Vector2 _home;
    private bool _homeKnown;
    private float _at, _elapsed, _duration;
    // The cells shown last time, so a frame touches only those that come in or go out.
    // At first every cell counts as shown, so the first placing hides all but the window's.
    private int _shownLo, _shownHi = CellCount - 1;

    public bool Spinning { get; private set; }

    /// <summary>The digit at rest (or the one a spin is bound for); -1 for none.</summary>
    public int Digit { get; private set; } = -1;

    /// <summary>The cell in the window, counted from the top of the strip (0 at rest).</summary>
    public int CellInWindow => (int)MathF.Round(_at);

    /// <summary>Rolls to <paramref name="digit"/> in <paramref name="seconds"/>.</summary>
    public void Spin(int digit, float seconds)
    {
        Digit = ((digit % 10) + 10) % 10;
        Fill(Digit);
        _at = CellCount - 1;
        _duration = Math.Max(0.05f, seconds);
        _elapsed = 0;
        Spinning = true;
        Place();
    }

    /// <summary>Shows <paramref name="digit"/> at rest at once (-1: a dash).</summary>
    public void Show(int digit)
    {
        Spinning = false;
        Digit = digit < 0 ? -1 : digit % 10;
        Fill(Digit);
        _at = 0;
        Place();
    }

    /// <summary>
    /// Brings a spin to rest on its digit at once: the spin's own end, and the round's way out when the reel
    /// could not run its time (its frames held up or its object switched off).
    /// </summary>
    public void Land()
    {
        if (!Spinning) return;
        Spinning = false;
        _at = 0;
        Place();
        Play(stopClip);
    }

    protected override void Step()
    {
        if (!Spinning) return;
        _elapsed += Time.DeltaTime;
        float p = Math.Clamp(_elapsed / _duration, 0, 1);
        if (p >= 1)
        {
            Land();
            return;
        }
        _at = CellAt(p);
        Place();
    }

    /// <summary>The cell in the window at share <paramref name="p"/> of a spin: eased out, fast at first and slowing into the first cell.</summary>
    public static float CellAt(float p)
    {
        float q = 1 - Math.Clamp(p, 0, 1);
        return (CellCount - 1) * q * q * q;
    }

    /// <summary>When, into a spin of <paramref name="seconds"/>, cell <paramref name="cell"/> comes to the middle of the window.</summary>
    public static float TimeAtCell(int cell, float seconds) => seconds * (1 - MathF.Cbrt(Math.Clamp(cell, 0, CellCount - 1) / (float)(CellCount - 1)));

    private void Play(AudioClip? clip)
    {
        if (clip != null && sounds != null && !sounds.IsDestroyed) sounds.PlayOneShot(clip);
    }

    /// <summary>The drawn digit in the first cell, the cells below counting on from it; a dash alone for none.</summary>
    private void Fill(int digit)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            if (c == null) continue;
            string text = digit < 0 ? (i == 0 ? "-" : "") : s_digits[(digit + i) % 10];
            if (c.Content != text) c.Content = text;
        }
    }

    /// <summary>The strip moved so the cell at <see cref="_at"/> stands in the window; only the cells it overlaps drawn.</summary>
    private void Place()
    {
        if (strip == null || strip.IsDestroyed) return;
        if (!_homeKnown)
        {
            _home = strip.Transform.AnchoredPosition;
            _homeKnown = true;
        }
        // Up is positive: raising the strip by k cells brings cell k into the window.
        var to = _home + new Vector2(0, _at * cellHeight);
        if (strip.Transform.AnchoredPosition != to) strip.Transform.AnchoredPosition = to;
        int lo = Math.Max(0, (int)MathF.Floor(_at)), hi = Math.Min(cells.Length - 1, (int)MathF.Ceiling(_at));
        for (int i = _shownLo; i <= _shownHi; i++)
            if (i < lo || i > hi) Shade(i, false);
        for (int i = lo; i <= hi; i++) Shade(i, true);
        (_shownLo, _shownHi) = (lo, hi);
    }

    private void Shade(int i, bool shown)
    {
        var c = cells[i];
        if (c == null || c.IsDestroyed) return;
        var colour = shown ? digitColor : digitColor with { A = 0 };
        if (!c.Color.Equals(colour)) c.Color = colour;
    }
}
