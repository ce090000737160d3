using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// One reel of the result window: a column of digit cells behind a clip that rolls down through the
/// digits, slows, and comes to rest on the drawn digit after its own time. At rest it shows one digit.
/// </summary>
public sealed class MatkaReel : Component
{
    /// <summary>The cells from the top: the one above the window, the shown one, the one below.</summary>
    public Text?[] cells = new Text?[3];
    public float cellHeight = 60;
    public AudioSource? tick;
    public AudioClip? tickClip;

    /// <summary>Whole cells the reel rolls past before it settles.</summary>
    public const int Turns = 3;

    private System.Numerics.Vector2[]? _base;
    private int _from, _to;
    private float _elapsed, _duration;
    private int _lastCell = -1;

    public bool Spinning { get; private set; }

    /// <summary>The digit at rest; -1 for none.</summary>
    public int Digit { get; private set; } = -1;

    /// <summary>Rolls to <paramref name="digit"/> in <paramref name="seconds"/>.</summary>
    public void Spin(int digit, float seconds)
    {
        _from = Digit < 0 ? 0 : Digit;
        _to = ((digit % 10) + 10) % 10;
        _duration = Math.Max(0.05f, seconds);
        _elapsed = 0;
        _lastCell = -1;
        Spinning = true;
    }

    /// <summary>Shows <paramref name="digit"/> at rest at once (-1: a dash).</summary>
    public void Show(int digit)
    {
        Spinning = false;
        Digit = digit;
        Place(digit, 0);
    }

    protected override void Step()
    {
        if (!Spinning) return;
        _elapsed += Time.DeltaTime;
        float p = Math.Clamp(_elapsed / _duration, 0, 1);
        // Eased out: fast at first, slowing into the drawn digit.
        float eased = 1 - (1 - p) * (1 - p) * (1 - p);
        int distance = Turns * 10 + ((_to - _from) % 10 + 10) % 10;
        float at = eased * distance;
        int whole = (int)at;
        if (whole != _lastCell)
        {
            _lastCell = whole;
            if (tick != null && tickClip != null && !tick.IsDestroyed) tick.PlayOneShot(tickClip);
        }
        if (p >= 1)
        {
            Show(_to);
            return;
        }
        Place((_from + whole) % 10, at - whole);
    }

    /// <summary>The cells around <paramref name="digit"/>, moved down by a share of a cell.</summary>
    private void Place(int digit, float share)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            if (c == null) continue;
            // The cell above the window holds the next digit: rolling down brings it in.
            int d = digit < 0 ? -1 : ((digit + 1 - i) % 10 + 10) % 10;
            string text = d < 0 ? "-" : ((char)('0' + d)).ToString();
            if (c.Content != text) c.Content = text;
            _base ??= cells.Select(x => x?.Transform.AnchoredPosition ?? default).ToArray();
            var at = _base[i] + new System.Numerics.Vector2(0, (1 - i) * cellHeight - share * cellHeight);
            if (c.Transform.AnchoredPosition != at) c.Transform.AnchoredPosition = at;
        }
    }
}
